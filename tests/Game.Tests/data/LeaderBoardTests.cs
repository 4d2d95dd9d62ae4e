/*
 * Checks the weekly cycle of the leader boards by restarting one game at chosen dates, forwards
 * and backwards, and watching rival values, the player's values and the rewards. Day numbers are
 * offsets from Monday, so 6 and 13 are Sundays, when a week is settled. A settlement fills
 * PendingRewards, and GrantRewards hands them out and empties the list. The last two tests need no
 * running game: they build a RivalBoard and a LeaderBoardReward directly from JSON.
 */
namespace Emberwing.Tests;

public class LeaderBoardTests
{
    private const LeaderBoardType Score = LeaderBoardType.EndlessScore;

    // This week runs from March into April, and at this hour it is still the day before in UTC.
    private static readonly DateTime Monday = new(2026, 3, 30, 6, 0, 0);

    private static LeaderBoardService Boards => Services.LeaderBoard;

    /// <summary>
    /// In the second row Sunday 6 is missed, so Monday 7 pays for it, and the second start on 7
    /// pays nothing. In the fourth row five Sundays have passed by day 35, yet only one payment
    /// follows.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 6, 7, 8 }, new[] { 6 })]
    [InlineData(new[] { 5, 7, 7, 13, 14 }, new[] { 7, 13 })]
    [InlineData(new[] { 6, 13, 20 }, new[] { 6, 13, 20 })]
    [InlineData(new[] { 35, 36 }, new[] { 35 })]
    // Back to a Sunday that was settled, or that a later week's boards have passed by.
    [InlineData(new[] { 1, 8, 6, 8, 13 }, new[] { 8, 13 })]
    [InlineData(new[] { 1, 15, 13, 15, 20 }, new[] { 15, 20 })]
    public void A_week_pays_once_on_its_Sunday_or_at_the_first_start_after_it(int[] startDays, int[] payDays)
    {
        using var game = Saves.StartAt(Monday);
        var paid = new List<int>();
        foreach (var day in startDays)
        {
            game.RestartAt(Monday.AddDays(day));
            if (Boards.GrantRewards().Count > 0)
                paid.Add(day);
        }
        Assert.Equal(payDays, paid);
    }

    /// <summary>
    /// Day 363 is 51 weeks and 6 days on, a Sunday; day 365 is 52 weeks and 1 day on, a Tuesday.
    /// </summary>
    [Theory]
    [InlineData(363)]
    [InlineData(365)]
    public void A_start_with_the_clock_a_year_ahead_holds_the_boards_up_for_that_week_only(int days)
    {
        using var game = Saves.StartAt(Monday);
        var top = Boards.GetBoardList(Score)[0].Value;
        // A Sunday settles that week; a Tuesday refreshes the rivals.
        game.RestartAt(Monday.AddDays(days));
        Boards.GrantRewards();

        // The clock is back in the first week. The boards must not count as due for a refresh
        // merely because their last date now lies in the future.
        game.RestartAt(Monday.AddMinutes(1));
        Assert.False(Boards.CheckRefreshBoard());
        var paid = new List<int>();
        for (var day = 1; day <= 13; day++)
        {
            game.RestartAt(Monday.AddDays(day));
            // Rivals must go on growing after the jump: on Tuesday, day 1, the top one has 2 *
            // top, and on Saturday, day 5, 6 * top. Sunday is left out because a sum board starts
            // again at one day's worth.
            if (day < 6)
                Assert.Equal((day + 1) * top, Boards.GetBoardList(Score)[0].Value);
            if (Boards.GrantRewards().Count > 0)
                paid.Add(day);
        }
        // Sunday 6 pays nothing, which is the price of the jump; Sunday 13 pays as usual.
        Assert.Equal([13], paid);
    }

    [Fact]
    public void Sum_boards_add_up_each_days_best_until_the_settlement()
    {
        using var game = Saves.StartAt(Monday);
        var top = Boards.GetBoardList(Score)[0].Value;
        Assert.True(Boards.UpdateValue(Score, 100));
        // UpdateValue returns whether the day's best was raised, so 90 after 100 changes nothing.
        Assert.False(Boards.UpdateValue(Score, 90));

        game.RestartAt(Monday.AddDays(1));
        Boards.UpdateValue(Score, 30);
        // The flag chooses between the day's best and the sum of the week: 30 today, and 100 + 30
        // = 130 in all.
        Assert.Equal((30, 130), (Boards.GetMyValue(Score, false), Boards.GetMyValue(Score, true)));
        Assert.Equal(2 * top, Boards.GetBoardList(Score)[0].Value);
        Assert.False(Boards.CheckRefreshBoard());

        game.RestartAt(Monday.AddDays(6));
        Assert.Equal(LeaderBoardInfo.Unranked, Boards.GetMyRank(Score).Rank);
    }

    /// <summary>Rivals are generated at the first start of a day; those of a sum board count the days so far.</summary>
    [Theory]
    [InlineData(DayOfWeek.Monday, 1)]
    [InlineData(DayOfWeek.Tuesday, 2)]
    [InlineData(DayOfWeek.Wednesday, 3)]
    [InlineData(DayOfWeek.Thursday, 4)]
    [InlineData(DayOfWeek.Friday, 5)]
    [InlineData(DayOfWeek.Saturday, 6)]
    [InlineData(DayOfWeek.Sunday, 1)]
    public void A_sum_boards_rivals_have_added_up_each_day_of_the_week_so_far(DayOfWeek day, int days)
    {
        // DayOfWeek counts Sunday as 0, so the remainder moves it to the end of the week: (0 - 1 +
        // 7) % 7 = 6 days after Monday, while Monday itself gives 0.
        using var game = Saves.StartAt(Monday.AddDays((day - DayOfWeek.Monday + 7) % 7));
        var boards = Utils
            .GetLocalJson("LeaderBoardData")
            .AsArray()
            .Select(row => new LeaderBoardData(row))
            .ToDictionary(board => board.Type);

        foreach (var (type, board) in boards)
        {
            var factor = LeaderBoardService.IsSumBoard(type) ? days : 1;
            Assert.Equal(factor * board.MaxValue, Boards.GetBoardList(type)[0].Value);
        }
        // Without a sum board in the table, the loop would pass with a factor of 1 throughout and
        // prove nothing about adding up.
        Assert.Contains(boards.Keys, LeaderBoardService.IsSumBoard);
    }

