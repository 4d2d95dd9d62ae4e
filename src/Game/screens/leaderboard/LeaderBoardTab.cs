/*
 * Builds the tab of one board and, when selected, passes its type to the LeaderBoard among its
 * parents, if there is one.
 */
namespace Emberwing.Screens;

/// <summary>The tab of one board.</summary>
public sealed class LeaderBoardTab : WideningTab
{
    public required LeaderBoardType leaderBoardType;

    public static LeaderBoardTab Build(LeaderBoardType type)
    {
        var tab = new LeaderBoardTab { leaderBoardType = type };
        return tab.BuildFace($"{type}Tab", $"LeaderBoard_TabBtns_{type}_Bg_Text").Add(tab);
    }

    protected override void OnSelected() => Owner.GetInParents<LeaderBoard>()?.SwitchTab(leaderBoardType);
}
