/*
 * Fires one hostile pattern at a time in a quiet battle and compares each bullet's frame, offset,
 * course and speed with a table written in the test. FireBoss and FireEnemy start a gun at the
 * muzzle, Record steps the game and notes new bullets, and Volleys and Sweeps build the expected
 * list in the same order. Patterns that draw at random take their base angle from the recording
 * and check the rest against it. Further tests cover the beam's timing, the boss's picking and
 * standing still, and the parsing of weapon text.
 */
namespace Emberwing.Tests;

/// <summary>Records what each pattern fires. Courses are degrees from straight down, towards +x.</summary>
public sealed class HostilePatternTests : IDisposable
{
    private const int Damage = 25;

    // The plane lies 45 degrees to the left of straight down, and the point (0, -1) lies 26.57.
    private const double AtPlane = -45;
    private const double AtCentre = -26.565;
    private static readonly Vector2 Muzzle = new(1, 1);

    /// <summary>
    /// Offsets pair with courses by index, so the enemy's pattern 5, with three courses, uses just
    /// the first three.
    /// </summary>
    private static readonly (double, double)[] Wedge = [(0, 0), (-0.5, 0.5), (0.5, 0.5), (-1, 1), (1, 1)];
    private static readonly (double, double)[] Flanks = [(0, 0.4), (0, 0), (0, -0.4), (0, -0.4), (0, 0), (0, 0.4)];

    private readonly GameDriver game = QuietSky.Start(plane: new(-2, -2));

