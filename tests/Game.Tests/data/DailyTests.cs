/*
 * Pins the rules of what renews by the day: tasks, boss tries, the bosses themselves and the
 * sign-in, with achievements as the part that outlasts a day. Most of it works by changing the
 * game's singletons through a driven game, restarting at a chosen local time, because the day's
 * reset is done at a start, and reading the singletons again. The last tests check how a boss is
 * made from a given power.
 */
namespace Emberwing.Tests;

public class DailyTests
{
    private static readonly DateTime Midnight = new(2026, 3, 5);

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void Tasks_and_boss_tries_renew_at_the_first_start_after_local_midnight(int minutes, bool renewed)
    {
        using var game = Saves.StartAt(Midnight.AddDays(-1));
        // The second 100 adds nothing: progress stays at 100 and the task counts as completed
        // once.
        DailyTask.Ins.AddTask(TaskType.PlayGame, 100);
        DailyTask.Ins.AddTask(TaskType.PlayGame, 100);
        DailyTask.Ins.AddAchievement(TaskType.KillEnemy, 0, 7);
        GameData.Ins.DailyCombatNum = 5;
        var bosses = $"{JArray.From(DailyCombat.Ins.BossInfos)}";

        // Minus one gives 23:59 of the same day, where all stands; zero gives 00:00, where
        // progress is 0 and five tries are back. The achievement's 7 stays in both cases.
        game.RestartAt(Midnight.AddMinutes(minutes));

        Assert.Equal(
            renewed ? (0, 0, 5) : (100, 1, 0),
            (
                DailyTask.Ins.GetTaskInfo(TaskType.PlayGame).Progress,
                DailyTask.Ins.TaskCompleteNum,
                DailyCombat.SurplusNum
            )
        );
        Assert.Equal(renewed, bosses != $"{JArray.From(DailyCombat.Ins.BossInfos)}");
        Assert.Equal(7, DailyTask.Ins.GetAchievement(TaskType.KillEnemy, 0)!.Progress);
    }

    [Fact]
    public void A_crash_after_the_days_reset_does_not_bring_back_yesterdays_tasks()
    {
        using var game = new GameDriver();
        DailyTask.Ins.AddTask(TaskType.PlayGame, 100);
        game.Restart(away: TimeSpan.FromDays(1));

        // Killed right after the start that reset the day, the game has only what was already on
        // disk; a reset held in memory until a later save would bring the completed task back.
        game.Restart(kill: true);

        Assert.False(DailyTask.Ins.GetTaskInfo(TaskType.PlayGame).IsComplete);
    }

    [Fact]
    public void A_start_with_the_clock_a_year_ahead_counts_as_today_and_then_the_clock_rules()
    {
        var today = Midnight.AddHours(10);
        using var game = Saves.StartAt(today);
        game.RestartAt(today.AddDays(365));
        DailySign.Ins.Sign();
        DailyTask.Ins.AddTask(TaskType.PlayGame, 100);
        GameData.Ins.DailyCombatNum = DailyCombat.TotalCombatNum;
        (int, int, int) Daily() =>
            (DailySign.Ins.DayNum, DailyTask.Ins.GetTaskInfo(TaskType.PlayGame).Progress, DailyCombat.SurplusNum);

        // The sign-in made a year ahead now counts as today's, so it cannot be repeated.
        game.RestartAt(today.AddMinutes(1));
        Assert.Equal((DailyStatus.AlreadyGet, (1, 100, 0)), (DailySign.Ins.RefreshCycle(), Daily()));

        // A day later the sign-in is open with DayNum still 1: the streak goes on and is not
        // broken.
        game.RestartAt(today.AddDays(1));
        Assert.Equal((DailyStatus.CanGet, (1, 0, 5)), (DailySign.Ins.RefreshCycle(), Daily()));
    }

    [Fact]
    public void The_sign_in_runs_seven_days_then_starts_over_and_a_missed_day_breaks_it()
    {
        using var game = Saves.StartAt(Midnight.AddMinutes(-1));
        var rewards = DailySign.Ins.SignList;
        // The first sign-in is at 23:59 and the second at 00:01, two minutes later: the calendar
        // date counts, not 24 hours.
        for (var day = 0; day < 7; day++)
        {
            Assert.Equal(DailyStatus.CanGet, DailySign.Ins.RefreshCycle());
            Assert.Equal($"{rewards[day].ToJson()}", $"{DailySign.Ins.Sign().ToJson()}");
            Assert.Equal((DailyStatus.AlreadyGet, day + 1), (DailySign.Ins.RefreshCycle(), DailySign.Ins.DayNum));
            game.RestartAt(Midnight.AddDays(day).AddMinutes(1));
        }
        Assert.Equal((DailyStatus.CanGet, 0), (DailySign.Ins.RefreshCycle(), DailySign.Ins.DayNum));
        DailySign.Ins.Sign();

        // This goes from the 11th to the 13th, so the 12th is missed and DayNum falls to 0, while
        // SignNum keeps all eight sign-ins.
        game.Time.Advance(TimeSpan.FromDays(2));

        Assert.Equal(
            (DailyStatus.Break, 0, 8),
            (DailySign.Ins.RefreshCycle(), DailySign.Ins.DayNum, GameData.Ins.SignNum)
        );
    }

