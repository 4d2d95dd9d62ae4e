/*
 * Kills the player in an empty battle, answers the revival dialog in one of three ways, then
 * checks the single event reported to a recording host and whether the plane is active again.
 */
namespace Emberwing.Tests;

public class RevivalDialogTests
{
    public enum Choice
    {
        None,
        CloseTheVideo,
        WatchTheVideo,
    }

    [Theory]
    [InlineData(Choice.None, "否", false)]
    [InlineData(Choice.CloseTheVideo, "是", false)]
    [InlineData(Choice.WatchTheVideo, "是", true)]
    public void The_offer_reports_once_whether_the_player_took_it(Choice choice, string answer, bool revived)
    {
        var host = new RecordingHost();
        using var game = new GameDriver(new() { Configure = options => options with { Host = host } });
        game.StartEmptyBattle();
        Player.Ins.BeCrushByEnemy(-1e9f);
        game.WaitForScreen("RevivalDialog", 1.1);

        // With None the dialog is left alone and has to go away by itself within the six-second
        // wait below.
        if (choice != Choice.None)
            game.Tap(LString.RevivalDialog_Resurrection);
        if (choice == Choice.CloseTheVideo)
            game.Tap("close");
        game.WaitUntil(() => game.TopScreen != "RevivalDialog", 6);
        game.Wait(3);

        var reports = host.CallsOf(HostFunction.ReportEvent)
            .Where(report => $"{report[0]}" == "点击复活")
            .Select(report => (Dictionary<string, object>)report[1]!)
            .Where(parameters => parameters.ContainsKey("是否复活"))
            .Select(parameters => parameters["是否复活"]);
        // Comparing with a one-element list also fails on a second report.
        Assert.Equal([answer], reports);
        Assert.Equal(revived, Player.Ins.Owner.IsActive);
    }
}
