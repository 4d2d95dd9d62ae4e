/*
 * Runs a wheel whose prize is settled before it moves. Click and AdClick both lead to Spin, which
 * draws an index, charges, records the prize as owed and sets _isStarted; OnFrame then turns the
 * circle until GetReward stops it and delivers. While _isStarted holds, the two spin buttons and
 * the close button do nothing. OnUIShow must come first, as it fills the list that Spin draws
 * from.
 */
namespace Emberwing.Screens;

/// <summary>The prize wheel, spun for diamonds or for a video.</summary>
public sealed class LuckySpinDialog : UIBehaviour
{
    public const int TurnCost = 30;
    public const int Sectors = 6;

    private const float SectorWidth = 360f / Sectors;
    private const float MaxLerpRotationTime = 4;
    private const float FullTurns = 5 * 360;
    private const float PointerKick = 22;
    private const float PointerReturnTime = 0.16f;

    public required SceneObject circle;
    public required SceneObject pointer;
    public required TreasureItem[] rewardItems;
    public required Label costText;

    private List<TreasureData> _luckyItemList = [];
    private bool _isStarted;
    private float _startAngle;
    private float _finalAngle;
    private float _currentLerpRotationTime;
    private int _currentIndex;
    private int _dividersPassed;

    public static void Show() => ModMenu.Ins.Overlay(["UI/AlphaBG", "UI/LuckySpinDialog"]);

    /// <summary>The middle of a sector, in degrees counter-clockwise from the top of the unturned wheel.</summary>
    public static float SectorAngle(int index) => (index + 0.5f) * SectorWidth;

    public override void OnUIShow(object?[] args)
    {
        var data = GameData.Ins;
        data.LuckyItemTime = TimeUtil.Honoured(data.LuckyItemTime);
        // Lay reads one row for each cell, so a saved board with fewer rows than rewardItems is
        // dealt anew even on the same day.
        if (PrizeBoard.IsStale(data.LuckyItemTime, data.LuckyItemList, rewardItems.Length))
            (data.LuckyItemTime, data.LuckyItemList) = (TimeUtil.Timestamp, PrizeBoard.Deal("LuckySpin"));
        _luckyItemList = PrizeBoard.Lay(data.LuckyItemList, rewardItems);
        costText.Text = $"{TurnCost}";
        StatEvent.打开窗口.Trigger("类型", "幸运转盘");
    }

    public void Click()
    {
        if (!_isStarted && Purse.CheckDiamonds(TurnCost) && Spin(TurnCost))
            StatEvent.幸运转盘.Trigger("消耗", "钻石");
    }

    public void AdClick()
    {
        if (_isStarted)
            return;
        StatEvent.幸运转盘.Trigger("消耗", "视频");
        Utils.ShowVideo(TurnWheel);
    }

    public void CloseClick()
    {
        if (!_isStarted)
            ModMenu.Ins.Back(true);
    }

    /// <summary>Draws a prize and turns the wheel to it, at no cost.</summary>
    public void TurnWheel() => Spin(cost: 0);

    protected override void OnFrame()
    {
        if (!_isStarted)
            return;
        _currentLerpRotationTime += Clock.Delta;
        var t = Math.Min(1, _currentLerpRotationTime / MaxLerpRotationTime);
        // Eases in and out: the polynomial gives 0 at t = 0, 0.5 at 0.5 and 1 at 1, with no speed
        // at either end.
        var angle = float.Lerp(_startAngle, _finalAngle, t * t * t * (t * (6 * t - 15) + 10));
        circle.LocalRotation = angle;
        FlickPointer(angle);
        if (t >= 1)
            GetReward();
    }

    /// <summary>
    /// The wheel turns through negative angles, so the cast rounds down: with sectors of 60
    /// degrees, -59 gives 0 and -60 gives 1.
    /// </summary>
    private static int DividersUpTo(float angle) => (int)(-angle / SectorWidth);

    private bool Spin(int cost)
    {
        var index = PrizeBoard.Draw(_luckyItemList);
        if (index == PrizeBoard.Missed)
        {
            CommonTip.Show(LocalizedUtil.T(LString.LUCKYSPINDIALOG_TURNWHEEL));
            return false;
        }
        // Comes before Owe, which saves the game, so that payment and prize are stored together.
        GameData.Ins.ChangeRuby(-cost);
        PaidPrizes.Owe([_luckyItemList[index]]);
        (_currentIndex, _currentLerpRotationTime, _isStarted) = (index, 0, true);
        // Minus the sector's angle brings its middle to the top, after five turns counted from
        // zero and not from _startAngle. Index 5 gives -(330 + 1800) = -2130.
        _finalAngle = -(SectorAngle(index) + FullTurns);
        _dividersPassed = DividersUpTo(_startAngle);
        return true;
    }

    private void FlickPointer(float angle)
    {
        if (DividersUpTo(angle) == _dividersPassed)
            return;
        _dividersPassed = DividersUpTo(angle);
        pointer.KillTweens();
        pointer.TweenRotate(0, PointerReturnTime).From(PointerKick);
        Sound.Ins.PlayButton();
    }

    private void GetReward()
    {
        _isStarted = false;
        // Drops whole turns without moving the wheel: -2130 becomes -330, where the next spin
        // starts.
        _startAngle = _finalAngle % 360;
        rewardItems[_currentIndex].ShowLight(last: true);
        Sound.Ins.Play(Sound.Others.Goal);
        PaidPrizes.Deliver();
        Purse.ReportGain(StatEvent.幸运转盘, _luckyItemList[_currentIndex]);
    }
}
