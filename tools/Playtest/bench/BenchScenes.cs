namespace Emberwing.Playtest;

/// <summary>The ways from the home screen into a battle, each chosen as a player chooses it, and the way back.</summary>
internal static class BenchScenes
{
    private const double InBattle = 1;
    private const double LongestWayHome = 10;

    /// <summary>For each: its name, the choosing that leads up to the start, and the start and first second.</summary>
    public static (string Name, Action<GameDriver> Choose, Action<GameDriver> Start)[] All(int level) =>
        [
            (
                $"campaign level {level}",
                game => ChooseLevel(game, level),
                game => Start(game, LString.ExploreDialog_Play)
            ),
            ("daily boss", game => game.Open("DailyBoss"), game => Start(game, "Fight1")),
            ("abyss", ChooseTrail, game => Start(game, "Fight")),
            ("endless", game => game.Open("Endless"), StartEndless),
        ];

    /// <summary>Pauses and gives up, and waits until the home screen is in front again, as a player sees it.</summary>
    public static void GiveUp(GameDriver game)
    {
        game.Tap("pause");
        game.Tap(game.FindPressable(LString.PauseDialog_GiveUp) is null ? "GiveUp" : LString.PauseDialog_GiveUp);
        for (var frame = 0; !HomeController.IsInFront; frame++)
        {
            if (frame > LongestWayHome * App.FramesPerSecond)
                throw new DriverException($"The battle did not lead home. {game.Describe()}");
            if (game.FindPressable("Home") is { } home)
                game.TapAt(GameDriver.ReachablePoint(home)!.Value);
            else
                game.Step();
        }
        game.Wait(InBattle);
    }

    private static void ChooseLevel(GameDriver game, int level)
    {
        game.Open("Campaign");
        game.Tap($"Level {level}");
        game.Wait(0.5);
    }

    private static void ChooseTrail(GameDriver game)
    {
        game.Open("Abyss");
        var open = game.Offered().Select(button => button.Name).ToHashSet();
        var trail = Enum.GetValues<TrailType>().First(trail => open.Contains($"{trail}"));
        game.Tap($"{trail}");
        game.Wait(1);
        game.ReadTip();
    }

    private static void Start(GameDriver game, string button)
    {
        game.Tap(button);
        game.WaitUntil(() => GameManager.Current?.gameState == GameState.Play);
        game.Wait(InBattle);
    }

    private static void StartEndless(GameDriver game)
    {
        game.Tap("Start");
        game.Tap("Buff1");
        game.Tap("Take");
        game.WaitUntil(() => GameManager.Current?.gameState == GameState.Play);
        game.Wait(InBattle);
    }
}
