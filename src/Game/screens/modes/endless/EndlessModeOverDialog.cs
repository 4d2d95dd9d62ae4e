/*
 * Settles a finished endless run and shows what it brought. OnUIShow offers score and floors to
 * the leaderboards through Record, credits the coins, then draws, grants and lists the rewards.
 * All of this happens on opening, so the three buttons only choose what opens after the main scene
 * has loaded.
 */
namespace Emberwing.Screens;

/// <summary>The result of an endless run. It records the run and grants its rewards as it opens.</summary>
public sealed class EndlessModeOverDialog : UIBehaviour
{
    private const float CountTime = 0.5f;

    public required Label scoreLabel;
    public required Label levelPassLabel;
    public required Label lastScoreLabel;
    public required Label lastLevelLabel;
    public required Label coinLabel;
    public required SceneObject newObj;
    public required SceneObject noRewards;
    public required SimpleScroller scroller;

    public static void Show() => ModMenu.Ins.Overlay(["UI/AlphaBG", "UI/EndlessModeOverDialog"]);

    public override void OnUIShow(object?[] args)
    {
        var run = GameManager.Ins;
        // Only a new best score shows the badge; a new best floor is recorded without it.
        newObj.SetActive(Record(LeaderBoardType.EndlessScore, "今日最高分", run.Score, scoreLabel, lastScoreLabel));
        Record(LeaderBoardType.EndlessLevel, "今日最高层", run.EndlessFloorsCleared, levelPassLabel, lastLevelLabel);

        GameData.Ins.ChangeItemAmount(ItemType.Coin, run.coinTotalGet);
        ModeParts.CountUp(coinLabel, run.coinTotalGet, CountTime);
        var rewards = DrawRewards(run.EndlessFloorsCleared);
        // The same list is granted and then shown, because a second draw could give other items.
        foreach (var item in rewards)
            GameData.Ins.ChangeItemAmount(item, add: true);
        scroller.SetDatas(rewards);
        noRewards.SetActive(rewards.Count == 0);
    }

    public void OnContinueClick() => Leave(EndlessModeDialog.Show);

    public void OnPlaneClick() => Leave(MagazineDialog.Show);

    public void OnGiveUpClick() => Leave(null);

    /// <summary>
    /// With null the main scene loads and nothing is opened on top of it.
    /// </summary>
    private static void Leave(Action? open) => LoadingBehaviour.Ins.LoadingScene("Main", onFinish: open);

    /// <summary>Offers a figure to its leaderboard, shows it beside the best, and says whether it is the new best.</summary>
    private static bool Record(LeaderBoardType board, string statistic, int value, Label figure, Label best)
    {
        var isBest = Services.LeaderBoard.UpdateValue(board, value);
        if (isBest)
            StatEvent.无尽模式.Trigger(statistic, value.ToString());
        // Read after UpdateValue, so a new best already appears as the best.
        best.Text = Services.LeaderBoard.GetMyValue(board, false).ToString();
        ModeParts.CountUp(figure, value, CountTime);
        return isBest;
    }

    private static List<Item> DrawRewards(int floorsCleared)
    {
        // The table is looked up by the number of floors cleared, so a run that cleared none has
        // no entry to use and gets no items, though it keeps its coins.
        if (floorsCleared < 1)
            return [];
        var floor = Services.GameConfigLoader.EndlessModeDatas[floorsCleared];
        // The floor's fixed drops plus one random draw from its pool, so any cleared floor gives
        // at least one item.
        return [.. floor.GetDropItemByStr(), Services.DropItems.GetRandomDropByPoolId(floor.DropPool).ToItem()];
    }
}
