namespace Emberwing.Screens;

/// <summary>A button that gives diamonds for a watched video, and can count down a wait after it.</summary>
public sealed class AdButton : Component
{
    public const string WatchAdTime = "WatchAdTime";

    /// <summary>The wait after a video, in seconds.</summary>
    public const int M20 = 1200;

    public required SceneObject free;
    public required Label time;

    private long _watchTime;

    public bool CanWatchAd => SurplusTime <= 0;

    /// <summary>The seconds left of the wait.</summary>
    public long SurplusTime => _watchTime + M20 - TimeUtil.Timestamp;

    public static AdButton Build()
    {
        var amount = Kit.Text($"+{GameData.WatchAdRuby}", Styles.Heading);
        var button = new AdButton
        {
            free = Kit.Row(10, Kit.Icon("video", 56), amount, Kit.Icon("diamond", 56)).At(0, 3),
            time = Kit.Text("", Styles.Heading, 280).At(0, 3),
        };
        var face = Kit.Plate("button-confirm", 340, 104).Holding(button.free, button.time);
        return Kit.Pressable(nameof(AdButton), face).OnClick(button.AdBtnClick).Owner.Add(button);
    }

    public void AdBtnClick() => Utils.ShowVideo(OnWatched);

    /// <summary>Shows the free look, or else the countdown until that returns.</summary>
    public void SetFree(bool show)
    {
        StopRoutines();
        free.SetActive(show);
        time.Owner.SetActive(!show);
        if (!show)
            Run(CountDown());
    }

    protected override void OnStart() => time.Owner.SetActive(false);

    private void OnWatched()
    {
        CommonTip.Show(LocalizedUtil.T(LString.GotDiamondsByFree, GameData.WatchAdRuby));
        GameData.Ins.ChangeRuby(GameData.WatchAdRuby);
        _watchTime = TimeUtil.Timestamp;
        PlayerPrefsAES.SetLong(WatchAdTime, _watchTime);
        StatEvent.内购统计.Trigger("内购ID", "观看视频");
    }

    private IEnumerator<Wait> CountDown()
    {
        while (!CanWatchAd)
        {
            time.Text = TimeUtil.FormatTime(SurplusTime, "mm:ss");
            yield return Wait.Seconds(1);
        }
        SetFree(true);
    }
}