    [Fact]
    public void Rewards_wait_through_restarts_and_are_granted_once()
    {
        using var game = Saves.StartAt(Monday);
        // The largest possible value puts the player in first place, so the first entry of the
        // reward list must be among the pending rewards.
        Boards.UpdateValue(Score, int.MaxValue);
        game.RestartAt(Monday.AddDays(6));
        var pending = $"{JArray.From(Boards.PendingRewards)}";
        Assert.Contains(Boards.GetRewardList(Score)![0].Rewards[0], Boards.PendingRewards);

        game.Restart(kill: true);
        game.RestartAt(Monday.AddDays(8));
        Assert.Equal(pending, $"{JArray.From(Boards.PendingRewards)}");

        var diamonds = Boards.GrantRewards().Where(item => item.Type == ItemType.Ruby).Sum(item => item.Amount);
        game.Step();
        game.Restart(kill: true);
        // The ruby total can equal the granted amount only because this player held no rubies
        // before.
        Assert.Equal((0, diamonds), (Boards.PendingRewards.Count, GameData.Ins.TotalRuby));
    }

    [Fact]
    public void Rewards_wait_while_a_page_covers_the_home_screen()
    {
        using var game = Saves.StartAt(Monday);
        game.RestartAt(Monday.AddDays(6));
        PackageDialog.Show();
        game.FollowGuide();
        // The wait gives the reward screen time to open by mistake while the package page is on
        // top.
        game.Wait(3);
        Assert.NotEmpty(Boards.PendingRewards);

        game.Tap("back");

        game.WaitForScreen("LeaderBoardReward");
        Assert.Empty(Boards.PendingRewards);
    }

    [Fact]
    public void A_game_left_running_over_Sunday_settles_when_the_boards_are_next_refreshed()
    {
        using var game = Saves.StartAt(Monday);
        Boards.UpdateValue(Score, 100);
        // The clock moves without a restart, so the settlement has to come from CheckRefreshBoard
        // itself.
        game.Time.Advance(TimeSpan.FromDays(7));

        Assert.True(Boards.CheckRefreshBoard());

        Assert.NotEmpty(Boards.PendingRewards);
        Assert.Equal(0, Boards.GetMyValue(Score, true));
    }

    [Fact]
    public void A_first_start_on_a_Sunday_loses_none_of_the_players_values()
    {
        using var game = Saves.StartAt(Monday.AddDays(-1));
        GameData.Ins.UnlockLevel = 9;
        Boards.UpdateValue(Score, 100);

        // The first start was on Sunday at 6:00; these two are Sunday at 18:00 and Monday at 6:00.
        // Neither the second start on the same Sunday nor the change of week may settle the new
        // player's values. Explore shows 8 because it is one less than the unlocked level.
        foreach (var start in new[] { Monday.AddHours(-12), Monday })
        {
            game.RestartAt(start);
            Assert.Equal((8, 100), (Boards.GetMyRank(LeaderBoardType.Explore).Value, Boards.GetMyRank(Score).Value));
            Assert.Empty(Boards.PendingRewards);
        }
    }

    /// <summary>
    /// A tie takes the rival's place, so 900 ranks second just as 905 does. 800 lies below all
    /// three rivals and comes fourth, 10 gets an estimated place far below the list, and 0 is
    /// unranked, shown as -1.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(1200, 1)]
    [InlineData(905, 2)]
    [InlineData(900, 2)]
    [InlineData(800, 4)]
    [InlineData(10, 43)]
    public void The_player_takes_a_rivals_place_or_an_estimated_one_below_the_list(int value, int rank)
    {
        var data = new LeaderBoardData(
            JObject.OptParse("""{"Type":2,"MaxValue":1000,"MinOffset":-0.1,"MaxOffset":-0.1,"Count":3}""")
        );
        LeaderBoardInfo[] rivals = [new(1, 1000, "a"), new(2, 900, "b"), new(3, 810, "c")];

        Assert.Equal(
            rank,
            new RivalBoard(data, new JObject { ["Explore"] = JArray.From(rivals) }) { MyValue = value }.MyRank
        );
    }

    /// <summary>
    /// An end of 0 leaves the section open, so "4-0" covers 4 and 5, the last ranks tried. The
    /// ranks tried start at -1, so an unranked player and rank 0 must match no section.
    /// </summary>
    [Theory]
    [InlineData("2", new[] { 2 })]
    [InlineData("1-3", new[] { 1, 2, 3 })]
    [InlineData("4-0", new[] { 4, 5 })]
    public void A_reward_section_covers_its_ranks(string section, int[] ranks)
    {
        var reward = new LeaderBoardReward(
            new JObject
            {
                ["Type"] = 0,
                ["RankSection"] = section,
                ["ItemType"] = "3001",
                ["Amount"] = "1",
            }
        );

        Assert.Equal(ranks, Enumerable.Range(-1, 7).Where(reward.AtSection));
    }
}
