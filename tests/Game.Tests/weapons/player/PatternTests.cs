/*
 * Checks player weapons against scripts of their shots. FiringRange mounts a weapon, ShotRecord
 * collects what it fires from then on, and PatternScript turns the notation into expected shots
 * and a cycle length. The main test does this for each item and level with a slow rate of fire, so
 * that waves finish inside their cycle. The others cover the right wingman, random rings, and
 * waves that meet a faster cycle, a stop or a hidden weapon.
 */
namespace Emberwing.Tests;

/// <summary>One cycle of every weapon at every level, frame by frame. See <see cref="PatternScript"/>.</summary>
public sealed class PatternTests
{
    /// <summary>Long enough for every wave to end within its cycle.</summary>
    private const float FireRate = 4;

    /// <summary>
    /// PatternScript takes the number at position level - 1, so level 3 waits 10 frames.
    /// </summary>
    private const string Breather = "+20|15|10|5|1";
    private const string LongPause = "+168|156|144|132|120";
    private const string Pods = "-0.5,-0.3 0.5,-0.3";
    private const string Arrowhead = "0,1 0.5,0.5 -0.5,0.5 1,0 -1,0 +3";
    /// <summary>
    /// An entry set with # stays in force until the next one, so whatever follows this piece in a
    /// script has to name its own.
    /// </summary>
    private const string TempestFour = "#1 -0.2,0 0.2,0 -0.4,0 0.4,0";
    private const string MantaThree = "#1 -0.15,0@3 0.15,0@-3 0";
    /// <summary>
    /// The t0 sets the clock back so that the wave runs beside the main shots. The gap set by /2
    /// lasts until the next t or /, so scripts close with t1 R: that clears it and makes the cycle
    /// one frame plus the reload, however long the wave is.
    /// </summary>
    private const string MantaNarrow = "t0 #3 /2 ±6 ±8 ±10";
    private const string MantaWide = "t0 #4 /6 ±0 ±10 ±20 ±30 ±40 ±50 ±60 ±70";
    private const string ThunderFive = "#0 0 -0.3,0 0.3,0 -0.5,0 0.5,0";
    private const string ThunderThree = "#2 0 -0.3,0 0.3,0";
    /// <summary>
    /// Twenty pairs close from 50 to 35 degrees in steps of 1.5 and open again. The last leaves at
    /// frame 57, well inside the 121-frame cycle of level 5.
    /// </summary>
    private const string ThunderArcs =
        "t0 #0 /3 ±50 ±48.5 ±47 ±45.5 ±44 ±42.5 ±41 ±39.5 ±38 ±36.5 ±35 ±36.5 ±38 ±39.5 ±41 ±42.5 ±44 ±45.5 ±47 ±48.5";
    private const string ThunderWideArcs =
        "t0 #4 /2 ±80 ±78.5 ±77 ±75.5 ±74 ±72.5 ±71 ±69.5 ±68 ±66.5 ±65 ±66.5 ±68 ±69.5 ±71 ±72.5 ±74 ±75.5 ±77 ±78.5";

    /// <summary>Four seconds times 1, 0.85, 0.8, 0.7 and 0.5.</summary>
    private static readonly int[] ReloadFrames = [240, 204, 192, 168, 120];

