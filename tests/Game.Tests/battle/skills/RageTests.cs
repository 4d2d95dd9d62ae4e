/*
 * Tests the anger gauge and what the pilots' skills do while it is full. Enrage() chooses the
 * pilot, starts a battle, fills the gauge and returns an enemy with ample life; LifeLost()
 * measures what an action takes from it. A hit on the plane through BeCrushByEnemy ends the full
 * state, so several tests compare the effect before and after one. Expected values are built from
 * the skill's own Param, so they follow the configuration.
 */
namespace Emberwing.Tests;

public sealed class RageTests : IDisposable
{
    private readonly GameDriver game = new();

    private static DriverSkillManager Rage => DriverSkillManager.Ins;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_gauge_fills_by_the_second_and_hits_drain_it()
    {
        game.StartEmptyBattle();
        var gain = MiscConfig.AngerPerEnemy;
        // One gain is already on the gauge when the battle begins.
        Assert.Equal(gain, Rage.CurAngerValue);
        Player.Ins.BeCrushByEnemy(-1);
        Assert.Equal(0, Rage.CurAngerValue);

        game.Wait(6);
        // The shield charge takes the next hit, so the six gains stay whole; the hit after that
        // finds no shield and drains the gauge.
        Player.Ins.AddDefenceAttackTimes(1);
        Player.Ins.BeCrushByEnemy(-1);
        Assert.Equal(6 * gain, Rage.CurAngerValue);
        Player.Ins.BeCrushByEnemy(-1);
        Assert.Equal(6 * gain - MiscConfig.DecreaseAngerByBruise, Rage.CurAngerValue);

        game.WaitUntil(() => Rage.isInAngel, 20);
        Assert.Equal(MiscConfig.AngerValue, Rage.CurAngerValue);
        Assert.NotNull(Player.Ins.Owner.Find("RageHalo"));

        Player.Ins.BeCrushByEnemy(-1);
        // Leaving the play state keeps the passing seconds from filling the gauge again, so it
        // must still be empty after the wait.
        GameManager.Ins.gameState = GameState.PrepareWin;
        game.Wait(3);
        Assert.Equal((0, false), (Rage.CurAngerValue, Rage.isInAngel));
        Assert.Null(Player.Ins.Owner.Find("RageHalo"));
    }

    [Fact]
    public void Overcharge_adds_damage_until_a_hit()
    {
        var enemy = Enrage(DriverSkillType.UpPower);
        Assert.Equal(100 * (1 + Rage.Param), LifeLost(enemy, () => enemy.Hit(100)), 0.5);
        Player.Ins.BeCrushByEnemy(-1);
        Assert.Equal(100, LifeLost(enemy, () => enemy.Hit(100)), 0.5);
    }

    [Fact]
    public void Broadside_fires_while_the_gauge_is_full_and_the_weapons_shoot()
    {
        Enrage(DriverSkillType.HorShoot);
        Assert.True(FiresSideways());
        Player.Ins.StopShoot();
        Assert.False(FiresSideways());
        Player.Ins.StartShoot();
        Assert.True(FiresSideways());
        Player.Ins.BeCrushByEnemy(-1);
        // Shooting is started again on purpose: silence now can only come from the lost gauge, not
        // from stopped weapons.
        Player.Ins.StartShoot();
        Assert.False(FiresSideways());

        bool FiresSideways()
        {
            // The wait lets earlier side shots leave the scene and new ones appear. An Up.X close
            // to 1 or -1 means a shot heading straight sideways.
            game.Wait(1.5);
            return Scenes.FindAll<Bullet>().Any(shot => MathF.Abs(shot.Owner.Up.X) > 0.999f);
        }
    }

