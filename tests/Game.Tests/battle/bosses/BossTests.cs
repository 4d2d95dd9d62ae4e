/*
 * Runs boss fights in a whole game through GameDriver, from the warning to the bonus round. The
 * first test lets the level bring its boss, while the others get one from CallBoss. Equipment and
 * unlocked levels are put in the Profile before the battle starts. Where damage is measured over
 * time, the plane's guns are silenced first, so that the source under test is the only one.
 */
namespace Emberwing.Tests;

public sealed class BossTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_warning_waits_for_an_empty_board_and_the_boss_follows_it()
    {
        game.StartEmptyBattle(level: 5);
        var straggler = game.PlaceEnemy(new(2.5f, 9));
        // The boss is due already, so the enemy left on the board is what holds the warning back.
        Assert.True(BossSpawnController.Ins.NeedSpawnBoss());
        game.Wait(2);
        Assert.False(game.Sees("Battle_Warning"));

        straggler.DestroyByPlayer();
        game.WaitUntil(() => game.Sees("Battle_Warning"), 0.5);
        game.Wait(2.4);
        Assert.Null(BossSpawnController.Ins.boss);

        game.Wait(2);
        Assert.False(game.Sees("Battle_Warning"));
        Assert.True(game.Sees("BossName1"));
        game.WaitUntil(() => Trigger.All(TriggerLayers.EnemyShot).Any(), 5);
    }

    [Fact]
    public void A_hard_boss_blunts_bullets_but_not_skills()
    {
        var boss = game.CallBoss();
        boss.Init(
            new BossData
            {
                life = 1000,
                isHard = true,
                BossUseWeapons = [],
            }
        );
        // A hard boss takes 80 of the bullet's 100, while the plain amount counts in full: 1000 -
        // 80 - 100 = 820.
        boss.Hit(new BaseBullet { Power = 100, DontNeedDeSpawn = true });
        boss.Hit(100);
        Assert.Equal(820, boss.curLife);
    }

    [Fact]
    public void Touching_a_boss_kills_through_shield_charges()
    {
        var boss = game.CallBoss();
        // The charges are there to show that they do not help: one step in contact is enough to
        // bring up the revival.
        Player.Ins.AddDefenceAttackTimes(3);
        Player.Ins.Owner.Position = boss.Owner.Position;
        game.Step();
        Assert.True(GameManager.Ins.IsRevivalPending);
    }

    [Fact]
    public void Homing_missiles_prefer_the_boss_to_a_nearer_enemy()
    {
        Profile.Equip(4002, 1);
        var boss = game.CallBoss();
        var bystander = game.PlaceEnemy(new(2.3f, -3));
        Player.Ins.StopShoot();
        // Gives shots already in the air time to clear before the two lives are noted.
        game.Wait(1.5);
        var (bossLife, bystanderLife) = (boss.curLife, bystander.curLife);

        Player.Ins.weaponController.secondWeaponController.StartShoot();
        game.Wait(1);

        Assert.True(boss.curLife < bossLife);
        Assert.Equal(bystanderLife, bystander.curLife);
    }

    [Fact]
    public void A_boss_drops_a_pickup_every_seven_seconds_even_as_it_dies()
    {
        var boss = game.CallBoss();
        Player.Ins.StopShoot();
        boss.bossWeaponData.Clear();
        game.Wait(6.5);
        Assert.Equal(0, DropManager.Ins.dropItemsCount);

        // The boss dies at 6.5 s and the check comes at 7.1 s, so the pickup due at 7 s has to
        // fall while it is dying.
        boss.Hit(boss.Life);
        game.Wait(0.6);
        Assert.Equal(1, DropManager.Ins.dropItemsCount);
    }

    [Theory]
    [InlineData(2001)]
    [InlineData(2008)]
    public void A_boss_pushed_against_the_armour_takes_the_planes_power_from_each_plate_and_the_plane_lives(int armour)
    {
        Profile.Equip(armour);
        var boss = game.CallBoss();
        Player.Ins.StopShoot();
        // The boss is pinned only after its own movement has come on; StopMove then leaves it
        // where the test puts it.
        game.WaitUntil(() => boss.randomMove.Enabled);
        boss.bossWeapon.StopShoot();
        boss.StopMove();
        var hull = boss.Owner.Get<Trigger>()!;
        // Its lower edge between the life point and the outer rim of the plates, which orbit past it.
        boss.Owner.Position = Player.Ins.Owner.Position + new Vector2(0, 0.45f + hull.Size.Y / 2);
        var life = boss.curLife;
        game.Wait(3);

        // The loss in units of the plane's power. A whole number shows that each contact costs
        // exactly one power: at a power of 20, a loss of 60 is 3 hits.
        var hits = (life - boss.curLife) / Player.Ins.Power;
        Assert.True(hits >= 2, $"{hits} hits");
        Assert.Equal(Math.Round(hits), hits, 3);
        Assert.False(GameManager.Ins.IsRevivalPending);
    }

    /// <summary>
    /// A clear is a first one when the level is the highest unlocked, so 5 of 5 has a bonus round
    /// and 5 of 6 has none.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 15)]
    [InlineData(10, 10, 21)]
    [InlineData(5, 6, 0)]
    public void Only_a_first_clear_has_a_bonus_round(int level, int unlocked, int patterns)
    {
        Profile.ReachLevel(unlocked);
        var boss = game.CallBoss(level);
        HashSet<SceneObject> seen = [];
        // Looks after every step, since an object may be gone by the end; the set counts each one
        // once.
        game.Stepping += () =>
            seen.UnionWith(Scenes.Objects.Where(found => found.Name.StartsWith("Bonus", StringComparison.Ordinal)));

        boss.Hit(boss.Life);
        game.Wait(1);
        // This blow meets a boss that is already beaten and must not add to the bonus round.
        boss.Hit(boss.Life);
        game.WaitUntil(() => Player.Ins.Owner.Position.Y > Camera.Field.Top, 30);

        Assert.Equal(patterns, seen.Count);
        Assert.Equal(0, DropManager.Ins.dropItemsCount);
        Assert.True(GameManager.Ins.hasKillBoss);
    }
}