    /// <summary>By item: a script for each level, or one for all five. Wingmen are the left one.</summary>
    private static readonly Dictionary<int, string[]> Scripts = new()
    {
        [1001] =
        [
            "-0.1,0.1 0.1,0.1 R",
            "-0.15,0.1 0,0.25 0.15,0.1 R",
            "-0.3,0.2 -0.1,0.3 0.1,0.3 0.3,0.2 R",
            "-0.5,0.2 -0.2,0.3 0,0.25 0.2,0.3 0.5,0.2 R",
            "-0.6,0.2@5 -0.4,0.5 -0.2,0.8 0,1 0.2,0.8 0.4,0.5 0.6,0.2@-5 R",
        ],
        [1002] = ["-2 2 R", "-2.5 0 2.5 R", "-4.5 -1.5 1.5 4.5 R", "-6 -3 0 3 6 R", "-10.5 -7 -3.5 0 3.5 7 10.5 R"],
        [1004] =
        [
            "#0 -0.2,0 0.2,0 +1 R",
            "#1 0 #0 -0.2,0@4 0.2,0@-4 +1 R",
            "#2 -0.2,0 0.2,0 #1 -0.4,0@4 0.4,0@-4 +1 R",
            "#4 0 #3 -0.2,0 0.2,0 #2 -0.4,0@4 0.4,0@-4 +1 R",
            "#4 0 #3 -0.2,0 0.2,0 #2 -0.4,0@4 0.4,0@-4 -0.6,0@10 0.6,0@-10 +1 R",
        ],
        [1005] =
        [
            "#0 -0.2,0 0.2,0 +1 R",
            "#1 -0.2,0 0.2,0 #0 ±4 +1 R",
            $"{TempestFour} #0 ±4 +1 R",
            $"{TempestFour} #3 /6 ±28 ±24 ±20 ±16 ±12 ±8 ±4 t1 R",
            $"{TempestFour} #3 /6 ±0 ±4 ±8 ±12 ±16 ±20 ±24 ±28 ±24 ±20 ±16 ±12 ±8 ±4 t60 #4 ring t1 R",
        ],
        [1006] =
        [
            "#0 -0.15,0@3 0.15,0@-3 +1 R",
            $"{MantaThree} +1 R",
            $"#1 0 {MantaNarrow} t1 R",
            $"{MantaThree} {MantaWide} t1 R",
            $"{MantaThree} {MantaNarrow} {MantaWide} t1 R",
        ],
        [1007] =
        [
            $"{ThunderFive} +7 R",
            $"{ThunderFive} #1 ±5 +4 R",
            $"{ThunderThree} #1 ±5 +1 R",
            $"{ThunderThree} #3 ±5 {ThunderArcs} t1 R",
            $"{ThunderThree} #3 ±5 {ThunderArcs} {ThunderWideArcs} t1 R",
        ],
        [1008] =
        [
            "#0 -0.2,0 0.2,0 +1 R",
            "#1 0 #0 -0.2,0 0.2,0 +1 R",
            "#3 -0.2,0 0.2,0 #2 -0.4,0@4 0.4,0@-4 +1 R",
            "#3 0 #2 -0.2,0 0.2,0 #4 -0.4,0@4 0.4,0@-4 +1 R",
            "#3 0 #2 -0.2,0 0.2,0 #3 -0.4,0@4 0.4,0@-4 #4 -0.4,0@-8 0.4,0@8 +1 R",
        ],

        [4001] = ["-0.5,-0.3@50 0.5,-0.3@-50 R"],
        [4002] = [$"{Pods} R"],
        [4003] = [$"0 0 0 0 0 0 {Breather} R"],
        [4004] = [$"{Pods} R"],
        [4005] = ["/6 ±32 ±28 ±24 ±20 ±16 ±12 ±8 ±4 R"],
        [4006] = [$"/2 ±0 ±10 ±20 ±30 ±40 ±50 ±60 ±70 ±80 ±90 ±80 ±70 ±60 ±50 ±40 ±30 ±20 ±10 {LongPause} R"],
        [4007] =
        [
            "30 30 90 90 150 150 210 210 270 270 330 330 +3 "
                + "26 34 86 94 146 154 206 214 266 274 326 334 +3 "
                + "22 38 82 98 142 158 202 218 262 278 322 338 +3 "
                + "18 42 78 102 138 162 198 222 258 282 318 342 +3 "
                + "14 46 74 106 134 166 194 226 254 286 314 346 +3 "
                + "10 50 70 110 130 170 190 230 250 290 310 350 +3 "
                + "6 54 66 114 126 174 186 234 246 294 306 354 +3 "
                + $"2 58 62 118 122 178 182 238 242 298 302 358 +3 {LongPause} R",
        ],
        [4008] = [$"{Arrowhead} {Arrowhead} {Arrowhead} +108|96|84|72|60 R"],

        [5001] =
        [
            string.Join(
                ' ',
                "-15 -12 -9 -6 -3 0 3 6 9 12 15 10 8 6 4 2 0 -2 -4 -6 -8 -10".Split(' ').Select(a => $"0,0.5@{a} R")
            ),
        ],
        [5002] = ["/6 0,1@15 0,1@5 0,1@-5 R"],
        [5003] = ["0 10 20 30 40 50 60 +56|51|46|41|36 R"],
        [5004] = [$"ring +180 {Breather} R"],
        [5005] = [$"#3 /6 0 4 8 12 16 20 24 28 32 28 24 20 16 12 8 4 {Breather} R"],
        [5006] = [$"30 0 -30 {Breather} R"],
        [5007] = [$"/5 15 12 9 6 3 0 -3 -6 -9 -12 -15 -12 -9 -6 -3 0 3 6 9 12 {Breather} R"],
        [5008] = ["0,1 0,0 0.5,0.5 -0.5,0.5 R"],
    };

