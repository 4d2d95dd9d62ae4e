/*
 * Sells draws from a daily board and plays a running light before handing the prizes over. Hunt
 * does the accounting at once: it charges, draws, counts the hunts and has PaidPrizes save the
 * result. LightMove is only show, and its end calls EndHunt, which refreshes the bars, unlocks the
 * page and delivers. Meanwhile _isTurning blocks another hunt and closing. OnUIShow must run
 * before a hunt, as it fills _treasureList, whose indexes match those of items.
 */
namespace Emberwing.Screens;

/// <summary>The treasure hunt: paid draws from today's board, with luck towards its rare prize and weekly boxes.</summary>
public sealed class TreasureDialog : SingleUiBehaviour<TreasureDialog>
{
    private const int OneCost = 10;
    private const int TenCost = 95;
    private const int FullLuck = 100;
    private const int TurnNum = 14;
    private const float LightStep = 0.15f;
    private const float PreviewDrop = 1.3f;
    private const float PreviewAwayY = 1200;
    private const float PreviewInTime = 0.3f;
    private const float PreviewStay = 1.5f;
    private const float PreviewOutTime = 0.2f;

    public required Label oneCost;
    public required Label tenCost;
    public required Label luckyValue;
    public required Image luckyValImg;
    public required TreasureItem[] items;
    public required SceneObject starBurst;
    public required Image progress;
    public required BoxItem[] boxItems;
    public required TreasureItem previewItem;
    public required SceneObject previewObj;
    public required SceneObject effect;

    private bool _isTurning;
    private List<TreasureData> _treasureList = [];

    public static void Show() => ModMenu.Ins.Overlay(["UI/AlphaBG", "UI/TreasureHuntDialog"]);

    public override void OnUIShow(object?[] args)
    {
        base.OnUIShow(args);
        var data = GameData.Ins;
        (oneCost.Text, tenCost.Text) = ($"x{OneCost}", $"x{TenCost}");
        data.TreasureTime = TimeUtil.Honoured(data.TreasureTime);
        if (PrizeBoard.IsStale(data.TreasureTime, data.TreasureList, items.Length))
            (data.TreasureTime, data.TreasureList) = (TimeUtil.Timestamp, PrizeBoard.Deal("TreasureItems"));
        _treasureList = PrizeBoard.Lay(data.TreasureList, items);
        SetLuckyValue();
        data.CleanBoxTime = TimeUtil.Honoured(data.CleanBoxTime);
        // Weeks in UTC. A week that a clock set back has not reached yet keeps its boxes.
        if (UtcWeek(TimeUtil.Timestamp) > UtcWeek(data.CleanBoxTime))
            data.CleanBox();
        SetBoxes();
        StatEvent.打开窗口.Trigger("类型", "寻宝");
    }

    public override void OnUIPause(bool cover) => effect.SetActive(false);

    public override void OnUIResume(bool fromCover) => effect.SetActive(true);

    public void OneClick() => Hunt(1, OneCost, "一次");

    public void TenClick() => Hunt(10, TenCost, "十次");

    public void CloseClick()
    {
        if (!_isTurning)
            ModMenu.Ins.Back(true);
    }

    public void SetLuckyValue()
    {
        luckyValue.Text = LocalizedUtil.T(LString.LuckyValue, GameData.Ins.LuckyValue);
        luckyValImg.FillAmount = (float)GameData.Ins.LuckyValue / FullLuck;
    }

    /// <summary>
    /// Each box answers its own share, at most a fifth, and the bar shows the sum. With targets of
    /// 10, 30, 50, 80 and 120, 40 hunts give 0.2 + 0.2 + 0.1 = 0.5.
    /// </summary>
    public void SetBoxes()
    {
        var opened = GameData.Ins.BoxStatus.OptInts();
        progress.FillAmount = boxItems
            .Select((box, index) => box.SetBox(index, GameData.Ins.HuntNum, opened.Contains(index)))
            .Sum();
    }

