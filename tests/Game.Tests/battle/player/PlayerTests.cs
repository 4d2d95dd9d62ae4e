/*
 * Tests how the plane is steered and how hits, shield, armour and buffs change its life. Steering
 * tests press and move a simulated finger, let the game step and compare positions; life tests
 * call the plane's methods directly and read Hp and curHp back. The plane exists once a battle has
 * been started or entered, so that comes before any use of it.
 */
namespace Emberwing.Tests;

public sealed class PlayerTests : IDisposable
{
    private readonly GameDriver game = new();

    /// <summary>
    /// Looked up at each use, because the plane belongs to the current battle and a stored one
    /// would go stale between tests.
    /// </summary>
    private static Player Plane => Player.Ins;
    private static Vector2 Position => Plane.Owner.Position;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// In the first row the plane settles 0.8 above the finger. In the others it copies the
    /// finger's movement from its start at (0, -3): a move of (1, 3) ends at (1, 0), and a move of
    /// 3.6 to the right stops at the edge, 2.5.
    /// </summary>
    [Theory]
    [InlineData(true, -1, -3, 0, 0, 0, 0.8f)]
    [InlineData(false, -1, -3, 0, 0, 1, 0)]
    [InlineData(false, -1, -3, 2.6f, -3, 2.5f, -3)]
    public void The_plane_follows_the_finger_within_the_field(
        bool aboveFinger,
        float pressX,
        float pressY,
        float toX,
        float toY,
        float x,
        float y
    )
    {
        GameData.Ins.MoveFollow = aboveFinger;
        game.StartEmptyBattle();
        game.PressAt(new(pressX, pressY));
        var before = Position;

        game.MoveTo(new(toX, toY));
        game.Step();
        // At 60 steps a second one step may cover at most MoveSpeed / 60, so the plane must set
        // off at once but not jump.
        Assert.InRange(Vector2.Distance(before, Position), 0.01f, Plane.MoveSpeed / 60 + 0.001f);

        game.Wait(1);
        Assert.Equal(x, Position.X, 0.02f);
        Assert.Equal(y, Position.Y, 0.02f);
    }

    [Fact]
    public void A_finger_put_down_during_the_entry_steers_once_play_begins()
    {
        GameData.Ins.MoveFollow = true;
        game.EnterBattle(GameMode.Level);
        game.PressAt(new(2, 0));
        game.WaitUntil(() => GameManager.Ins.gameState == GameState.Play);
        // The finger is already at 2, yet the entry must not be disturbed by it.
        Assert.Equal(0, Position.X);

        game.Wait(0.45);
        Assert.Equal(2, Position.X, 0.02f);
    }

    [Fact]
    public void A_press_that_starts_on_a_button_never_steers()
    {
        game.StartEmptyBattle();
        var before = Position;
        // What counts is where the press began: the later move into the open field still belongs
        // to the button.
        game.PressAt(game.FindPressable("pause")!.Position);
        game.MoveTo(new(-2, 0));
        game.Wait(0.5);
        Assert.Equal(before, Position);
    }

    [Fact]
    public void Hits_pass_through_shield_charges_then_armour_and_buffs()
    {
        game.StartEmptyBattle();
        Assert.Equal(ShellController.Ins.armorData.BuffVal, Plane.downDamageRate);
        // The armour's own rate was checked above and is replaced here by a round figure for the
        // sums below.
        Plane.downDamageRate = 0.5f;
        Plane.ReduceDamageByBuff(0.2f);
        Plane.AddDefenceAttackTimes(1);
        Assert.True(game.Sees("x1"));

        // The single shield charge swallows this hit whole, and the shield goes away with it.
        Plane.BeCrushByEnemy(-30);
        Assert.Equal(Plane.Hp, Plane.curHp);
        Assert.False(ShieldDefenseController.Ins.Owner.IsActive);

        Plane.BeCrushByEnemy(-30);
        // 30 × 0.5 for the armour × 0.8 for the buff leaves 12.
        Assert.Equal(Plane.Hp - 12, Plane.curHp, 0.01f);

        // This leaves the plane one point short of full, which must not show as 100%. SetPlayerHP
        // takes a fraction, so 1 means full life.
        Plane.ChangePlayerHp(11);
        Assert.True(game.Sees("99%"));
        Plane.SetPlayerHP(1);
        Assert.Equal(Plane.Hp, Plane.curHp);
    }

    [Fact]
    public void The_life_badge_rounds_down_keeps_to_the_inner_side_and_goes_away()
    {
        game.StartEmptyBattle();
        var badge = PlayerHpController.Ins;
        Plane.Owner.Position = new(2, -3);

        // Even a loss of a thousandth or less must bring the text down to 99%.
        Plane.BeCrushByEnemy(-0.001f * Plane.Hp);
        Assert.Equal("99%", badge.hpLabel.Text);
        // The plane stands on the right, so the inner side is to its left.
        Assert.True(badge.hpObj.IsActive && badge.hpObj.Position.X < Position.X);

        game.Wait(3.5);
        Assert.False(badge.hpObj.IsActive);
    }

    [Fact]
    public void After_the_boss_only_buffs_change_the_life()
    {
        game.StartEmptyBattle();
        var most = Plane.Hp;
        GameManager.Ins.BossBeDestory();

        Plane.BeCrushByEnemy(-30);
        Plane.ChangePlaneCurHpByBuff(-0.2f);
        Plane.ChangePlayerMaxAndCurHpByBuff(0.5f);

        // The hit no longer counts. Life goes from 1 to 0.8 of the old maximum, and the second
        // buff adds half of that maximum to both figures: 1.5 and 1.3.
        Assert.Equal(1.5f * most, Plane.Hp, 0.01f);
        Assert.Equal(1.3f * most, Plane.curHp, 0.01f);
    }

    [Fact]
    public void Every_armour_leaves_most_of_the_circle_open()
    {
        const int Rays = 720;
        game.StartEmptyBattle();
        for (var id = 2001; id <= 2008; id++)
        {
            var shell = Utils.GetPrefab(ModuleType.Armor, id)!.Spawn().Scaled(ShellController.ShellScale);
            var plates = shell.GetAllInChildren<Trigger>();
            // The probes are points half a degree apart on a circle of radius 0.7, and one inside
            // any plate counts as stopped. The share is therefore the part of the circle that is
            // covered, with overlaps counted once.
            var stopped = Enumerable
                .Range(0, Rays)
                .Count(ray => plates.Exists(plate => plate.Contains(Maths.Heading(360f * ray / Rays) * 0.7f)));
            Assert.InRange((double)stopped / Rays, 0.16, 0.35);
        }
    }
}
