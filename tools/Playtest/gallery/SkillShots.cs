/*
 * Stages ultimate skills and pilot rage in a live battle. Fight is the common base: it starts a
 * level, keeps both sides alive and returns once enough enemies are on screen. Cast, OfferCharges,
 * Enrage and LiftFinger then trigger their effect. Plane and pilot must be chosen before Fight,
 * since the battle starts with whatever is current.
 */
namespace Emberwing.Playtest;

internal sealed class SkillShots : IGallerySection
{
    /// <summary>
    /// The first of a run of consecutive plane ids. With a count of 8, the shots cover 1001 to
    /// 1008, named 1 to 8.
    /// </summary>
    private const int FirstPlane = 1001;
    private const int PlaneCount = 8;

    public IEnumerable<Shot> Shots =>
        [
            .. Enumerable.Range(FirstPlane, PlaneCount).Select(Cast),
            new("skill-purchase", OfferCharges),
            new("skill-rage", game => Enrage(game, pilot: 0)),
            new("skill-rage-broadside", game => Enrage(game, pilot: 1)),
            new("skill-rage-wildfire", game => Enrage(game, pilot: 2)),
            new("skill-rage-showtime", game => Enrage(game, pilot: 3)),
            new("skill-rage-fury", game => Enrage(game, pilot: 4)),
            new("skill-pilot-panel", LiftFinger),
        ];

    private static Shot Cast(int plane) =>
        new(
            $"skill-ultimate-{plane - FirstPlane + 1}",
            game =>
            {
                Profile.Equip(plane);
                Fight(game);
                // The normal guns are stopped first, so that their bullets do not mix with the
                // skill in the picture.
                Player.Ins.StopShoot();
                game.Tap("UltimateSkill");
                game.PressAt(Player.Ins.Owner.Position);
            }
        )
        {
            Settle = 1.9,
        };

    /// <summary>A wave that is too tough to fall before the picture is taken.</summary>
    private static void Fight(GameDriver game)
    {
        game.StartBattle(21);
        Player.Ins.defenseTimes = int.MaxValue;
        // Life is set back to a million on every step, including for enemies that appear later.
        // The handler stays attached, so it still holds while the shot settles.
        game.Stepping += () => EnemySpawn.Ins.allBoardEnemy.ForEach(enemy => enemy.curLife = 1e6f);
        // Waits for at least two enemies with a height between 0 and 4.5, both excluded, so the
        // skill has targets in view.
        game.WaitUntil(
            () => EnemySpawn.Ins.allBoardEnemy.Count(enemy => enemy.Owner.Position.Y is > 0 and < 4.5f) > 1,
            30
        );
    }

    private static void OfferCharges(GameDriver game)
    {
        Fight(game);
        // With no charges left, tapping the skill leads to the purchase offer instead of casting
        // it.
        SkillController.Ins.SetSkillCount(0);
        game.Tap("UltimateSkill");
        game.Tap("plus");
    }

    private static void Enrage(GameDriver game, int pilot)
    {
        Services.Driver.SetCurrent(pilot);
        Fight(game);
        // Anger is raised repeatedly within a single moment of game time until rage begins,
        // instead of waiting for it to build up.
        while (!DriverSkillManager.Ins.isInAngel)
            DriverSkillManager.Ins.UpAngerValueByTime();
        game.PressAt(Player.Ins.Owner.Position);
    }

    private static void LiftFinger(GameDriver game)
    {
        Fight(game);
        // A tap presses and releases, whereas the other shots use PressAt to keep the finger down.
        game.TapAt(Player.Ins.Owner.Position);
    }
}
