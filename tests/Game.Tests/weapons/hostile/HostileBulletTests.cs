/*
 * Checks what hostile bullets do after they leave the gun: splitting, diving, meeting armour or
 * the plane, and ending by time. Each test starts from the quiet battle of QuietSky with the plane
 * at the origin, straight below the muzzle. Fire launches one pattern from a boss or enemy gun,
 * and the test then steps frames and reads the shots back. The plane cannot be touched until a
 * test calls ExposePlane, so tests that count damage call it before firing.
 */
namespace Emberwing.Tests;

public sealed class HostileBulletTests : IDisposable
{
    private static readonly Vector2 Muzzle = new(0, 3);

    private readonly GameDriver game = QuietSky.Start(plane: new(0, 0));

    [Theory]
    [InlineData(true, 120, 5, 2f)]
    [InlineData(false, 60, 3, 2.2f)]
    public void A_splitting_bullet_becomes_a_ring_of_twelve(bool boss, int fuse, int parents, float speed)
    {
        Fire(boss, 1005);
        // One frame short of the fuse the parents are still whole; the next step splits them all.
        game.Step(fuse - 1);
        Assert.Equal(parents, QuietSky.Shots().Count);

        game.Step();
        var shards = QuietSky.Shots();
        Assert.Equal(parents * 12, shards.Count);
        // The index runs on across parents, and twelve turns of 30 degrees make a full circle, so
        // shard 12, at 360 degrees, points straight down again like shard 0.
        foreach (var (i, shard) in shards.Index())
            Assert.True(Vector2.Distance(new Vector2(0, -speed).Rotated(30 * i), shard.Velocity) < 0.001f);
    }

    [Fact]
    public void A_splitting_bullet_that_hits_the_plane_hurts_once_and_leaves_no_ring()
    {
        var life = ExposePlane();
        Fire(boss: true, 1005);
        game.Step(120);

        Assert.Equal(life - 25, Player.Ins.curHp);
        Assert.Equal(4 * 12, QuietSky.Shots().Count);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void Missiles_slide_to_their_lanes_stop_and_dive_half_a_second_apart(bool boss)
    {
        Fire(boss, 1006);
        var missiles = QuietSky.Shots();
        game.Step(75);
        Assert.Equal(2.5, missiles[5].Owner.Position.X, 0.011);
        Assert.Equal(1, missiles[5].Owner.Position.Y, 0.05);

        // Missile k rests until frame 75 + 30(k - 1) and is diving by 75 + 30k, so the sixth, k =
        // 5, dives by frame 225 in lane 5 - 2.5 = 2.5.
        for (var k = 1; k < missiles.Count; k++)
        {
            Assert.Equal(Vector2.Zero, missiles[k].Velocity);
            game.Step(30);
            Assert.Equal(k - 2.5, missiles[k].Owner.Position.X, 0.011);
            Assert.Equal(-8, missiles[k].Velocity.Y, 0.001);
        }
    }

    [Theory]
    [InlineData(true, BattleTags.Shell)]
    [InlineData(false, BattleTags.Armor)]
    public void Armour_stops_a_bullet_unharmed(bool boss, string tag)
    {
        var life = ExposePlane();
        new SceneObject { Tag = tag }
            .At(0, 2.5f)
            .With(Trigger.Circle(TriggerLayers.Player, 0.1f))
            .Spawn();
        Fire(boss, 1001);
        // Twenty frames take the slower bullet, at speed 3, one unit down: past the armour half a
        // unit below the muzzle, but not as far as the plane.
        game.Step(20);

        Assert.Empty(QuietSky.Shots());
        Assert.Equal(life, Player.Ins.curHp);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_beam_stays_and_hurts_on_each_new_contact(bool boss)
    {
        var life = ExposePlane();
        Fire(boss, 1009);
        game.Wait(3);
        Assert.Equal(life - 999, Player.Ins.curHp);

        // The beam burns from frame 150 to 270, so at frame 180 there is time to leave it and come
        // back for a second hit.
        foreach (var x in (float[])[1, 0])
        {
            Player.Ins.Owner.Position = new(x, 0);
            game.Step(5);
        }
        Assert.Equal(life - 2 * 999, Player.Ins.curHp);
    }

    [Theory]
    [InlineData("Enemies/Enemy_16"), InlineData("Boss/Boss_1")]
    public void What_a_beam_touches_does_not_touch_its_ship(string path)
    {
        var life = ExposePlane();
        var ship = UResources.Require<Template>(path).Spawn(Muzzle, 180);
        if (ship.Get<Boss>() is { } boss)
        {
            game.Step(2);
            boss.StopMove();
            boss.bossWeapon.StartPattern(new(BossWeaponType.Laser, 25));
        }
        else
        {
            var gun = QuietSky.EnemyGun(Muzzle, "1009,25");
            gun.Owner.SetParent(ship, keepWorldPlacement: true);
            gun.StartShoot();
        }
        game.Wait(3);

        Assert.True(ship.Exists());
        Assert.Equal(life - 999, Player.Ins.curHp);
    }

    [Fact]
    public void An_enemy_s_bullet_outlasts_the_screen_and_ends_after_ten_seconds()
    {
        Fire(boss: false, 1001);
        game.Wait(9.9);
        Assert.Single(QuietSky.Shots());
        game.Wait(0.2);
        Assert.Empty(QuietSky.Shots());
    }

    public void Dispose() => game.Dispose();

    private static float ExposePlane()
    {
        QuietSky.SetTouchable(true);
        // Enough to live through two beam hits of 999, with 3002 left.
        return Player.Ins.curHp = Player.Ins.Hp = 5000;
    }

    private static void Fire(bool boss, int type)
    {
        if (boss)
            QuietSky.BossGun(Muzzle).StartPattern(new((BossWeaponType)type, 25));
        else
            QuietSky.EnemyGun(Muzzle, $"{type},25").StartShoot();
    }
}