    public static TheoryData<int> Items => [.. Scripts.Keys];

    [Theory]
    [MemberData(nameof(Items))]
    public void A_cycle_fires_its_table_at_every_level(int item)
    {
        using var game = new GameDriver();
        var range = new FiringRange(game);
        for (var level = 1; level <= Weapon.TopLevel; level++)
        {
            var weapon = range.Mount(item, level, harm: 37, FireRate)[0];
            var record = new ShotRecord(weapon);
            // An item with a single script uses it at each level: with length 1 the index is 0
            // even at level 5.
            var text = Scripts[item][Math.Min(level, Scripts[item].Length) - 1];
            // This first reading is for the cycle's length alone, which does not depend on the
            // ring's angle, so 0 will do until a ring has been recorded.
            var cycle = new PatternScript(text, level, ReloadFrames[level - 1], 0).Frame;

            weapon.Shoot();
            // Stepping exactly one cycle also brings in the first shots of the next, which the two
            // checks below keep apart.
            game.Step(cycle);

            var script = new PatternScript(text, level, ReloadFrames[level - 1], RingStart(record));
            Assert.Equal(script.Shots, record.Shots.Where(shot => shot.Frame < cycle));
            // A shot on frame cycle itself proves the reload: the next cycle starts then, while
            // any earlier shot would have failed the comparison above.
            Assert.Contains(record.Shots, shot => shot.Frame == cycle);
            Assert.All(record.Bullets, bullet => Assert.Equal(37, bullet.Power));
        }
    }

    /// <summary>
    /// Item 5004 is left out because its rings are turned at random; the next test covers it.
    /// </summary>
    [Theory]
    [InlineData(5001, 1)]
    [InlineData(5002, -1)]
    [InlineData(5003, -1)]
    [InlineData(5005, -1)]
    [InlineData(5006, 1)]
    [InlineData(5007, 1)]
    public void The_right_wingman_copies_or_mirrors_the_left(int item, int side)
    {
        using var game = new GameDriver();
        var records = new FiringRange(game).Fire(item, level: 3, wing => new ShotRecord(wing));
        game.Wait(2);

        // Only the angle changes sign, so offsets must be the same on both sides. An angle of 0
        // becomes -0, which still compares equal.
        Assert.Equal(records[0].Shots.Select(shot => shot with { Angle = side * shot.Angle }), records[1].Shots);
    }

    [Fact]
    public void Each_ring_is_turned_by_its_own_whole_angle()
    {
        using var game = new GameDriver();
        var records = new FiringRange(game).Fire(5004, level: 5, wing => new ShotRecord(wing));
        game.Wait(10);

        // Each ring is 36 consecutive shots, and its first one carries the random turn added to a
        // base of 30 degrees.
        var starts = records.SelectMany(record => record.Shots.Chunk(36)).Select(ring => ring[0].Angle).ToList();
        Assert.All(starts, start => Assert.True(double.IsInteger(start) && start is >= 30 and < 390));
        // Separate draws may coincide now and then, so it is enough that over half of the rings
        // differ.
        Assert.True(starts.Distinct().Count() > starts.Count / 2);
    }

