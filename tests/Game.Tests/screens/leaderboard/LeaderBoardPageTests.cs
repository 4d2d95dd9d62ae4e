/*
 * Follows one player through a leaderboard week, from having no rank to a settled reward and a
 * fresh start. Restarts with time away move the week on, and a killed restart checks that the
 * payment is not repeated.
 */
namespace Emberwing.Tests;

public class LeaderBoardPageTests
{
    [Fact]
    public void A_week_shows_the_players_rank_then_pays_it_once_and_starts_again()
    {
        using var game = new GameDriver();
        game.Tap("Ranking");
        Assert.Equal("?", LeaderBoard.Ins.meRankText.Text);
        Services.LeaderBoard.UpdateValue(LeaderBoardType.EndlessLevel, 9999);
        game.Tap("EndlessLevelTab");
        Assert.Equal("1", LeaderBoard.Ins.meRankText.Text);
        Assert.Equal(
            "9999 floors",
            Scenes.FindAll<LeaderBoardItem>().Single(row => row.myBgObj.IsActive).valueText.Text
        );
        game.Tap("LeaderBoard_Rewards");
        Assert.True(game.Sees("x150"));

        game.Restart(away: TimeSpan.FromDays(4));
        // The debt is read before the reward dialog appears and summed over the pending ruby
        // rewards, so it can exceed the 150 shown in the preview.
        var owed = Services
            .LeaderBoard.PendingRewards.Where(item => item.Type == ItemType.Ruby)
            .Sum(item => item.Amount);
        game.WaitForScreen("LeaderBoardReward");
        Assert.True(owed >= 150 && game.Sees($"x{owed}"));
        game.Restart(kill: true);
        game.Wait(2);
        game.Tap("Ranking");
        game.Tap("CombatTab");
        Assert.True(game.Sees(LString.LeaderBoard_SettlementTip) && !LeaderBoard.Ins.contentObj.IsActive);

        game.Restart(away: TimeSpan.FromDays(1));
        game.Wait(2);
        game.Tap("Ranking");
        game.Tap("EndlessLevelTab");
        // The ruby total must equal the debt exactly, so a second payment after either later
        // restart would fail here.
        Assert.Equal(("?", owed), (LeaderBoard.Ins.meRankText.Text, GameData.Ins.TotalRuby));
    }
}
