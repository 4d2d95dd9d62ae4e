/*
 * Launches enemy formations one at a time and checks their timing, places, shots and clean-up.
 * Launch spawns a formation, has WaveFinished note each ending as seconds since the start, and
 * then calls Init. Kill destroys enemies and steps the game once, and LeftSince lists what has
 * been left in the scene. Formations 2, 7 and 8 stand until their last enemy dies, while the
 * others end by themselves.
 */
namespace Emberwing.Tests;

public sealed class FormationTests : IDisposable
{
    private readonly GameDriver game = QuietSky.Start(plane: new(0, -3));
    private readonly List<double> endings = [];

    public static TheoryData<int> Numbers => [.. Enumerable.Range(1, 16), 1000, 2000];

    private static List<BaseEnemy> Board => EnemySpawn.Ins.allBoardEnemy;

    [Theory]
    [InlineData(1, 24, 43.9, 0.3), InlineData(3, 19, 6.6, 0.3), InlineData(4, 20, 10), InlineData(5, 42, 12)]
    [InlineData(6, 10, 11.5, 0.3), InlineData(9, 15, 7), InlineData(10, 40, 8), InlineData(11, 2, 12)]
    [InlineData(12, 2, 5.5), InlineData(13, 10, 3), InlineData(14, 10, 3), InlineData(15, 10, 3)]
    [InlineData(16, 10, 3), InlineData(1000, 15, 7), InlineData(2000, 40, 8)]
    public void Left_alone_it_ends_on_time_and_leaves_nothing(
        int number,
        int enemies,
        double seconds,
        double slack = 0.02
    )
    {
        var before = Scenes.Objects.ToList();
        Launch(number);
        // The 15 s past the expected end give a second ending or a straggler time to show.
        game.Wait(seconds + 15);

        // The divers of 1 and 3 and the gates of 6 end their wave at the wall, which no clock fixes exactly.
        Assert.Equal(seconds, Assert.Single(endings), slack);
        Assert.Equal(enemies, EnemySpawn.Ins.totalEnemySpawn);
        Assert.Equal(0, GameManager.Ins.destoryPlaneCount);
        Assert.Empty(Board);
        Assert.Empty(LeftSince(before));
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void Shot_down_it_ends_once_and_leaves_nothing(int number)
    {
        var before = Scenes.Objects.ToList();
        Launch(number);
        game.Wait(2.5);
        // At most one enemy falls every 0.1 s, for 30 s. Find gives null when none is visible and
        // unshielded, and the round then only waits.
        for (var round = 0; round < 300; round++, game.Wait(0.1))
            Board.Find(enemy => enemy is { isInSceneView: true, cantBeDamage: false })?.DestroyByPlayer();

        Assert.Single(endings);
        // Some enemies may get away: of 24 at least 15 must fall, as 0.6 * 24 is 14.4.
        Assert.True(GameManager.Ins.destoryPlaneCount >= EnemySpawn.Ins.totalEnemySpawn * 0.6);
        Assert.Empty(Board);
        Assert.Empty(LeftSince(before));
    }

    [Theory]
    [InlineData(2, 12), InlineData(7, 16), InlineData(8, 12)]
    public void A_standing_formation_fires_on_and_ends_with_its_last_enemy(int number, int enemies)
    {
        Launch(number);
        game.Wait(30);
        Assert.Equal(enemies, Board.Count);
        Assert.NotEmpty(QuietSky.Shots());

        // Spares one enemy, since the formation has to last until the very last is gone.
        Kill(Board.Skip(1));
        Assert.Empty(endings);
        Kill(Board);
        Assert.Single(endings);
    }

    [Theory]
    [InlineData(4, 10), InlineData(5, 12), InlineData(9, 7), InlineData(10, 8), InlineData(13, 3)]
    public void A_timed_formation_is_not_ended_by_an_empty_list(int number, double seconds)
    {
        Launch(number);
        // Kill also steps the game, so the board is emptied on every frame. For 3 s that makes 181
        // frames, one past the due end.
        for (var frame = 0; frame <= seconds * 60; frame++)
            Kill(Board);

        Assert.Equal(seconds, Assert.Single(endings), 0.02);
    }

    // Each place is "x,y"; ± stands for both signs of x.
    [Theory]
    [InlineData(
        1,
        1.5,
        "-2.1,1 -1.3,1 -.5,1 .3,1 1.1,1 1.9,1 2.1,2 1.3,2 .5,2 -.3,2 -1.1,2 -1.9,2 -2.1,3 -1.3,3 -.5,3 .3,3 1.1,3 1.9,3 2.1,4 1.3,4 .5,4 -.3,4 -1.1,4 -1.9,4"
    )]
    [InlineData(2, 1, "0,1.8 0,2.8 0,3.8 0,.2 0,-.8 0,-1.8 ±1,1 ±2,1 ±3,1")]
    [InlineData(3, 1.5, "±1,-1 ±1.6,-.3 ±2.2,.4 ±1,3 ±1.6,2.3 ±2.2,1.6 0,-1.25 0,-.5 0,.25 0,1 0,1.75 0,2.5 0,3.25")]
    [InlineData(4, 1.5, "-2,1 -1.1,1 -.2,1 .7,1 1.6,1")]
    [InlineData(
        7,
        1.5,
        "2,2 .72,2 -.56,2 -1.84,2 2,2.9 .72,2.9 -.56,2.9 -1.84,2.9 -2,0 -.72,0 .56,0 1.84,0 -2,.9 -.72,.9 .56,.9 1.84,.9"
    )]
    [InlineData(8, 4.5, "±2,-1 ±2,0 ±2,1 ±2,2 ±2,3 ±2,4")]
    [InlineData(11, 4.5, "±2,2")]
    public void Enemies_take_their_places(int number, double seconds, string layout)
    {
        // A layout of "±2,2" alone gives two places, "2,2" and "-2,2", and so expects two enemies.
        var places = layout
            .Split(' ')
            .SelectMany(place => place[0] == '±' ? [place[1..], "-" + place[1..]] : new[] { place })
            .ToList();
        Launch(number);
        game.Wait(seconds);

        var tolerance = number is 1 or 3 or 8 ? 0.125f : 0.01f;
        // The places lie much further apart than twice the tolerance, so no enemy can fill two of
        // them. With equal counts, each place then has an enemy of its own.
        Assert.Equal(places.Count, Board.Count);
        Assert.All(
            places,
            place => Assert.Contains(Board, enemy => Vector2.Distance(enemy.Owner.Position, Point(place)) < tolerance)
        );
    }

    /// <summary>
    /// A schedule entry is time:count, so "2:5 8:5" means five new shots at 2 s and five more at 8
    /// s.
    /// </summary>
    [Theory]
    [InlineData(1, 8, "2:2 7:2")]
    [InlineData(2, 6.1, "2:36 2.3:36 2.6:36 2.9:36 3.2:36 3.5:36 3.8:36 4.1:36 6:36")]
    [InlineData(5, 12, "2:5 8:5")]
    [InlineData(7, 6, "1.2:5 3.2:5 5.2:5")]
    [InlineData(8, 7, "3:2 6:2")]
    [InlineData(11, 14, "1:2 5:2 9:2")]
    [InlineData(12, 1.2, "0.5:2 0.8:2 1.1:2")]
    [InlineData(3, 8, ""), InlineData(4, 10, ""), InlineData(13, 10, "")]
    public void Volleys_come_on_schedule(int number, double seconds, string schedule)
    {
        Launch(number);
        HashSet<IHostileShot> seen = [];
        List<string> volleys = [];
        // Add returns true only for a shot not seen before, so Count gives the new shots of this
        // frame. Five of them at frame 72 become "1.2:5". The single decimal hides a shift of a
        // frame or so.
        for (var frame = 0; frame < seconds * 60; frame++, game.Step())
            if (QuietSky.Shots().Count(seen.Add) is > 0 and var fired)
                volleys.Add(FormattableString.Invariant($"{frame / 60.0:0.#}:{fired}"));

        Assert.Equal(schedule, string.Join(' ', volleys));
    }

    [Fact]
    public void Columns_dive_from_the_left_and_a_dead_one_costs_no_pause()
    {
        var formation = Launch(1);
        game.Wait(2);
        // By the layout of formation 1 these are the four ships at x -2.1 and -1.9, which form the
        // leftmost column.
        Kill(Board.Where(enemy => enemy.Owner.Position is { X: < -1.7f }));

        game.Wait(8.1);
        // A diver has left motionsEnemys but is still on the board, which is how Except finds it.
        // The range below takes in the next column, at -1.3 and -1.1, so the dead one has cost no
        // waiting.
        var diver = Assert.Single(Board.Except(formation.motionsEnemys)).Owner;
        Assert.InRange(diver.Position.X, -1.45f, -0.8f);
        Assert.Equal(198, Maths.Wrap(diver.Rotation, 360), 2.5);
        // The two counts bracket a departure: the next ship must leave the list within the last
        // 0.2 s.
        game.Wait(2.8);
        Assert.Equal(18, formation.motionsEnemys.Count);
        game.Wait(0.2);
        Assert.Equal(17, formation.motionsEnemys.Count);
    }

    [Fact]
    public void A_gate_goes_out_with_its_open_end_which_frees_the_other()
    {
        Launch(6);
        game.Wait(1);
        // One enemy of the gate is shielded while the other can be hit. The shield is looked up
        // now, while its owner is still in place.
        var covered = Assert.Single(Board, enemy => enemy.cantBeDamage);
        var shield = covered.Owner.Parent!.Find("GateShield")!;
        Assert.Equal(999, Assert.Single(QuietSky.Shots()).damage);

        // Only the shielded enemy is left. The 999-damage shot has to vanish with its partner, and
        // the shield has to drop so that the survivor can be hit.
        Kill(Board.Except([covered]));
        Assert.Empty(QuietSky.Shots());
        Assert.False(shield.IsActive || covered.cantBeDamage);

        Kill(Board);
        // The board is empty little more than a second in, but this wave runs for 11.5 s and must
        // not end early.
        Assert.Empty(endings);
    }

    [Fact]
    public void Converging_files_are_counted_as_they_arrive()
    {
        var formation = UResources.Require<Template>("MotionTrail/MotionTrail_9").Spawn().Require<MotionTrail_9>();
        formation.Init(Row(9));
        // Comes after Init, to stop the routines that Init has started. Only the two run below are
        // then at work, so the count covers a single file of ten.
        formation.StopRoutines();
        formation.Run(formation.SpawnFromUpLeft(new(-4, 6)));
        formation.Run(formation.ExploreTween());
        game.Wait(8);

        Assert.Equal(10, formation.targetCenter.getCount);
        Assert.Empty(Board);
    }

    public void Dispose() => game.Dispose();

    // The smallest ship, which is the likeliest to stop short of the wall.
    private static EnemyData Row(int number) =>
        new()
        {
            Prefab = "Enemies/Enemy_3",
            controlArgs = 1,
            morionTrail = number,
            weaponType = 1001,
        };

    /// <summary>
    /// Clouds and dropped buffs do not count as leftovers.
    /// </summary>
    private static IEnumerable<SceneObject> LeftSince(List<SceneObject> before) =>
        Scenes.Objects.Except(before).Where(left => left.Name != "Cloud" && left.Get<ItemBuff>() is null);

    /// <summary>
    /// The invariant culture makes the point the decimal mark on every machine, as the layouts are
    /// written.
    /// </summary>
    private static Vector2 Point(string place) =>
        new([.. place.Split(',').Select(part => float.Parse(part, System.Globalization.CultureInfo.InvariantCulture))]);

    private MotionTrail Launch(int number)
    {
        var formation = UResources
            .Require<Template>($"MotionTrail/MotionTrail_{number}")
            .Spawn()
            .Require<MotionTrail>();
        var start = Clock.Time;
        // Set before Init, so that the formation cannot end unnoticed once it runs.
        formation.WaveFinished = () => endings.Add(Clock.Time - start);
        formation.Init(Row(number));
        return formation;
    }

    private void Kill(IEnumerable<BaseEnemy> enemies)
    {
        // Callers pass the live board, so DestroyByPlayer must not take an enemy off that list
        // before the step below: a List throws when it is changed during a foreach.
        foreach (var enemy in enemies)
            enemy.DestroyByPlayer();
        game.Step();
    }
}
