/*
 * Checks how a WeaponController drives its main weapon, second weapon and wingmen together:
 * levels, buffs, shells, previews and wing movement. Armed loads the three from the current
 * loadout in PlaneController.Ins, and WeaponsOf and WingXs read them back in a fixed order that
 * the expected arrays rely on. Some tests use a bare FiringRange, others a quiet battle where
 * Player.Ins owns the rig. In both, time moves on through the driver's Step and Wait.
 */
namespace Emberwing.Tests;

public sealed class WeaponControllerTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Levels_move_together_within_one_to_five_and_the_top_one_brings_the_rage_look()
    {
        var rig = Armed(new FiringRange(game).Rig, level: -1, run: false);
        var animator = new Animator();
        rig.SetPlaneAnim(animator);
        game.Wait(0.5);
        Assert.Empty(FiringRange.Bullets);

        // The changes add up from row to row and are held within 1 to 5: 2 + 999 gives 5, another
        // 1 stays at 5, and 4 - 10 gives 1.
        foreach (var (change, level) in ((int, int)[])[(0, 1), (1, 2), (999, 5), (1, 5), (-1, 4), (-10, 1)])
        {
            rig.ChangeWeaponLevel(change);
            Assert.All(WeaponsOf(rig), weapon => Assert.Equal(level, weapon.Level));
            Assert.Equal(level == 5, animator.GetBool("Rage"));
        }
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(5, 5)]
    public void A_preview_replaces_its_weapons_and_slides_its_wingmen_in(int level, int wingLevel)
    {
        var canvas = ScreenCanvas
            .Create("Page", Layers.Menu)
            .Holding(WeaponController.Create(forDisplay: true))
            .Spawn();
        var rig = canvas.GetInChildren<WeaponController>()!;
        Armed(rig, level: 3, run: true);
        // Arming a second time must replace the first set: the check below expects four weapons,
        // not eight, and none at level 3.
        Armed(rig, level, run: true);
        Assert.Equal([-3, 3], WingXs(rig));
        game.Wait(0.5);

        Assert.Equal([level, level, wingLevel, wingLevel], canvas.GetAllInChildren<Weapon>().Select(w => w.Level));
        Assert.Equal([-0.8, 0.8], WingXs(rig));
        Assert.NotEmpty(FiringRange.Bullets);
        Assert.All(FiringRange.Bullets, bullet => Assert.Equal(Layers.OverPage, bullet.Owner.SortOrder));
    }

    [Fact]
    public void Buffs_compound_and_keep_the_levels_factor()
    {
        var range = new FiringRange(game);
        var wings = range.Mount(5001, level: 3, harm: 15, fireRate: 0.5f);
        // The two buffs multiply: 0.5 × 0.8 × 0.8 = 0.32, and level 3's factor of 0.8 makes 0.256.
        // Damage is 15 × 1.5 = 22.5, held as 22, while Power keeps the unbuffed 15.
        range.Rig.wingController.ChangeUsingWeaponDamageAndShootRate(0.5f, 0.2f);
        range.Rig.wingController.ChangeUsingWeaponDamageAndShootRate(0, 0.2f);

        Assert.All(
            wings,
            wing => Assert.Equal((15, 22, 0.256), (wing.Power, wing.damageNow, Math.Round(wing.shootIntervalNow, 4)))
        );
    }

    [Theory]
    [InlineData(2001, 1, 1, 1)]
    [InlineData(2002, 1, 1, 0.5f)]
    [InlineData(2004, 1, 0.5f, 1)]
    [InlineData(2005, 0.5f, 1, 1)]
    public void A_shell_speeds_up_its_own_family_while_it_is_up(int armorId, float main, float second, float wings)
    {
        var range = new FiringRange(game);
        var rig = Armed(range.Rig, level: 1, run: false);
        var beam = (MainWeapon_2003)range.Mount(1003, level: 1, fireRate: 0.2f)[0];
        var armor = new ArmorData { Id = armorId, BuffVal = 0.5f };
        beam.Shoot();

        EventManager.PlayerShellEnabled.Raise(true, armor);
        game.Wait(0.2);
        // The rate scales the time between shots, so 0.5 fires twice as fast. The beam follows its
        // family too: 0.2 × 0.5 = 0.1 for shell 2005.
        Assert.Equal([main, second, wings, wings], WeaponsOf(rig).Select(weapon => weapon.BuffUpRate));
        Assert.Equal(0.2f * main, beam.beams[0].damageRate);

        EventManager.PlayerShellEnabled.Raise(false, armor);
        Assert.All(WeaponsOf(rig), weapon => Assert.Equal(1, weapon.BuffUpRate));
    }

    [Fact]
    public void A_row_without_a_known_weapon_fails_and_leaves_the_controller_harmless()
    {
        var range = new FiringRange(game);
        range.Mount(1001, level: 1);
        var controller = range.Rig.mainWeaponController;

        // The failed load must also drop the weapon mounted before it, so the level change and the
        // shooting below find nothing to act on and do not throw.
        Assert.Throws<KeyNotFoundException>(() => controller.InitWeapon(new PlaneData { Id = 7 }, 1, run: true));
        range.Rig.ChangeWeaponLevel(1);
        range.Rig.StartShoot();
        Assert.Empty(FiringRange.Bullets);
    }

    [Fact]
    public void Wingmen_trail_the_plane_until_they_are_sent_away()
    {
        game.StartQuietBattle();
        var rig = Player.Ins.weaponController;
        Player.Ins.Owner.Position += Vector2.UnitX;
        game.Step();
        // The plane moved by 1 and the pair's midpoint by 0.1, so one frame closes a tenth of the
        // gap.
        Assert.Equal([-0.7, 0.9], WingXs(rig));

        rig.wingController.FlyAway();
        game.Wait(4.5);
        Assert.Equal([-8, 8], WingXs(rig));
    }

    [Fact]
    public void The_side_gun_fires_both_ways_with_the_planes_whole_power()
    {
        game.StartQuietBattle();
        Player.Ins.Power = 37.9f;
        var gun = UResources.Require<Template>("DriverHorShoot").Spawn(Player.Ins.Owner).Require<DriverHorShoot>();
        gun.Shoot();
        game.Wait(0.1);
        gun.StopShoot();
        game.Wait(0.1);

        var shots = FiringRange.Bullets.Select(bullet => (bullet.Owner.Rotation, bullet.Power));
        // Two volleys of a left and a right shot. Each bullet carries the full 37.9 cut to 37, not
        // half of it.
        Assert.Equal([(-90, 37), (90, 37), (-90, 37), (90, 37)], shots);
    }

    [Fact]
    public void The_ring_burst_fires_one_ring_that_no_buff_reaches()
    {
        // Built for what its constructor sets up; the range itself is not used.
        _ = new FiringRange(game);
        var burst = UResources.Require<Template>("Weapons/FireSingleCircle").Spawn().Require<FireSingleCircle>();
        BaseData row = new PlaneData();
        (row.Harm, row.FireRate) = (10, 0.01f);
        burst.InitWeapon(row, ModuleType.Player);
        // Asks for double damage, yet the shots below still carry 10.
        burst.ChangeWeaponDamageAndShootRate(1, 0);
        burst.Shoot();
        game.Step(5);

        var shots = FiringRange.Bullets.Select(bullet => (bullet.Owner.Rotation, bullet.Power));
        // Angles run from 30 to 380 in steps of 10 and are not wrapped at 360. The short fire rate
        // would give a repeating weapon time for more than these 36 bullets.
        Assert.Equal(Enumerable.Range(0, 36).Select(i => (30f + 10 * i, 10f)), shots);
    }

    private static WeaponController Armed(WeaponController rig, int level, bool run)
    {
        var loadout = PlaneController.Ins;
        rig.InitAllWeapon(
            loadout.UsingPlane.Data,
            loadout.UsingSecondWeapon.Data,
            loadout.UsingWingman.Data,
            level,
            run
        );
        return rig;
    }

    /// <summary>
    /// Main, second, then the wings: the order in which the shell test lists its rates.
    /// </summary>
    private static Weapon[] WeaponsOf(WeaponController rig) =>
        [
            rig.mainWeaponController.UsingWeapon!,
            rig.secondWeaponController.UsingWeapon!,
            .. rig.wingController.UsingWings,
        ];

    private static IEnumerable<double> WingXs(WeaponController rig) =>
        rig.wingController.UsingWings.Select(wing => Math.Round(wing.Owner.Position.X, 2));
}
