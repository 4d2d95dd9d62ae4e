/*
 * Tests the damage of the ultimate skills, what they leave behind, and how their charges are spent
 * and sold. Damage tests go through Cast(), which spawns a skill's template directly and waits
 * until it is gone, so charges and cool-down play no part. The charge tests tap the button instead
 * and compare the stored count with the number of casts in the scene. Damage is measured in
 * multiples of the plane's power.
 */
namespace Emberwing.Tests;

public sealed class UltimateSkillTests : IDisposable
{
    private const string SkillButton = "UltimateSkill";

    private readonly GameDriver game = new();

    public static TheoryData<int> Skills => [.. Enumerable.Range(8001, 8)];

    /// <summary>
    /// The count is read under the key 8001 for the skill button.
    /// </summary>
    private static int Charges => GameData.Ins.GetSkillCount(8001);

    private static int Casts => Scenes.FindAll<UltimateSkill>().Count;

    public void Dispose() => game.Dispose();

    // One enemy straight ahead of the plane; damage in multiples of the plane's power.
    [Theory]
    [InlineData(8001, 51 * 5)]
    [InlineData(8002, 5 * 10)]
    [InlineData(8003, 3 * 31 * 10)]
    [InlineData(8004, 10)]
    [InlineData(8006, 4 * 31 * 10)]
    [InlineData(8007, 3 * 31 * 10)]
    [InlineData(8008, 50 * 8)]
    public void A_skill_deals_its_damage(int skill, int powers)
    {
        game.StartQuietBattle();
        var target = AddTarget(new(0, 2), size: 0.3f);

        Cast(skill);

        Assert.Equal(powers * Player.Ins.Power, target.DamageTaken, tolerance: 1);
    }

    [Theory]
    [MemberData(nameof(Skills))]
    public void A_skill_hurts_enemies_and_leaves_nothing_behind(int skill)
    {
        game.StartQuietBattle();
        var enemy = game.PlaceEnemy(new(0, 2));
        // The life is far above what a skill deals, so the enemy is still there to be measured.
        enemy.curLife = enemy.Life = 1_000_000;
        game.Step(3);

        Cast(skill);

        Assert.True(enemy.curLife < enemy.Life);
        // Cast() has waited 2 seconds past the end of the skill, so shots, bolts or a shaken
        // camera found here are leftovers.
        Assert.DoesNotContain(Scenes.FindAll<BaseBullet>(), bullet => bullet is Bullet or Laser);
        Assert.Empty(Scenes.FindAll<Thunderbolt>());
        Assert.Equal(Vector2.Zero, Camera.Offset);
    }

    [Theory]
    [MemberData(nameof(Skills))]
    public void A_skill_hurts_a_boss(int skill)
    {
        var boss = game.CallBoss();
        // The guns are silenced so that the loss comes from the skill, and the shield charges keep
        // the plane alive meanwhile.
        Player.Ins.StopShoot();
        Player.Ins.defenseTimes = int.MaxValue;
        game.Wait(2);
        // The boss is held at a known place, and its life is reset last so that earlier damage
        // does not count.
        boss.StopMove();
        boss.Owner.Position = new(0, 3);
        boss.curLife = boss.Life = 1e6f;

        Cast(skill);

        // A boss takes half of what an ordinary enemy takes from 8006 and 8007: 620 and 465 powers
        // instead of 1240 and 930. From 8003 it takes the full 930.
        var strikes = skill switch
        {
            8003 => 3 * 31 * 10,
            8006 => 4 * 31 * 5,
            8007 => 3 * 31 * 5,
            _ => (int?)null,
        };
        var powers = (boss.Life - boss.curLife) / Player.Ins.Power;
        // Subtraction binds tighter than ??, so a known figure gives a range of one either way,
        // and null falls through to the wide range from 9 to 2000.
        Assert.InRange(powers, strikes - 1 ?? 9, strikes + 1 ?? 2000);
    }

