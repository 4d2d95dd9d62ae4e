namespace Emberwing.Tests;

/// <summary>Steps that the tests of the three modes share.</summary>
internal static class ModeSteps
{
    /// <summary>A veteran's game, with one of the home screen's modes open.</summary>
    public static GameDriver Open(string mode, LanguageEnum language = LanguageEnum.en)
    {
        var game = new GameDriver(new() { Language = language });
        Profile.Veteran();
        DailyCombat.Ins.ResetBoss();
        game.Wait(1);
        if (HomeController.IsDialogShowed())
            game.Press(Key.Escape);
        game.Tap(mode);
        game.Wait(1.1);
        return game;
    }

    public static void Watch(this GameDriver game, string button)
    {
        game.Tap(button);
        game.Wait(5.5);
    }

    public static void WatchAndCloseEarly(this GameDriver game, string button)
    {
        game.Tap(button);
        game.Wait(1);
        game.Tap("close");
        game.Wait(0.5);
    }

    public static void Launch(this GameDriver game, string button)
    {
        game.Tap(button);
        game.WaitUntil(() => Scenes.ActiveName == "Play");
    }

    /// <summary>Lets the autopilot fly until a dialog opens, which has to be the one expected.</summary>
    public static void FlyUntil(this GameDriver game, string screen)
    {
        using (new Autopilot(game))
            game.WaitUntil(() => game.TopScreen != "", 400);
        game.Step(2);
        Assert.Equal(screen, game.TopScreen);
    }

    public static Dictionary<int, int> Holdings() =>
        Enum.GetValues<ItemType>().ToDictionary(type => (int)type, GameData.Ins.GetItemCount);

    /// <summary>Checks that the player holds what they did, plus exactly these items and the battle's coins.</summary>
    public static void AssertGained(Dictionary<int, int> before, IEnumerable<Item> items, int coins)
    {
        var expected = new Dictionary<int, int>(before);
        foreach (var item in items.Append(new(ItemType.Coin, coins)))
            expected[item.ItemId] += item.Amount;
        Assert.Equal(expected, Holdings());
    }
}
