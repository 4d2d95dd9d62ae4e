namespace Emberwing.Screens;

/// <summary>
/// A side button of the home screen that gives diamonds for a watched video, and then counts down a wait that survives
/// a restart.
/// </summary>
public sealed class AdButton : Component
{
    public const string WatchAdTime = "WatchAdTime";

    /// <summary>The wait after a video, in seconds.</summary>
    public const int M20 = 1200;

    public required SceneObject free;
    public required Label time;

    /// <summary>A mark elsewhere that is lit while the video is on offer, such as the red point of a folded column.</summary>
    public SceneObject? readyMark;

    private long _watchTime;

    public bool CanWatchAd => SurplusTime <= 0;

    /// <summary>The seconds left of the wait.</summary>
    public long SurplusTime => _watchTime + M20 - TimeUtil.Timestamp;

    /// <summary>Whether a button would offer its video now, even one that is not shown.</summary>
    public static bool IsOffered => LastWatch + M20 <= TimeUtil.Timestamp;

    private static long LastWatch
    {
        get
        {
            var stamp = PlayerPrefsAES.GetLong(WatchAdTime, 0);
            // A video watched under a clock that ran far ahead counts as watched now, once, and not as one whose wait
            // lasts until that time.
            if (TimeUtil.IsFarAhead(stamp))
                PlayerPrefsAES.SetLong(WatchAdTime, stamp = TimeUtil.Timestamp);
            return stamp;
        }
    }

    public static AdButton Build()
    {
        var caption = Styles.Badge with { Size = 30 };
        var button = new AdButton
        {
            free = Kit.Label(LString.Common_Free, caption.In(Palette.Good), HomeButtons.SideWidth),
            time = Kit.Text("", caption.In(Palette.Cyan), HomeButtons.SideWidth),
        };
        var plate = Kit.Plate("button-square", HomeButtons.PlateSize, HomeButtons.PlateSize)
            .Dock(Anchor.Top)
            .Holding(Kit.Icon("diamond", 104), Kit.Icon("video", 48).Dock(Anchor.BottomRight, -8, -6));
        var face = Kit.Box(HomeButtons.SideWidth, HomeButtons.SideHeight)
            .Holding(plate, button.free.Dock(Anchor.Bottom), button.time.Dock(Anchor.Bottom));
        return Kit.Pressable(nameof(AdButton), face).OnClick(button.AdBtnClick).Owner.Add(button);
    }

    public void AdBtnClick() => Utils.ShowVideo(OnWatched);

    /// <summary>Shows the free look, or else the countdown until that returns, during which a press does nothing.</summary>
    public void SetFree(bool show)
    {
        StopRoutines();
        free.SetActive(show);
        time.Owner.SetActive(!show);
        VizuGrey.SetBtnDisableGrey(Owner.Require<Button>(), show);
        readyMark?.SetActive(show);
        if (!show)
            Run(CountDown());
    }

    // Also after a folded column has hidden the button, which ended its countdown.
    protected override void OnEnable()
    {
        _watchTime = LastWatch;
        SetFree(CanWatchAd);
    }

    private void OnWatched()
    {
        CommonTip.Show(LocalizedUtil.T(LString.GotDiamondsByFree, GameData.WatchAdRuby));
        GameData.Ins.ChangeRuby(GameData.WatchAdRuby);
        _watchTime = TimeUtil.Timestamp;
        PlayerPrefsAES.SetLong(WatchAdTime, _watchTime);
        StatEvent.内购统计.Trigger("内购ID", "观看视频");
        // A hidden button starts its countdown when it is shown again.
        if (IsRunning)
            SetFree(false);
    }

    private IEnumerator<Wait> CountDown()
    {
        while (!CanWatchAd)
        {
            // A clock set back makes the wait longer, by as much.
            time.Text = TimeUtil.FormatCountdown(SurplusTime);
            yield return Wait.Seconds(1);
        }
        SetFree(true);
    }
}