    [Fact]
    public void A_press_spends_a_charge_but_not_in_the_cool_down_nor_after_the_planes_death()
    {
        game.StartQuietBattle();
        game.Tap(SkillButton);
        game.Wait(2.9);
        game.Tap(SkillButton);
        // The second tap falls into the cool-down, so of three charges one is spent and one cast
        // is running.
        Assert.Equal((2, 1), (Charges, Casts));

        game.WaitUntil(() => !SkillController.Ins.mask.Owner.IsActive, 2.5);
        game.Tap(SkillButton);
        Assert.True(game.Sees("x1"));

        // The earlier casts must be gone, so that a count of 0 shows that the tap after the
        // plane's death started none.
        game.Wait(9);
        GameManager.Ins.ExplorePlayer();
        game.Tap(SkillButton);
        Assert.Equal((1, 0), (Charges, Casts));
    }

    [Fact]
    public void Charges_are_sold_while_the_battle_stands_still()
    {
        game.StartQuietBattle();
        SkillController.Ins.SetSkillCount(0);
        // Minus leaves the choice at one and two pluses make it three, at a price of 30. With 29
        // diamonds the purchase is refused, nothing changes and the battle stays halted.
        GameData.Ins.ChangeRuby(29 - GameData.Ins.TotalRuby);
        foreach (var button in (string[])[SkillButton, "minus", "plus", "plus", LString.BuySkillDialog_Buy])
            game.Tap(button);
        Assert.True(game.Sees(LString.NoEnoughDiamonds));
        Assert.Equal((29, 0, 0), (GameData.Ins.TotalRuby, Charges, Clock.TimeScale));

        GameData.Ins.ChangeRuby(1);
        game.Tap(LString.BuySkillDialog_Buy);

        // The one missing diamond makes the purchase go through, and time runs again. Buying adds
        // charges but does not cast.
        Assert.Equal((0, 3, 1, 0), (GameData.Ins.TotalRuby, Charges, Clock.TimeScale, Casts));
    }

    [Fact]
    public void The_price_of_charges_cannot_overflow()
    {
        game.StartQuietBattle();
        SkillController.Ins.SetSkillCount(0);
        game.Tap(SkillButton);
        // 214,748,364 charges at 10 each cost 2,147,483,640, which still fits an int. One more
        // would cost 2,147,483,650, past the limit of 2,147,483,647, and a wrapped price could
        // hand out diamonds.
        Scenes.FindAll<BuySkillDialog>().Single().Choose(int.MaxValue / 10);
        var diamonds = GameData.Ins.TotalRuby;

        game.Tap("plus");
        game.Tap(LString.BuySkillDialog_Buy);

        Assert.Equal((diamonds, 0), (GameData.Ins.TotalRuby, Charges));
    }

    [Fact]
    public void The_endless_mode_has_charges_of_its_own_and_sells_none()
    {
        game.StartQuietBattle();
        SkillController.Ins.Init(GameMode.EndlessMode);
        game.Tap(SkillButton);
        // With no charges of its own, this mode neither casts nor opens the shop.
        Assert.Equal(("", 0), (game.TopScreen, Casts));

        Player.Ins.AddSkillCountByBuff(2);
        game.Tap(SkillButton);

        Assert.True(game.Sees("x1"));
        // The label falls from 2 to 1 while the stored count stays at 3, so the two supplies are
        // separate.
        Assert.Equal((3, 1), (Charges, Casts));
    }

    private static PracticeTarget AddTarget(Vector2 position, float size)
    {
        var target = new PracticeTarget { plane = new() { Size = new(size) } };
        new SceneObject { Tag = BattleTags.Enemy, LocalPosition = position }
            .With(target.plane, new Body(), Trigger.Box(TriggerLayers.Enemy, size, size), target)
            .Spawn();
        // Spawning puts the target in the scene, but the spawner's list of enemies has to be given
        // it separately.
        EnemySpawn.Ins.AddEnemyToBoardEnemy(target);
        return target;
    }

    private void Cast(int skill)
    {
        game.Step(3);
        // Rage would add to the damage.
        DriverSkillManager.Ins.CancelCalls();
        var root = UResources.Require<Template>(SkillController.PathOf(skill)).Spawn();
        // A skill is over once its root object is gone. The further 2 seconds let shots still in
        // flight land or leave.
        game.WaitUntil(() => !root.Exists(), 9);
        game.Wait(2);
    }
}
