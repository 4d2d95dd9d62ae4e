/*
 * Stages the screens a player returns to each day: sign-in, gifts, tasks, treasure, spin and
 * ranking. Most helpers first write the state they need into the game's singletons, then open the
 * screen by tapping its home button, with further taps appended to go deeper. The ranking helpers
 * build on each other: ShowSunday calls SettleWeek, which calls ShowRanking. State has to be set
 * before the first tap, because that tap opens the screen.
 */
namespace Emberwing.Playtest;

internal sealed class DailyShots : IGallerySection
{
    public IEnumerable<Shot> Shots =>
        [
            new("daily-sign", game => ShowSignIn(game)),
            new("daily-sign-done", game => ShowSignIn(game, LString.DailySign_SignBtn, LString.Common_Ok)),
            new("daily-gifts", ShowGifts),
            new("daily-tasks", game => ShowTasks(game)),
            new("daily-tasks-achievements", game => ShowTasks(game, LString.DailyTaskDialog_Achievement)),
            new("daily-tasks-done", ShowTasksDone),
            new("daily-treasure", game => ShowTreasure(game)),
            new("daily-treasure-preview", game => ShowTreasure(game, "Box 4")),
            new("daily-treasure-light", game => ShowTreasure(game, LString.TreasureHuntDialog_HuntOne))
            {
                Settle = 2.45,
            },
            new("daily-treasure-prizes", game => ShowTreasure(game, LString.TreasureHuntDialog_HuntTen))
            {
                Settle = 4.5,
            },
            new("daily-treasure-reward-one", _ => ShowTreasureReward(1)),
            new("daily-treasure-reward-ten", _ => ShowTreasureReward(10)),
            new("daily-spin", game => Tap(game, "LuckySpin")),
            new("daily-spin-stopping", game => Tap(game, "LuckySpin", "LuckySpin_Spin")) { Settle = 3.85 },
            new("daily-ranking", game => Tap(game, "Ranking", "CombatTab")),
            new("daily-ranking-podium", game => ShowRanking(game)),
            new("daily-ranking-rewards", game => ShowRanking(game, "LeaderBoard_Rewards")),
            new("daily-ranking-settled", SettleWeek),
            new("daily-ranking-sunday", ShowSunday),
        ];

    private static void Tap(GameDriver game, params ReadOnlySpan<string> targets)
    {
        // Targets are tapped in the order given, since a later one may exist only on the screen
        // opened by the one before.
        foreach (var target in targets)
            game.Tap(target);
    }

    private static void ShowSignIn(GameDriver game, params string[] taps)
    {
        DailySign.Ins.DayNum = 3;
        // The clock moves on a day after DayNum is set and before the sign-in opens, so the screen
        // is reached on a new day.
        game.Time.Advance(TimeSpan.FromDays(1));
        Tap(game, ["SignIn", .. taps]);
    }

    private static void ShowGifts(GameDriver game)
    {
        GameData.Ins.SignNum = 7;
        // Seven sign-ins with only gift 0 added as taken gives a mix of taken and untaken gifts.
        GameData.Ins.AlreadySignGift.Add(0);
        game.Tap("Gifts");
    }

    private static void ShowTasks(GameDriver game, params string[] taps)
    {
        DailyTask.Ins.AddTask(TaskType.PlayGame, 3);
        DailyTask.Ins.AddTask(TaskType.KillEnemy, 250);
        DailyTask.Ins.AddAchievement(TaskType.KillEnemy, 0, 250);
        Tap(game, ["Tasks", .. taps]);
    }

    private static void ShowTasksDone(GameDriver game)
    {
        // Every task type is marked as received, whatever its progress, before the list opens.
        foreach (var type in Enum.GetValues<TaskType>())
            DailyTask.Ins.GetTaskInfo(type).IsReceive = true;
        game.Tap("Tasks");
    }

    private static void ShowTreasure(GameDriver game, params string[] taps)
    {
        // The boxes are cleared first, because clearing after the Add could discard the entry for
        // box 0.
        GameData.Ins.CleanBox();
        GameData.Ins.BoxStatus.Add(0);
        (GameData.Ins.HuntNum, GameData.Ins.LuckyValue) = (42, 64);
        Tap(game, ["Treasure", .. taps]);
    }

    /// <summary>
    /// Deals prizes from the board and numbers them from 0 by position. Take gives fewer than
    /// count, without an error, if the board has fewer rows.
    /// </summary>
    private static void ShowTreasureReward(int count) =>
        TreasureReward.Show([
            .. PrizeBoard.Deal("TreasureItems").Take(count).Select((row, i) => new TreasureData(row, i)),
        ]);

    private static void ShowRanking(GameDriver game, params string[] taps)
    {
        var boards = Services.LeaderBoard;
        // Submits one more than the fifth entry's value: if that entry holds 900, the score is
        // 901, enough to beat it. The list needs at least five entries, or the index throws.
        boards.UpdateValue(
            LeaderBoardType.EndlessScore,
            boards.GetBoardList(LeaderBoardType.EndlessScore)[4].Value + 1
        );
        Tap(game, ["Ranking", .. taps]);
    }

    private static void SettleWeek(GameDriver game)
    {
        ShowRanking(game);
        // Moves to the next Sunday, counting Sunday as 0: Wednesday (3) gives 4 days, Saturday (6)
        // gives 1 and Sunday gives 7. The result is never 0, so the game always comes back on a
        // later day.
        game.Restart(away: TimeSpan.FromDays(7 - (int)game.Time.LocalNow.DayOfWeek));
        game.WaitForScreen("LeaderBoardReward");
    }

    private static void ShowSunday(GameDriver game)
    {
        SettleWeek(game);
        // The reward screen is closed first, since it lies between the player and the ranking
        // button.
        Tap(game, LString.Common_Ok, "Ranking");
    }
}