    [Fact]
    public void A_wave_never_overlaps_itself_and_outlasts_a_stop()
    {
        using var game = new GameDriver();
        var weapon = new FiringRange(game).Mount(1005, level: 4, fireRate: 0.5f)[0];
        var record = new ShotRecord(weapon);

        // Cycles start every 22 frames, and the wave holds its place for 72.
        weapon.Shoot();
        game.Step(90);
        weapon.StopShoot();
        game.Wait(3);

        // The angle 28 opens the wave. Cycles start at 0, 22, 44, 66 and 88, and 88 is the first
        // after the wave lets go at 72.
        Assert.Equal([0, 88], record.Shots.Where(shot => shot.Angle == 28).Select(shot => shot.Frame));
        // The second wave began two frames before the stop and still fires all seven pairs, the
        // last at 88 + 6 x 6 = 124.
        Assert.Equal(FiredShot.Of(124, entry: 3, Vector2.Zero, -4), record.Shots[^1]);
    }

    /// <summary>
    /// With cycles under half a second apart, a wave or ring starts again at the first cycle that finds its flag
    /// cleared: its starts lie at least the flag's time apart, and less than half a second more. A wave is known by
    /// the first angle that it fires, a ring by its entry alone.
    /// </summary>
    [Theory]
    [InlineData(1005, 4, 3, 28.0, 1.2)] // WaveShoot: seven pairs 0.1 s apart, then 0.5 s
    [InlineData(1005, 5, 3, 28.0, 1.4)] // WaveShootII: fourteen pairs, and no rest
    [InlineData(1005, 5, 4, null, 2.0)] // CircleShoot: 1 s before the ring, 1 s after, so one ring in 2 s at most
    [InlineData(1006, 3, 3, 6.0, 0.56)] // WaveShoot: three pairs 0.02 s apart, then 0.5 s
    [InlineData(1006, 4, 4, 0.0, 1.3)] // WaveShootII: eight pairs 0.1 s apart, then 0.5 s
    [InlineData(1006, 5, 3, 6.0, 0.56)]
    [InlineData(1006, 5, 4, 0.0, 1.3)]
    public void A_wave_starts_again_only_once_it_has_run_its_course(
        int item,
        int level,
        int entry,
        double? angle,
        double seconds
    )
    {
        using var game = new GameDriver();
        var weapon = new FiringRange(game).Mount(item, level, fireRate: 0.5f)[0];
        var record = new ShotRecord(weapon);

        weapon.Shoot();
        game.Wait(10);

        // A pair of zeros or a ring puts several matching shots in one frame, so Distinct reduces
        // them to one start.
        var starts = record
            .Shots.Where(shot => shot.Entry == entry && (angle is null || shot.Angle == angle))
            .Select(shot => shot.Frame)
            .Distinct()
            .ToList();
        // Even the slowest case, with at most 2.5 seconds between starts, fits four of them into
        // ten seconds; fewer would leave the gaps below with little to prove.
        Assert.True(starts.Count >= 4, $"{starts.Count} starts");
        // For a wave of 1.2 seconds the gap may be 1.199 to 1.7; the thousandth absorbs rounding
        // in the division.
        Assert.All(
            starts.Zip(starts.Skip(1), (first, next) => (next - first) / (double)App.FramesPerSecond),
            gap => Assert.InRange(gap, seconds - 0.001, seconds + 0.5)
        );
    }

    [Fact]
    public void A_wave_cut_short_by_hiding_the_weapon_can_start_again()
    {
        using var game = new GameDriver();
        var weapon = new FiringRange(game).Mount(1005, level: 4)[0];
        weapon.Shoot();
        game.Step(10);
        // After ten frames the wave is still under way, so hiding the weapon interrupts it before
        // it can finish normally.
        weapon.Owner.SetActive(false);

        // A fresh record leaves out the shots of the interrupted wave, so the emptiness below
        // shows that a hidden weapon does not fire.
        var record = new ShotRecord(weapon);
        weapon.Shoot();
        Assert.Empty(record.Shots);

        weapon.Owner.SetActive(true);
        weapon.Shoot();
        // No frame has passed since Shoot, so the opening pair must have left within that call; a
        // flag still set from the interrupted wave would have held it back.
        Assert.Contains(record.Shots, shot => shot.Angle == 28);
    }

    /// <summary>A ring is turned at random, so its expectation starts from the angle that was drawn.</summary>
    private static float RingStart(ShotRecord record) =>
        (float)(
            record.Shots.GroupBy(shot => shot.Frame).FirstOrDefault(at => at.Count() >= 36)?.ToList()[^36].Angle ?? 0
        );
}