    [Fact]
    public void An_achievement_presents_its_tiers_in_turn_and_then_leaves_the_list()
    {
        using var game = new GameDriver();
        var tasks = DailyTask.Ins;
        var targets = tasks.GetAchievement(TaskType.KillEnemy, 0)!.TargetArr.OptInts();
        tasks.AddAchievement(TaskType.KillEnemy, 0, targets[0] - 1);
        Assert.False(tasks.ShowRedPoint);
        tasks.AddAchievement(TaskType.KillEnemy, 0, 1);
        Assert.True(tasks.ShowRedPoint);

        var presented = new List<int>();
        // The body marks a tier as received before AddTarget asks for the next; null after the
        // last one ends the loop.
        for (var tier = tasks.AchievementInfos[1]; tier is not null; tier = tier.AddTarget())
        {
            presented.Add(tier.Target);
            tier.SetReceive();
        }

        Assert.Equal(targets, presented);
        Assert.Equal((int)TaskType.WatchAd, Assert.Single(tasks.AchievementInfos).Type);
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("[7]")]
    [InlineData("""[{"BossId":1}]""")]
    [InlineData(
        """
            [{"BossId":1,"SettlementIds":[],"ShootRate":1,"DropIds":[],"UsingWeapons":[],
              "BossLife":1,"BossHarm":1,"RecCombat":1,"Rewards":[{}]}]
            """
    )]
    public void Saved_bosses_that_cannot_be_read_are_generated_anew_without_new_tries(string bosses)
    {
        using var game = new GameDriver();
        GameData.Ins.BossList = JArray.OptParse(bosses);
        // With 4 of 5 tries used, making three new bosses must still leave just one.
        GameData.Ins.DailyCombatNum = 4;

        game.Restart();

        Assert.Equal((3, 1), (DailyCombat.Ins.BossInfos.Count, DailyCombat.SurplusNum));
    }

    /// <summary>A uniform draw from −(H / 100) up to, but without, H / 100, on top of the power itself.</summary>
    [Theory]
    [InlineData(10_000, 9900, 10_099)]
    [InlineData(250, 248, 251)]
    [InlineData(100, 99, 100)]
    [InlineData(99, 99, 99)]
    [InlineData(0, 0, 0)]
    public void A_bosss_recommended_power_lies_anywhere_within_a_hundredth_of_the_players(
        int highest,
        int lowest,
        int top
    )
    {
        using var game = new GameDriver();
        var grade = GameData.GetConfig("BossInfos")["Green"].Copy();
        grade["RateVal"] = 1;

        var drawn = Enumerable
            .Range(0, 400)
            .Select(_ => new BossInfo(grade, BossInfo.RandomBankEntry(), highest, BossType.Green).RecCombat)
            .ToList();

        // For 10,000 there are 200 values and a tenth is 20, so the lowest of 400 draws may lie up
        // to 9920. For 250 there are four values and a tenth is 0, so both ends must be drawn. A
        // miss by chance is negligible, as 0.9 to the 400th is tiny.
        var tenth = (top - lowest + 1) / 10;
        Assert.InRange(drawn.Min(), lowest, lowest + tenth);
        Assert.InRange(drawn.Max(), top - tenth, top);
    }

    [Fact]
    public void A_generated_boss_scales_with_the_players_power()
    {
        using var game = new GameDriver();
        var grade = GameData.GetConfig("BossInfos")["Green"].Copy();
        grade["RateVal"] = 1;

        var boss = new BossInfo(grade, BossInfo.RandomBankEntry(), 10_000, BossType.Green);

        // Life and damage are exact although RecCombat is drawn at random, so they come from the
        // 10,000 given, life being 140 times it.
        Assert.Equal((1_400_000, 233), (boss.BossLife, boss.UsingWeapons[0].damage));
        Assert.InRange(boss.RecCombat, 9900, 10_099);
        Assert.Equal(3, boss.Rewards.DistinctBy(item => item.ItemId).Count());
        // The boss stops being hard somewhere between 0.89 and 0.91 of its recommended power; from
        // there up to the full power neither flag is set.
        foreach (var (share, hard, enough) in new[] { (0.89, true, false), (0.91, false, false), (1, false, true) })
        {
            boss.RefreshCombat((int)(boss.RecCombat * share));
            Assert.Equal((hard, enough), (boss.IsHard, boss.EnoughCombat));
        }
    }
}