    /// <summary>Drops a reward in under a point in the world for a moment.</summary>
    public void PreviewReward(GeneralItem item, Vector2 position)
    {
        previewItem.SetItem(item);
        // Stops an earlier preview's pending hide, which would otherwise take the new one off the
        // screen.
        previewObj.KillTweens();
        previewObj.SetActive(true);
        // Set before the tween is made, because the tween takes the resulting local Y as the place
        // to land.
        previewObj.Position = position - new Vector2(0, PreviewDrop);
        previewObj
            .TweenLocalMoveY(previewObj.LocalPosition.Y, PreviewInTime)
            .From(PreviewAwayY)
            .Ease(Ease.OutCubic)
            .OnComplete(() =>
                previewObj
                    .TweenLocalMoveY(PreviewAwayY, PreviewOutTime)
                    .Delay(PreviewStay)
                    .OnComplete(() => previewObj.SetActive(false))
            );
    }

    private static int UtcWeek(long timestamp) => Utils.WeekNumber(timestamp, TimeZoneInfo.Utc);

    private void Hunt(int times, int cost, string kind)
    {
        if (_isTurning || !Purse.CheckDiamonds(cost))
            return;
        GameData.Ins.ChangeRuby(-cost);
        // Drawn into a list at once: each draw may change the luck that the next one reads, and a
        // second pass over a lazy query would draw again.
        List<TreasureData> prizes = [.. Enumerable.Range(0, times).Select(_ => DrawPrize())];
        GameData.Ins.HuntNum += times;
        PaidPrizes.Owe(prizes);
        Run(LightMove(items[prizes[^1].Index]));
        StatEvent.钻石.Trigger("消耗途径", "寻宝");
        StatEvent.寻宝.Trigger("类型", kind);
    }

    private TreasureData DrawPrize()
    {
        var prize = GetRandomItem();
        // A rare prize drawn by weight leaves the luck as it is, neither raised nor reset.
        if (!prize.IsRare)
            GameData.Ins.LuckyValue++;
        Purse.ReportGain(StatEvent.寻宝, prize);
        return prize;
    }

    /// <summary>
    /// Below 100 the draw goes by weight, and a miss, -1 from Draw, turns into null and then into
    /// the first prize. At 100 the luck drops to 0 and the board's first rare prize is given. Ten
    /// hunts from a luck of 95 that begin with five common prizes reach 100, so the sixth is the
    /// rare one.
    /// </summary>
    private TreasureData GetRandomItem()
    {
        if (GameData.Ins.LuckyValue < FullLuck)
            return _treasureList.ElementAtOrDefault(PrizeBoard.Draw(_treasureList))
                ?? FirstPrize(LString.TREASUREDATA_GETRANDOMITEM);
        GameData.Ins.LuckyValue = 0;
        StatEvent.寻宝.Trigger("幸运值到达100", 1);
        return _treasureList.Find(prize => prize.IsRare) ?? FirstPrize(LString.TREASUREDATA_GETRAREITEM);
    }

    private TreasureData FirstPrize(string excuseKey)
    {
        CommonTip.Show(LocalizedUtil.T(excuseKey));
        return _treasureList[0];
    }

    private IEnumerator<Wait> LightMove(TreasureItem winner)
    {
        SetTurning(true);
        for (int step = 0, lit = 0; step < TurnNum; step++)
        {
            // Moves on by 1 to 11 of the 12 cells, so the same cell is never lit twice running.
            // The fourteen steps take about 2.1 seconds and do not depend on the prize.
            lit = (lit + Rng.Range(1, items.Length)) % items.Length;
            items[lit].ShowLight(last: false);
            Sound.Ins.PlayButton();
            yield return Wait.RealSeconds(LightStep);
        }
        starBurst.Position = winner.Owner.Position;
        starBurst.SetActive(true);
        Sound.Ins.Play(Sound.Others.Goal);
        winner.ShowLight(last: true, EndHunt);
    }

    /// <summary>
    /// Boxes and luck changed when the hunt was paid for, but the page shows it only now. The lock
    /// is lifted before Deliver opens its dialog.
    /// </summary>
    private void EndHunt()
    {
        starBurst.SetActive(false);
        SetBoxes();
        SetLuckyValue();
        SetTurning(false);
        PaidPrizes.Deliver();
    }

    private void SetTurning(bool turning)
    {
        _isTurning = turning;

        // An item's detail leads on to other pages, which would stop the light for good.
        Owner.IgnoresPointer = turning;
    }
}
