/*
 * Lists the gifts earned by the total number of sign-ins and claims the ready ones together.
 * OnUIShow compares the sign-in total with the thresholds from the SignGift config and collects
 * the claimable cells and their rewards in two parallel lists. GetClick consumes these lists,
 * records the gift indices as claimed and saves the game.
 */
namespace Emberwing.Screens;

/// <summary>The four gifts for the total number of sign-ins, each claimed once.</summary>
public sealed class SignGiftDialog : UIBehaviour
{
    public const int GiftCount = 4;

    public required SceneObject plane;
    public required SceneObject planeImg;
    public required SignGiftItem[] items;
    public required Label signNumText;
    public required Image progress;

    private readonly List<GeneralItem> _canGetRewards = [];
    private readonly List<SignGiftItem> _canGetItems = [];

    /// <summary>
    /// Gifts are recorded by index, so the count of records tells whether the set is complete.
    /// </summary>
    public static bool IsAllGet => GameData.Ins.AlreadySignGift.Count >= GiftCount;

    public static void Show() => ModMenu.Ins.Overlay(["UI/AlphaBG", "UI/SignGiftDialog"]);

    public override void OnUIShow(object?[] args)
    {
        var rows = GameData.GetConfig("SignGift").AsArray();
        int[] days = [.. rows.Take(items.Length).Select(row => row["SignNum"].AsInt())];
        var (signNum, claimed) = (GameData.Ins.SignNum, GameData.Ins.AlreadySignGift.OptInts());
        foreach (var (index, cell) in items.Index())
        {
            var (gift, alreadyGet) = (new GeneralItem(rows[index]), claimed.Contains(index));
            cell.Index = index;
            cell.SetItem(gift, days[index], alreadyGet);
            if (alreadyGet || signNum < days[index])
                continue;
            // This must follow SetItem, whose SetTick puts the light out.
            cell.readyLight.SetActive(true);
            _canGetRewards.Add(gift);
            _canGetItems.Add(cell);
        }
        signNumText.Text = LocalizedUtil.T(LString.SignGiftNum, signNum);
        // The bar is measured against the highest threshold: if that were 30, then 15 sign-ins
        // would fill half of it.
        progress.FillAmount = (float)signNum / days.Max();
        StatEvent.打开窗口.Trigger("类型", "签到礼包");
    }

    // The model stands above its dialog in the drawing order, so a still takes its place under another.
    public override void OnUIPause(bool cover) => ShowModel(false);

    public override void OnUIResume(bool fromCover) => ShowModel(true);

    public override void OnUIClose() => HomeController.Current?.CheckSignGift();

    public void GetClick()
    {
        if (_canGetRewards.Count == 0)
        {
            CommonTip.Show(LocalizedUtil.T(LString.SignNotEnough));
            return;
        }
        foreach (var cell in _canGetItems)
        {
            cell.SetTick(true, anim: true);
            GameData.Ins.AlreadySignGift.Add(cell.Index);
            StatEvent.签到礼包.Trigger("获得奖励", $"物品{cell.Index + 1}");
        }
        // Checked after the loop, so that the gifts just claimed count too.
        if (IsAllGet)
            ModMenu.Ins.Back(true);
        // The spread hands over a copy, so clearing the list next does not empty the reward
        // dialog. With the lists empty, another press only shows the tip.
        GetItemDialog.Show([.. _canGetRewards]);
        _canGetRewards.Clear();
        _canGetItems.Clear();
        GameData.Ins.SaveGame();
    }

    private void ShowModel(bool show)
    {
        plane.SetActive(show);
        planeImg.SetActive(!show);
    }
}
