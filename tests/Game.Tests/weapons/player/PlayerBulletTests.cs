/*
 * Fires single player weapons on an otherwise bare range and checks how their bullets move, hit
 * and end. The tests share one flow: place targets, fire through FireOnce, Mount or Fire, move the
 * game on with Wait or Step, then read the live Bullets or the targets' counts. Weapons act on the
 * game's clock, so the expected figures hold just for the exact waits written here. xUnit builds a
 * new instance for each test, so each has its own driver, which Dispose ends.
 */
using _Scripts.PlayScene.Weapons.Armor;
using static Emberwing.Driver.FiringRange;

namespace Emberwing.Tests;

public sealed class PlayerBulletTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly FiringRange range;

    /// <summary>
    /// A field initializer cannot read another instance field, so the range is made here, once the
    /// driver it needs exists.
    /// </summary>
    public PlayerBulletTests() => range = new(game);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_bullet_hits_one_of_two_enemies_in_its_way_and_ends()
    {
        PracticeTarget[] targets = [AddTarget(Vector2.Zero), AddTarget(Vector2.Zero)];
        FireOnce(1001);
        game.Wait(0.3);

        // One shot of this weapon is two bullets of 10 damage, so one hit each gives 2 and 20;
        // bullets that struck both targets would give 4 and 40.
        Assert.Equal((2, 20), (targets.Sum(target => target.Hits), targets.Sum(target => target.DamageTaken)));
        Assert.Empty(Bullets);
    }

    [Fact]
    public void Every_bullet_of_every_weapon_goes_back_to_the_pool()
    {
        // Covers 1001 to 1008, 4001 to 4008 and 5001 to 5008. The count is checked after each
        // weapon, so a leftover bullet is blamed on the weapon that fired it.
        foreach (var item in Enumerable.Range(0, 8).SelectMany(tier => (int[])[1001 + tier, 4001 + tier, 5001 + tier]))
        {
            var weapons = range.Fire(item, Weapon.TopLevel);
            game.Wait(1.5);
            range.Rig.StopShoot();
            game.Wait(3);
            Assert.True(Bullets.Count == 0, $"{weapons[0].Owner} left {Bullets.Count} bullets behind.");
        }
    }

    [Fact]
    public void A_bullet_that_is_never_seen_ends_ten_seconds_after_it_was_last_fired()
    {
        var weapon = FireOnce(1001);
        game.Wait(4);
        range.Rig.Owner.At(20, 0);
        weapon.Shoot();
        weapon.StopShoot();

        // Counted from the second shot: its two bullets still live at 9.9 s and are gone at 10.1
        // s, although the first shot was 4 s earlier.
        game.Wait(9.9);
        Assert.Equal(2, Bullets.Count);
        game.Wait(0.2);
        Assert.Empty(Bullets);
    }

    [Theory]
    [InlineData(4001, 1, 0, 48, -50)]
    [InlineData(4001, 1, 1, 48, 50)]
    [InlineData(1007, 5, 5, 30, -50)]
    [InlineData(1007, 5, 6, 30, 50)]
    [InlineData(1007, 5, 7, 30, -40)]
    [InlineData(1007, 5, 8, 30, 40)]
    public void A_curving_bullet_reaches_its_angle_on_time(int item, int level, int shot, int frames, float angle)
    {
        // The record swaps the weapon's templates, so it has to be made after Mount and before
        // StartShoot. The bullets are read with no step between, as the first volley leaves within
        // StartShoot.
        var record = new ShotRecord(range.Mount(item, level, fireRate: 9)[0]);
        range.Rig.StartShoot();
        var bullet = record.Bullets[shot].Owner;

        // One frame early the angle must still differ, which pins the arrival to the exact frame:
        // for 48, not at 47 but at 48.
        game.Step(frames - 1);
        Assert.NotEqual(angle, bullet.Rotation);
        game.Step();
        Assert.Equal(angle, bullet.Rotation, tolerance: 0.001);
    }

    [Fact]
    public void Rockets_slide_to_their_places_and_then_climb()
    {
        Vector2[] places =
        [
            new(-0.5f, -4),
            new(-1, -3.5f),
            new(-1.5f, -3),
            new(0.5f, -4),
            new(1, -3.5f),
            new(1.5f, -3),
        ];
        FireOnce(4003);
        game.Wait(0.2);
        AssertAt(places);
        game.Wait(0.5);
        // Half a second lifts each rocket by 5, a climb of 10 units a second, with x unchanged.
        AssertAt([.. places.Select(place => place + new Vector2(0, 5))]);
    }

    [Fact]
    public void A_rocket_that_ends_while_sliding_does_not_move_its_next_self()
    {
        var weapon = FireOnce(4003);
        game.Step(3);
        // Three frames fall inside the slide, which takes up to 0.2 s. The wait after the respawn
        // outlasts the rest of it, so a slide still running would carry the new rocket off its
        // spot.
        Bullets[0].DestroySelf();

        var reused = BulletPool.Ins.Spawn(weapon.usingBullet, Vector2.One);
        game.Wait(0.5);
        Assert.Equal(Vector2.One, reused.Position);
    }

    [Fact]
    public void Orbs_weave_across_each_other_and_back()
    {
        FireOnce(4004);
        game.Wait(0.2);
        Assert.Equal([1, -1], Bullets.Select(orb => Math.Round(orb.Owner.Position.X, 2)));
        game.Wait(0.2);
        // The signs have swapped since 0.2 s, so the two orbs have crossed.
        Assert.Equal([-0.5, 0.5], Bullets.Select(orb => Math.Round(orb.Owner.Position.X, 2)));
    }

    [Fact]
    public void Diamonds_drift_away_from_the_plane()
    {
        var records = range.Fire(5008, level: 1, wing => new ShotRecord(wing));

        Assert.All(records[0].Bullets, bullet => Assert.Equal(new(-2, 10), bullet.Owner.Require<Move>().speed));
        Assert.All(records[1].Bullets, bullet => Assert.Equal(new(2, 10), bullet.Owner.Require<Move>().speed));
    }

    [Fact]
    public void Missiles_home_on_an_enemy_and_fly_straight_on_once_it_is_gone()
    {
        var target = AddTarget(new(2.3f, 1));
        game.Step();
        FireOnce(4002);
        game.Wait(0.7);
        Assert.Equal(2, target.Hits);

        FireOnce(4002);
        game.Wait(0.2);
        target.Owner.DestroyNow();
        var missile = Bullets[0].Owner;
        // Position and heading are taken after the target is gone. A straight flight at 10 units a
        // second covers one heading length in 0.1 s, and a heading X above 0.3 shows that the
        // missile had turned towards the target before.
        var (from, heading) = (missile.Position, missile.Up);
        game.Wait(0.1);
        Assert.True(heading.X > 0.3f);
        Assert.True(Vector2.Distance(from + heading, missile.Position) < 0.001f);
    }

    [Fact]
    public void The_beam_hits_everything_inside_at_its_rate_and_counts_afresh_once_empty()
    {
        var (near, far) = (AddTarget(new(0, 0)), AddTarget(new(0, 3)));
        range.Mount(1003, level: 1, harm: 10, fireRate: 0.5f)[0].Shoot();
        game.Wait(1.4);
        // At one hit per 0.5 s, 1.4 s holds hits at 0.5 and 1.0, so 2 × 10 damage for each target.
        Assert.Equal((20, 20), (near.DamageTaken, far.DamageTaken));

        far.Owner.Destroy();
        near.Owner.At(2, 0);
        game.Wait(0.2);
        near.Owner.At(0, 0);
        // The beam stood empty for 0.2 s, so the count starts again on re-entry: no hit by 0.45 s,
        // the third by 0.55 s. Counting on from the start would have made one due at 1.5 s.
        game.Wait(0.45);
        Assert.Equal(2, near.Hits);
        game.Wait(0.1);
        Assert.Equal((3, 2), (near.Hits, far.Hits));
    }

    [Fact]
    public void Each_level_has_its_own_beam_and_a_stop_puts_out_whichever_burns()
    {
        var weapon = (MainWeapon_2003)range.Mount(1003, level: 1, fireRate: 0.5f)[0];
        weapon.Shoot();
        // The rate is the mounted 0.5 times a factor for the level: 1, 0.85, 0.8, 0.7 and 0.5.
        foreach (var (level, rate) in ((int, float)[])[(1, 0.5f), (2, 0.425f), (3, 0.4f), (4, 0.35f), (5, 0.25f)])
        {
            weapon.ChangeLevel(level);
            game.Wait(0.5);
            Assert.Equal([weapon.beams[level - 1]], weapon.beams.Where(beam => beam.IsRunning));
            Assert.Equal(rate, weapon.beams[level - 1].damageRate, tolerance: 1e-5);
        }

        weapon.ChangeLevel(4);
        weapon.StopShoot();
        Assert.DoesNotContain(weapon.beams, beam => beam.IsRunning);
    }

    [Fact]
    public void A_beam_switched_on_again_does_not_hit_enemies_that_left_meanwhile()
    {
        var target = AddTarget(Vector2.Zero);
        var weapon = range.Fire(1003, level: 1)[0];
        game.Step(2);
        weapon.StopShoot();
        target.Owner.At(2, 0);
        game.Step(2);

        weapon.Shoot();
        game.Wait(1);
        Assert.Equal(0, target.Hits);
    }

    [Fact]
    public void An_armour_bullet_hits_once_for_each_entry_and_stays()
    {
        new SceneObject().With(Trigger.Circle(TriggerLayers.PlayerShot, 0.2f), new ArmorBullet()).Spawn();
        var target = AddTarget(Vector2.Zero);
        // In, out and in again makes two entries; the five steps at each place show that staying
        // inside adds no hit.
        foreach (var x in (float[])[0, 2, 0])
        {
            target.Owner.At(x, 0);
            game.Step(5);
        }
        Assert.Equal(2, target.Hits);
    }

    private static void AssertAt(Vector2[] places) =>
        Assert.Equal(
            places,
            Bullets.Select(bullet => bullet.Owner.Position),
            (a, b) => Vector2.Distance(a, b) < 0.001f
        );

    /// <summary>
    /// No frame passes between Shoot and StopShoot, so just the volley that Shoot releases at once
    /// is fired.
    /// </summary>
    private Weapon FireOnce(int item)
    {
        var weapon = range.Mount(item, level: 1, harm: 10)[0];
        weapon.Shoot();
        weapon.StopShoot();
        return weapon;
    }
}
