/*
 * Drives the leaderboard page. OnUIShow reads the settlement flag, has the boards checked for a
 * refresh on other days, and calls SwitchTab, which fills the page and also serves the tabs and
 * OnUIResume. The rows read MyRank and NowBoardType from this page, so SwitchTab sets both before
 * it gives the scroller its data.
 */
namespace Emberwing.Screens;

/// <summary>The four weekly boards, with the player's own rank; on the settlement day, only a note.</summary>
public sealed class LeaderBoard : SingleUiBehaviour<LeaderBoard>
{
    public required SimpleScroller scroller;
    public required Label meRankText;
    public required Label meValueText;
    public required Label myIDText;
    public required SceneObject rewardBtn;
    public required SceneObject settlementTip;
    public required SceneObject contentObj;
    public required SceneObject boardRuleTip;

    /// <summary>
    /// Read in OnUIShow only; tab changes and resumes go by this value until the page is shown
    /// again.
    /// </summary>
    private bool _settlementDay;

    public LeaderBoardInfo MyRank { get; private set; } = new(LeaderBoardInfo.Unranked, 0, "");
    public LeaderBoardType NowBoardType { get; private set; }

    public static void Show() => ModMenu.Ins.Cover(["UI/LeaderBoard"]);

    public override void OnUIShow(object?[] args)
    {
        base.OnUIShow(args);
        _settlementDay = Services.LeaderBoard.SettlementDay;
        if (!_settlementDay)
            Services.LeaderBoard.CheckRefreshBoard();
        SwitchTab(NowBoardType);
    }

    // The player may come back from the hangar with more power.
    public override void OnUIResume(bool fromCover)
    {
        if (fromCover)
            SwitchTab(NowBoardType);
    }

    public void SwitchTab(LeaderBoardType type)
    {
        NowBoardType = type;
        contentObj.SetActive(!_settlementDay);
        settlementTip.SetActive(_settlementDay);
        boardRuleTip.SetActive(LeaderBoardService.IsSumBoard(type));
        // The rank, reward button and list keep their old values here, as contentObj, which holds
        // them, was just switched off.
        if (_settlementDay)
            return;
        var boards = Services.LeaderBoard;
        MyRank = boards.GetMyRank(type);
        SetMyRank();
        rewardBtn.SetActive(boards.GetRewardList(type) is not null);
        scroller.SetDatas(boards.GetBoardList(type).ToList());
    }

    public void ShowMagazine() => MagazineDialog.Show();

    public void ShowReward()
    {
        if (Services.LeaderBoard.GetRewardList(NowBoardType) is { } rewards)
            LeaderBoardShowReward.Show(rewards);
    }

    private void SetMyRank()
    {
        myIDText.Text = MyRank.Name;
        meValueText.Text = MyRank.ValueDesc(NowBoardType);
        // If MaxRank were 100, rank 101 would read "100+", rank 0 "?" and rank 7 "7".
        meRankText.Text =
            MyRank.Rank > MiscConfig.MaxRank ? $"{MiscConfig.MaxRank}+"
            : MyRank.Rank <= 0 ? "?"
            : $"{MyRank.Rank}";
    }
}
