namespace Emberwing.Playtest;

/// <summary>Goes from wherever the game is to a home screen that answers, by pointer and Escape alone.</summary>
internal sealed class WayHome(GameDriver game, Action<string>? note = null)
{
    private const int MostMoves = 200;
    private const int LongestFight = 900;
    private const double MoveInterval = 0.5;

    /// <summary>An endless run that goes well would take hours.</summary>
    private const int MostFloors = 2;

    /// <summary>What a player presses on a screen that Escape does not close.</summary>
    private static readonly string[] Exits = [LString.Common_Ok, "Take", "Buff1", "close"];

    private readonly HashSet<(string Screen, string Move)> noted = [];
    private int fights;

    /// <summary>Whether a battle is flown to its end rather than given up.</summary>
    public bool FightsOn { get; init; }

    private bool GivesUp => Services.Common.IsGuideDone && (!FightsOn || fights >= MostFloors);

    public void Find()
    {
        for (var move = 0; move < MostMoves; move++)
        {
            if (HomeController.IsInFront && Services.Common.IsGuideDone && HomeAnswers())
                return;
            Move();
            game.Wait(MoveInterval);
        }
        throw new DriverException($"There is no way back to the home screen. {game.Describe()}");
    }

    // Each only once, or a way that is stuck would push the actions that led there off the record.
    private void Note(string move)
    {
        if (noted.Add((game.TopScreen, move)))
            note?.Invoke("way home: " + move);
    }

    private bool HomeAnswers()
    {
        // The settings fold into the corner column.
        if (game.FindPressable("Settings") is null && TryClick("Pack"))
            game.Wait(MoveInterval);
        if (!TryClick("Settings") || game.TopScreen != nameof(SettingDialog))
            return false;
        game.Wait(MoveInterval);
        game.Press(Key.Escape);
        return HomeController.IsInFront;
    }

    private void Move()
    {
        if (game.Guide is { Ending: not GuideEnding.Itself, HasTargets: true } guide && !Clock.IsHeld)
        {
            Note("follow the guide");
            game.TapAt(guide.Hand.Position);
        }
        else if (GameManager.Current is not null && game.TopScreen == "")
        {
            if (!GivesUp || !TryClick("pause"))
                Fight();
        }
        else if (!GivesUp || !(TryClick(LString.PauseDialog_GiveUp) || TryClick("GiveUp")))
            Leave();
    }

    private void Fight()
    {
        Note("fly");
        fights++;
        using var autopilot = new Autopilot(game);
        game.WaitUntil(() => game.TopScreen != "" || GameManager.Current is null, LongestFight, "the battle to end");
    }

    private void Leave()
    {
        var before = ModMenu.Current?.TopGroup;
        Note("Escape");
        game.Press(Key.Escape);
        if (ModMenu.Current?.TopGroup == before && !Exits.Any(TryClick) && game.Pressable is [var only])
            Click(only);
    }

    private bool TryClick(string nameOrText)
    {
        if (game.FindPressable(nameOrText) is not { } widget)
            return false;
        Click(widget);
        return true;
    }

    private void Click(SceneObject widget)
    {
        Note($"click {widget.Name}");
        game.TapAt(GameDriver.ReachablePoint(widget)!.Value);
    }
}
