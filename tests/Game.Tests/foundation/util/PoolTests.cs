/*
 * Follows pooled objects from Spawn through Despawn to the end of their pool. The constructor
 * loads a scene that holds the pool, and steps once so that tests begin with it running. Witness,
 * attached to the Shot template, counts the pool's messages and notes where its owner stood on
 * being enabled.
 */
namespace Emberwing.Tests;

public sealed class PoolTests : IDisposable
{
    private static readonly Template Shot = new("Shot", () => new SceneObject().With(new Witness()));

    private readonly GameDriver game = new();
    /// <summary>
    /// Asks the pool to send the messages that Witness counts.
    /// </summary>
    private readonly BulletPool pool = new() { SendPoolMsg = true };

    public PoolTests()
    {
        // A scene of its own, or the home screen's preview would return its shots to this pool.
        Scenes.Load(new Template(nameof(PoolTests), () => new SceneObject().With(pool)));
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_returned_instance_is_reused_and_wakes_in_its_new_place()
    {
        var first = pool.Spawn(Shot, new(1, 2));
        var witness = first.Require<Witness>();
        // The position is noted in OnEnable, so the pool has to place an instance before switching
        // it on.
        Assert.Equal(new(1, 2), witness.WokeAt);

        pool.Despawn(first);
        Assert.False(first.IsActive);
        Assert.Same(first, pool.Spawn(Shot, new(3, 4), 90));
        Assert.Equal((new Vector2(3, 4), 90f, 2, 1), (witness.WokeAt, first.Rotation, witness.Spawns, witness.Returns));
    }

    [Fact]
    public void Recycling_allocates_nothing()
    {
        // Two rounds beforehand take the cost of creating the instance and of running this code
        // for the first time, so the loop measures reuse alone.
        pool.Despawn(pool.Spawn(Shot));
        game.Step();
        pool.Despawn(pool.Spawn(Shot));
        game.Step();

        var allocated = 0L;
        for (var i = 0; i < 100; i++)
        {
            // Counts this thread's bytes around Spawn and Despawn; the step is left outside
            // because the rest of the game may allocate.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var shot = pool.Spawn(Shot, Vector2.One);
            pool.Despawn(shot);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            game.Step();
        }
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void An_instance_returned_twice_is_destroyed_and_never_handed_out()
    {
        // The messages say that no list was found for the returned instance, and that spawning
        // Shot went wrong. Both are declared first, as the calls below log them.
        game.ExpectError("没有找到回收实例对应的列表");
        game.ExpectError("生成物体:Shot时出错");
        var shot = pool.Spawn(Shot);
        pool.Despawn(shot);
        pool.Despawn(shot);

        // The second return destroyed the instance, so this must produce a live one in its place.
        var next = pool.Spawn(Shot);
        game.Step();
        Assert.Equal((false, true), (shot.Exists(), next.IsActive));
        // The reference itself is not null, but a destroyed object is refused as if it were.
        Assert.Throws<ArgumentNullException>(() => pool.Despawn(shot));
    }

    [Fact]
    public void DespawnAll_returns_what_is_left_of_a_template()
    {
        // Nothing has been spawned from the template yet, so the pool does not know it and throws.
        Assert.Throws<ArgumentNullException>(() => pool.DespawnAll(Shot));
        SceneObject[] shots = [pool.Spawn(Shot), pool.Spawn(Shot), pool.Spawn(Shot)];
        // Destroyed behind the pool's back; DespawnAll must pass over it and still return the
        // other two.
        shots[0].DestroyNow();

        pool.DespawnAll(Shot);
        Assert.All(shots[1..], shot => Assert.True(shot.Exists() && !shot.IsActive));
    }

    [Fact]
    public void Instances_end_with_their_pool_wherever_they_are()
    {
        var shot = pool.Spawn(Shot);
        // Without a parent the shot does not go down with the pool's owner as its child, so the
        // pool itself must end it.
        shot.SetParent(null);
        pool.Owner.Destroy();
        game.Step();

        Assert.False(shot.Exists());
        Assert.Null(BulletPool.Current);
    }

    [Fact]
    public void A_hit_effect_returns_itself_after_half_a_second_each_time()
    {
        var effects = new SceneObject().Spawn().Add(new HitEffectPool());
        var spark = new Template("Spark", () => new SceneObject().With(new BulletHit()));
        // The second round follows a return, so the half second must be counted anew; the checks
        // at 0.45 s and 0.55 s lie on either side of it.
        for (var round = 0; round < 2; round++)
        {
            var hit = effects.Spawn(spark);
            game.Wait(0.45);
            Assert.True(hit.IsActive);
            game.Wait(0.1);
            Assert.False(hit.IsActive);
        }
    }

    private sealed class Witness : Component, IPoolObject
    {
        public Vector2 WokeAt { get; private set; }
        public int Spawns { get; private set; }
        public int Returns { get; private set; }

        public void OnPoolSpawn() => Spawns++;

        public void OnPoolDespawn() => Returns++;

        protected override void OnEnable() => WokeAt = Owner.Position;
    }
}