    [Fact]
    public void Each_level_of_Broadside_adds_its_share_to_the_planes_power_in_the_side_guns_and_says_so()
    {
        var skill = Services.Driver.DriverInfos[(int)DriverSkillType.HorShoot].SkillInfo;
        List<(float Share, string Text)> levels = [];
        foreach (var level in (int[])[1, 2, DriverSkillData.MaxLevel])
        {
            // The skill object is shared by all rounds, so the level climbs from one to the next.
            // An upgrade may fail, in which case it is tried again until it gives another result.
            while (skill.Level < level)
            {
                GameData.Ins.ChangeItemAmount(skill.UpgradeCost, add: true);
                while (skill.Upgrade() == OperateState.Fail) { }
            }
            Enrage(DriverSkillType.HorShoot);
            game.Wait(0.5);
            var sideways = Scenes.FindAll<Bullet>().Where(shot => MathF.Abs(shot.Owner.Up.X) > 0.999f).ToList();
            Assert.NotEmpty(sideways);
            // As its siblings read theirs: a fraction added to one.
            Assert.All(sideways, shot => Assert.Equal((int)(Player.Ins.Power * (1 + skill.Param)), shot.Power));
            Assert.InRange(skill.Param, 0, 0.99f);
            levels.Add((skill.Param, skill.Desc));
        }

        // Sorting keeps equal shares in place, so this alone would accept two levels with the same
        // share. The count of distinct shares below rules that out, and together they demand a
        // strict rise.
        Assert.Equal(levels.OrderBy(level => level.Share), levels);
        Assert.Equal(levels.Count, levels.DistinctBy(level => level.Share).Count());
        Assert.All(levels, level => Assert.Contains($"{level.Share * 100:F1}%", level.Text));
    }

    [Fact]
    public void Wildfire_burns_an_enemy_once_for_its_duration()
    {
        var enemy = Enrage(DriverSkillType.Firing);
        enemy.Hit(100);
        // The second hit lands on a burning enemy and must not add a second fire, which would
        // double the loss measured below.
        enemy.Hit(100);
        Assert.True(enemy.isInFire);

        // The fire takes 100 × Param a second. The 2 seconds beyond its duration show that it
        // stops.
        Assert.Equal(100 * Rage.Param * Rage.Duration, LifeLost(enemy, () => game.Wait(Rage.Duration + 2)), 0.5);
        Assert.False(enemy.isInFire);
    }

    [Fact]
    public void Showtime_multiplies_the_score()
    {
        Enrage(DriverSkillType.UpScore);
        GameManager.Ins.AddScore(1000);
        // The pilot's own gain and the skill's multiply each other instead of being added.
        Assert.Equal(1000 * (1 + Rage.CurDriverInfo.ScoreGain) * (1 + Rage.Param), GameManager.Ins.Score, 1.0);
    }

    [Fact]
    public void Fury_takes_the_weapons_to_the_top_and_a_hit_takes_them_one_down()
    {
        Enrage(DriverSkillType.Rage);
        var guns = Player.Ins.weaponController.mainWeaponController;
        Assert.Equal((5, Rage.Param), (guns.UsingWeapon!.Level, Rage.BulletDamageAddition));
        Player.Ins.BeCrushByEnemy(-1);
        // An addition of 1 is the neutral factor, so the bonus is gone while the weapons lose a
        // single level.
        Assert.Equal((4, 1), (guns.UsingWeapon!.Level, Rage.BulletDamageAddition));
    }

    private static float LifeLost(Enemy enemy, Action action)
    {
        var before = enemy.curLife;
        action();
        return before - enemy.curLife;
    }

    private Enemy Enrage(DriverSkillType pilot)
    {
        // The pilot has to be set before the battle starts, since the battle is what takes the
        // choice up.
        Services.Driver.SetCurrent((int)pilot);
        game.StartQuietBattle();
        // Calling the tick directly fills the gauge without letting game time pass.
        while (!Rage.isInAngel)
            Rage.UpAngerValueByTime();
        var enemy = game.PlaceEnemy(new(2.5f, 4));
        // Enough life to outlast the hits and the fire, so that the losses are never cut short by
        // death.
        enemy.curLife = enemy.Life = 100_000;
        return enemy;
    }
}
