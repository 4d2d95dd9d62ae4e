namespace Emberwing.Playtest;

/// <summary>Chooses and flies the fights of the campaign and the three modes, and goes through their results.</summary>
internal sealed class Sorties(GameDriver game, DayRecord record)
{
    private const double ResultSeconds = 40;

    public void Level(int level)
    {
        var next = Math.Min(GameData.Ins.UnlockLevel, GameData.LastLevel);
        game.Open("Campaign");
        // The map has announced a new mode instead. The way home leads through it, and then the map is free.
        if (game.TopScreen != nameof(ExploreDialog))
            game.Open("Campaign");
        for (var back = ChapterOf(next) - ChapterOf(level); back > 0; back--)
            game.Tap("PreviousChapter");
        game.Wait(1);
        game.Tap($"Level {level}");
        game.Tap(LString.ExploreDialog_Play);
        record.Levels.Add(FlyThrough());
        if (level < next)
            record.Replays++;

        static int ChapterOf(int level) => (level - 1) / ChapterInfo.LevelsPerChapter;
    }

    /// <summary>Takes on the hardest boss on offer, which has the best prizes.</summary>
    public void DailyBoss()
    {
        game.Open("DailyBoss");
        game.Tap($"Fight{DailyCombat.Ins.BossInfos.Index().MaxBy(boss => boss.Item.RecCombat).Index + 1}");
        record.DailyBosses.Add(FlyThrough());
    }

    /// <summary>Takes the open trail and the rank that pay the most of what is lacking.</summary>
    public void Abyss()
    {
        game.Open("Abyss");
        var (lacking, open) = (ShoppingList.Lacking(), game.Offered().Select(button => button.Name).ToList());
        var choices =
            from trail in Enum.GetValues<TrailType>()
            where open.Contains($"{trail}")
            from boss in AbyssTrailMod.GetTrailTypeBossInfo(trail).Index()
            orderby boss.Item.Rewards.Count(reward => lacking.Contains(reward.Type)) descending, boss.Index
            select (Trail: trail, Rank: boss.Index);
        var choice = choices.First();
        game.Tap($"{choice.Trail}");
        game.Wait(1);
        game.ReadTip();
        for (var rank = 0; rank < choice.Rank; rank++)
            game.Tap("Next");
        game.Tap("Fight");
        record.AbyssBosses.Add(FlyThrough());
    }

    public void Endless()
    {
        game.Open("Endless");
        game.Tap("Start");
        EndlessRun.Fly(game, Aptitude.Decent);
        record.EndlessFloors = GameManager.Ins.EndlessFloorsCleared;
        game.WaitForScreen(nameof(EndlessModeOverDialog), ResultSeconds);
        game.Tap("Home");
        WaitForMenus();
    }

    private bool FlyThrough()
    {
        game.WaitUntil(() => GameManager.Current?.gameState == GameState.Play);
        var won = Fight.Fly(game, Aptitude.Decent).Won;
        game.WaitUntil(() => Scenes.FindAll<ResultDialog>() is [{ isTween: false }], ResultSeconds, "the result");
        game.Step();
        if (Scenes.FindAll<OpenCardDialog>() is [var cards])
        {
            game.WaitUntil(() => cards.canClick);
            game.Tap("Card 4");
            game.Tap(LString.Common_Ok);
        }
        game.Tap(LString.OverDialog_Continue);
        WaitForMenus();
        return won;
    }

    private void WaitForMenus() => game.WaitUntil(() => Scenes.ActiveName == "Main");
}