    /// <summary>
    /// Patterns 9 and 14 are missing here because 9 makes a beam and 14 turns its fans at random;
    /// both have tests of their own.
    /// </summary>
    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(6), InlineData(7)]
    [InlineData(8), InlineData(10), InlineData(11), InlineData(12), InlineData(13), InlineData(15)]
    public void A_boss_pattern_fires_its_table(int pattern)
    {
        // The last arm stands for pattern 15. Courses may run past a full turn, since Rounded
        // wraps them: pattern 12 climbs by 10 to 2010 at i = 200, then falls from 2000 back to 20.
        // Pattern 13 opens a pair from 0 to 90 degrees either side and closes it again every 18
        // volleys.
        var expected = pattern switch
        {
            1 => Volleys(8, 30, 6, _ => [AtPlane]),
            2 => Volleys(6, 18, 3, _ => Steps(30, 380, 10)),
            3 => Volleys(10, 12, 5, _ => [-5, 0, 5], Abreast(0.4)),
            4 => Volleys(90, 2, 6, i => [i, 90 + i, 180 + i, 270 + i]),
            5 => Volleys(1, 0, 2, _ => [0, -8, 8, -16, 16], Wedge),
            6 => Volleys(1, 0, 2, _ => new double[6]),
            7 => Volleys(5, 24, 6, _ => [0, 0, 0], Abreast(0.5)),
            8 => Volleys(8, 12, 5, _ => [-45, -30, -15, 15, 30, 45], Flanks),
            10 => Volleys(5, 18, 3, _ => [-66, -59, -52, -45, -38, -31]),
            11 => Sweeps(5, 126, 5, [.. Steps(-50, 40, 10), .. Steps(40, -50, -10)]),
            12 => Volleys(400, 1, 3, i => [i <= 200 ? 10 + 10 * i : 4010 - 10 * i]),
            13 => Volleys(90, 2, 4, i => i % 18 <= 9 ? Pair(0, 10 * (i % 18)) : Pair(0, 180 - 10 * (i % 18))),
            _ => Volleys(8, 3, 3, i => [.. Steps(30, 330, 60).SelectMany(axis => Pair(axis, -4 * i))]),
        };

        AssertSame(expected, RecordBoss(pattern));
    }

    /// <summary>
    /// Patterns 2, 9 and 10 have their own tests: a random ring, a beam and shots from scattered
    /// places.
    /// </summary>
    [Theory]
    [InlineData(1), InlineData(3), InlineData(4), InlineData(5), InlineData(6), InlineData(7), InlineData(8)]
    [InlineData(11), InlineData(12), InlineData(13), InlineData(14), InlineData(15)]
    public void An_enemy_pattern_fires_its_table_at_the_level_s_speed(int pattern)
    {
        var expected = pattern switch
        {
            1 => Volleys(1, 0, 3, _ => [AtPlane]),
            3 => Volleys(5, 12, 2, _ => [-55, -45, -35]),
            4 => Volleys(30, 12, 5, i => [5 * i, 90 + 5 * i, 180 + 5 * i, 270 + 5 * i]),
            5 => Volleys(1, 0, 2, _ => [0, -8, 8], Wedge),
            6 => Volleys(1, 0, 2, _ => new double[6]),
            7 => Volleys(2, 24, 3, _ => [0, 0, 0], Abreast(0.6)),
            8 => Volleys(6, 30, 4, _ => [-45, -30, -15, 15, 30, 45], Flanks),
            11 => Volleys(1, 0, 4, _ => [AtPlane], start: 1),
            12 => Volleys(2, 60, 3, _ => [-52, -45, -38], start: 1),
            13 => Volleys(10, 9, 3, _ => [AtCentre, AtCentre + 20]),
            14 => Sweeps(2, 66, 4, [-50, -25, 0, 25, 50, 50, 25, 0, -25, -50]),
            _ => Volleys(3, 24, 4, _ => [-65, -55, -45, -35, -25]),
        };
        // QuietSky leaves this factor at 1. At 0.8 a table speed of 5 has to come out as 4, while
        // frames and courses stay as listed.
        EnemySpawn.Ins.bulletSpeedReduction = 0.8f;

        AssertSame(expected.Select(shot => shot with { Speed = shot.Speed * 0.8 }), RecordEnemy(pattern));
    }

    [Fact]
    public void An_enemy_s_rings_share_one_random_turn()
    {
        var fired = RecordEnemy(2);

        // The first bullet's course supplies the random turn, and the other 287 bullets of the
        // eight rings must agree with it.
        AssertSame(Volleys(8, 18, 3, _ => [.. Steps(0, 350, 10).Select(angle => angle + fired[0].Course)]), fired);
        Assert.NotEqual(fired[0].Course, RecordEnemy(2)[0].Course);
    }

    [Fact]
    public void An_enemy_s_scattered_shots_each_aim_from_where_they_start()
    {
        var fired = RecordEnemy(10);

        Assert.Equal([0, 12, 24, 36, 48], fired.Select(shot => shot.Frame));
        Assert.Equal(5, fired.DistinctBy(shot => shot.X).Count());
        foreach (var shot in fired)
        {
            Assert.InRange(shot.X, -0.5, 0.5);
            Assert.InRange(shot.Y, -0.3, 0);
            // The plane lies 3 left of and 3 below the muzzle, so a shot starting at offset (x, y)
            // has 3 + x and 3 + y to cover. From (0.5, 0) that gives a course of -49.4, not the
            // -45 of the muzzle itself.
            Assert.Equal(-double.RadiansToDegrees(Math.Atan2(3 + shot.X, 3 + shot.Y)), shot.Course, 0.01);
            Assert.Equal(2, shot.Speed, 0.001);
        }
    }

    [Fact]
    public void A_boss_s_random_fans_each_start_within_half_a_turn_of_their_axis()
    {
        var fired = RecordBoss(14);
        var starts = fired.Chunk(5).Select(fan => fan[0].Course).ToList();
        // Takes away the fan's axis of 0, 90, 180 or 270 degrees. Adding 720 keeps the remainder
        // positive: a course of -60 on the axis 180 gives 480, hence a turn of 120.
        var turns = starts.Select((course, fan) => (Math.Round(course) - 90 * (fan % 4) + 720) % 360).ToList();

        // Volley v owns fans 4v to 4v + 3, and each fan is rebuilt from its first bullet in four
        // steps of 10 degrees.
        double[] Fans(int volley) =>
            [.. starts.Skip(4 * volley).Take(4).SelectMany(at => Steps(0, 40, 10).Select(b => at + b))];
        AssertSame(Volleys(8, 30, 6, Fans), fired);
        Assert.All(turns, turn => Assert.InRange(turn, 0, 179));
        Assert.True(turns.Distinct().Count() > 16);
    }

    /// <summary>
    /// Boss pattern 14 turns each fan off its axis by 0 to 179 degrees, enemy pattern 2 its rings by 0 to 359. Each
    /// draw is read from the first volley of a pattern fired on its own; a hundred patterns reach every sixth of the
    /// range.
    /// </summary>
    [Theory]
    [InlineData(true, 179)]
    [InlineData(false, 359)]
    public void A_random_turn_spans_its_whole_range(bool boss, int widest)
    {
        List<int> turns = [];
        HashSet<IHostileShot> known = [];
        for (var draw = 0; draw < 100; draw++)
        {
            var gun = boss ? (HostileWeapon)FireBoss(14) : FireEnemy(2);
            gun.StopShoot();
            // No frame passes inside the loop, so bullets of earlier draws are still on the field.
            // Add returns false for those already known, which leaves the new ones in firing
            // order.
            var courses = QuietSky
                .Shots()
                .Where(known.Add)
                .Select(shot => (int)Math.Round(Maths.HeadingOf(-shot.Velocity)))
                .ToList();
            if (boss)
                turns.AddRange(courses.Chunk(5).Select((fan, axis) => Degrees(fan[0] - 90 * axis)));
            else
                turns.Add(Degrees(courses[0] - 30));
        }

        Assert.All(turns, turn => Assert.InRange(turn, 0, widest));
        // Integer division sorts the turns into sixths. With a widest turn of 179, a turn of 29
        // falls in 0, 30 in 1 and 179 in 5.
        Assert.Equal([0, 1, 2, 3, 4, 5], turns.Select(turn => turn * 6 / (widest + 1)).Distinct().Order());

        // The remainder keeps the sign of its operand, so -10 needs the added 360 to become 350.
        static int Degrees(int angle) => (angle % 360 + 360) % 360;
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_beam_follows_five_blinks_and_burns_for_two_seconds_at_999(bool boss)
    {
        var warning = (boss ? (HostileWeapon)FireBoss(9) : FireEnemy(9)).larserWaring;

        for (var frame = 0; frame < 300; frame++, game.Step())
        {
            Assert.Equal(frame < 150 && frame % 30 < 15, warning.IsActive);
            // The blinks end at frame 150 and the beam lives for the next 120 frames. Its damage
            // is 999 although the gun was given about 25.
            Assert.Equal(frame is >= 150 and < 270 ? [999] : [], QuietSky.Shots().Select(beam => beam.damage));
        }
    }

    [Fact]
    public void A_boss_picks_at_its_rate_from_the_live_list_until_it_is_stopped()
    {
        var gun = QuietSky.BossGun(Muzzle);
        // This type fires nothing, so the pick due by frame 121 leaves the sky empty and the
        // timing of the next one can be seen.
        List<BossWeaponData> list = [new((BossWeaponType)1016, Damage)];
        gun.StartShoot(list, 2);
        game.Step(121);
        Assert.Empty(QuietSky.Shots());

        // The gun has to read the changed entry at its next pick, 120 frames after the last,
        // without being started again.
        list[0] = new(BossWeaponType.Circle, Damage);
        game.Step(119);
        Assert.Empty(QuietSky.Shots());
        game.Step();
        Assert.Equal(36, QuietSky.Shots().Count);

        gun.StopShoot();
        // The ring pattern's next volley is due 18 frames after the first, so 30 frames are enough
        // to show that stopping cancels it.
        game.Step(30);
        Assert.Equal(36, QuietSky.Shots().Count);
        game.Wait(5);
        Assert.Empty(QuietSky.Shots());
    }

    [Fact]
    public void Seven_patterns_hold_the_boss_still()
    {
        GameManager.Ins.challengeLevel = 5;
        BossSpawnController.Ins.NeedSpawnBoss();
        game.WaitUntil(() => BossSpawnController.Ins.boss is not null);
        var boss = BossSpawnController.Ins.boss!;
        // An empty list gives the boss nothing of its own to pick, so the holds measured below
        // come from the patterns started by hand.
        boss.bossWeaponData = [];
        game.WaitUntil(() => boss.randomMove.Enabled);

        // A pattern that holds the boss must switch its movement off within StartPattern, because
        // the wait ends at once if movement is still on and the result is then 0.
        int FramesHeld(BossWeaponType type)
        {
            var start = Clock.Frame;
            boss.bossWeapon.StartPattern(new(type, Damage));
            game.WaitUntil(() => boss.randomMove.Enabled);
            return (int)(Clock.Frame - start);
        }
        // Values come in ascending order of type. Most holds are volleys times spacing, such as 6
        // x 18 = 108 for pattern 2 and 90 x 2 = 180 for pattern 4; pattern 6 fires one volley yet
        // holds for 60.
        Assert.Equal(
            [0, 108, 0, 180, 0, 60, 0, 96, 0, 0, 0, 400, 180, 0, 24],
            Enum.GetValues<BossWeaponType>().Select(FramesHeld)
        );
    }

    [Fact]
    public void Weapon_text_adds_up_in_any_culture_and_keeps_what_precedes_a_bad_entry()
    {
        // German writes decimals with a comma, so 12.5 comes out right only if the parser ignores
        // the current culture.
        System.Globalization.CultureInfo.CurrentCulture = new("de-DE");
        var gun = QuietSky.EnemyGun(Muzzle, "1002,12.5,ignored;1005,40");

        // The entry 1003 has no damage and throws, but 1001 before it has already been added
        // behind the two entries from EnemyGun.
        Assert.Throws<FormatException>(() => gun.AnalyzingWeapon("1001,1;1003"));
        Assert.Equal(
            [(1002, 12.5f), (1005, 40), (1001, 1)],
            gun.usingWeaponData.Select(entry => ((int)entry.weaponType, entry.damage))
        );
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Both ends are included, and a negative step counts down: from 40 to -50 by -10 is -90 / -10
    /// + 1 = 10 values.
    /// </summary>
    private static double[] Steps(int from, int to, int step) =>
        [.. Enumerable.Range(0, (to - from) / step + 1).Select(i => (double)from + i * step)];

    private static double[] Pair(double axis, double apart) => [axis + apart, axis - apart];

    private static (double, double)[] Abreast(double x) => [(-x, 0.4), (0, 0.4), (x, 0.4)];

    /// <summary>
    /// Volley i appears at start + i * frames. Offsets may be longer than the courses but not
    /// shorter; without them the bullets start at the muzzle.
    /// </summary>
    private static IEnumerable<Shot> Volleys(
        int count,
        int frames,
        double speed,
        Func<int, double[]> courses,
        (double X, double Y)[]? offsets = null,
        int start = 0
    ) =>
        Enumerable
            .Range(0, count)
            .SelectMany(i =>
                courses(i)
                    .Select(
                        (course, k) =>
                            new Shot(start + i * frames, offsets?[k].X ?? 0, offsets?[k].Y ?? 0, course, speed)
                    )
            );

    /// <summary>
    /// Fires one bullet every 6 frames; the frames argument runs from the start of one sweep to the
    /// start of the next.
    /// </summary>
    private static IEnumerable<Shot> Sweeps(int count, int frames, double speed, double[] courses) =>
        Enumerable
            .Range(0, count)
            .SelectMany(sweep => Volleys(courses.Length, 6, speed, i => [courses[i]], start: sweep * frames));

    private static void AssertSame(IEnumerable<Shot> expected, List<Shot> fired) =>
        Assert.Equal(expected.Select(shot => shot.Rounded()), fired.Select(shot => shot.Rounded()));

    private BossWeapons FireBoss(int pattern)
    {
        var gun = QuietSky.BossGun(Muzzle);
        gun.StartPattern(new((BossWeaponType)(1000 + pattern), Damage));
        return gun;
    }

    private EnemyWeapons FireEnemy(int pattern)
    {
        // The fraction is deliberate input: Record expects each bullet to carry 25, so 24.7 has to
        // be rounded on the way.
        var gun = QuietSky.EnemyGun(Muzzle, $"{1000 + pattern},24.7");
        gun.StartShoot();
        return gun;
    }

    private List<Shot> RecordBoss(int pattern) => Record(FireBoss(pattern));

    private List<Shot> RecordEnemy(int pattern) => Record(FireEnemy(pattern));

    /// <summary>Each bullet in the frame it appears, until all are gone. A split's children are left out.</summary>
    private List<Shot> Record(HostileWeapon gun)
    {
        List<Shot> fired = [];
        HashSet<IHostileShot> known = [];
        // In boss pattern 11 the last bullet appears at frame 4 x 126 + 114 = 618, which leaves it
        // more than ten seconds to end by time.
        for (var frame = 0; frame < 21 * 60; frame++, game.Step())
        {
            var live = QuietSky.Shots();
            foreach (
                var shot in live.Where(shot =>
                    !known.Contains(shot) && !shot.Owner.Name.EndsWith("Shard", StringComparison.Ordinal)
                )
            )
            {
                var offset = shot.Owner.Position - gun.Owner.Position;
                // The velocity is negated so that a bullet going straight down reads as course 0.
                fired.Add(new(frame, offset.X, offset.Y, Maths.HeadingOf(-shot.Velocity), shot.Velocity.Length()));
                Assert.Equal(Damage, shot.damage);

                // Held in place it is not recycled, which would reorder a volley, and has to end by time.
                shot.speed = 0;
            }
            // Replacing the set, not adding to it, lets a shot object that left the field and came
            // back count as a new bullet.
            known = [.. live];
        }
        Assert.Empty(known);
        return fired;
    }

    private readonly record struct Shot(int Frame, double X, double Y, double Course, double Speed)
    {
        /// <summary>
        /// Brings courses into 0 to 359.9, so -45 and 315 compare equal. Rounding comes before the
        /// remainder; otherwise 359.98 would become 360 and differ from 0.
        /// </summary>
        public Shot Rounded() =>
            new(
                Frame,
                Math.Round(X, 2),
                Math.Round(Y, 2),
                Math.Round((Course + 720) * 10) % 3600 / 10,
                Math.Round(Speed, 2)
            );
    }
}
