/*
 * Checks how the game starts and restarts, using the desktop host behind a RecordingHost that
 * notes its calls. Each test goes through Start, which builds the GameDriver from the test's own
 * host and keeps it for Dispose. The tests then step the driver and read the result from
 * Client.Ins, other game singletons or the host's call list. Whatever must exist before the game
 * runs, such as stored settings, goes in through the prepare action.
 */
using Tamber.Http;

namespace Emberwing.Tests;

public sealed class StartUpTests : IDisposable
{
    private readonly RecordingHost host = new();
    private GameDriver? game;

    public void Dispose() => game?.Dispose();

    [Fact]
    public void The_chain_waits_for_the_host_and_then_runs_in_order()
    {
        // A key with a null value still counts as a replacement, so Init returns null without
        // reaching the desktop host and the chain stays open until the test answers it.
        host.Results[HostFunction.Init] = null;
        Start().Wait(1);
        Assert.False(Client.IsInited);

        // The first argument of Init is the number under which its answer is expected. The answer
        // alone does not finish the start; that takes the steps that follow.
        host.Listener.OnCallback((int)host.CallsOf(HostFunction.Init)[0][0]!, """{"LoginData":{"id":7}}""");
        Assert.False(Client.IsInited);
        game!.Step(2);

        Assert.True(Client.IsInited);
        Assert.Equal(7, Client.Ins.Login.LoginData!["id"].AsInt());
        string[] order =
        [
            HostFunction.SetCallback,
            HostFunction.Init,
            HostFunction.GetDeviceID,
            HostFunction.CleanNotification,
            HostFunction.InitAds,
        ];
        // Other calls are filtered out first, so they may come in between, but a repeated call
        // from the list would fail.
        Assert.Equal(order, host.Calls.Select(call => call.Function).Where(order.Contains));
    }

    [Fact]
    public void As_shipped_nothing_is_requested_and_nothing_is_amiss()
    {
        Start(() => (QBPassLogin.Username, QBPassLogin.Password) = ("pilot_one", "secret1"));
        game!.Stepping += () => Assert.Empty(HttpManager.Pending);
        Assert.True(Client.IsInited);
        Assert.Equal("1.0.0", Client.Ins.Config.Version);
        Assert.False(Client.Ins.Config.SupportFeedback);

        QBPassUI.Show("", null, QBPassUIType.About);
        game.Wait(12);
        Assert.Equal("close", Assert.Single(game.Pressable).Name);
        game.Press(Key.Escape);
        QBPassUI.Show("", null, QBPassUIType.FindPassword);
        Assert.False(game.Sees("Account_FindPassword"));
        game.Wait(0.5);
        game.Press(Key.Escape);
        game.Press(Key.Escape);

        Assert.False(game.App.QuitRequested);
        Assert.All(game.Logged, entry => Assert.Equal(LogLevel.Info, entry.Level));
    }

    /// <summary>
    /// In the first three rows the stored value decides against the system. In the last three the
    /// result follows the system language, where zh-TW gives zh and fr-FR gives en.
    /// </summary>
    [Theory]
    [InlineData("EN", "zh-CN", LanguageEnum.en)]
    [InlineData("1000", "en-US", LanguageEnum.zh)]
    [InlineData("zht", "en-US", LanguageEnum.zht)]
    [InlineData("elvish", "zh-TW", LanguageEnum.zh)]
    [InlineData("unkonwn", "fr-FR", LanguageEnum.en)]
    [InlineData("77", "zh-CN", LanguageEnum.zh)]
    public void The_stored_language_wins_over_the_systems(string stored, string system, LanguageEnum expected)
    {
        Start(() => PlayerPrefsAES.SetString(GameMaster.LanguageKey, stored), system);
        Assert.Equal(expected, Localization.Language);
    }

    [Fact]
    public void Restarting_keeps_the_unsaved_profile_and_nothing_else()
    {
        Start();
        var (oldClient, evt, heard) = (Client.Ins, new ClientEvent(), 0);
        // The count must still be 0 after the Trigger below, which shows that the restart dropped
        // this listener.
        evt.Register((_, _) => heard++);
        GameData.Ins.ChangeCoin(123);
        var coins = GameData.Ins.TotalCoin;
        // A stopped clock must not hold up the restart, which has to set the scale back to 1.
        Clock.TimeScale = 0;

        Client.Ins.RestartGame();
        game!.Step(4);
        evt.Trigger();

        Assert.True(Client.IsInited);
        Assert.NotSame(oldClient, Client.Ins);
        Assert.Single(Scenes.FindAll<GameMaster>());
        Assert.Equal((coins, 0, 1f), (GameData.Ins.TotalCoin, heard, Clock.TimeScale));
    }

    [Fact]
    public void A_second_start_up_object_leaves_the_first_in_charge()
    {
        Start();
        var (master, profile) = (GameMaster.Current, GameData.Ins);
        UResources.Require<Template>("GameMaster").Spawn();
        game!.Step();
        Assert.Same(master, GameMaster.Current);
        Assert.Same(profile, GameData.Ins);
    }

    [Fact]
    public void Daily_reminders_are_scheduled_in_local_time_on_pause_and_cleared_on_resume()
    {
        Start();
        var reminder = new NotificationInfo("Stamina", "Full", new NotificationTime { Hour = 8 });
        // Adding the same reminder twice must still give a single notification.
        Client.Ins.Notification.AddRepeat(reminder);
        Client.Ins.Notification.AddRepeat(reminder);
        game!.App.Pause();
        game.App.Resume();

        // Eight o'clock at UTC+8 is midnight UTC, so a reminder scheduled in UTC would be eight
        // hours off.
        var eightAtHome = new DateTimeOffset(2026, 3, 4, 8, 0, 0, TimeSpan.FromHours(8)).ToUnixTimeMilliseconds();
        Assert.Equal(
            ["Stamina", "Full", eightAtHome, true],
            Assert.Single(host.CallsOf(HostFunction.LocalNotification))
        );
        // One call belongs to the start-up chain and the other to the resume.
        Assert.Equal(2, host.CallsOf(HostFunction.CleanNotification).Count);
    }

    private GameDriver Start(Action? prepare = null, string systemLanguage = "en-US") =>
        game = new GameDriver(
            new DriverOptions
            {
                Prepare = prepare,
                Configure = options =>
                    options with
                    {
                        Host = host,
                        Device = new() { SystemLanguage = systemLanguage },
                    },
            }
        );
}
