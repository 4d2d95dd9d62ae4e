/*
 * Wraps the client's rewarded videos and interstitials for the rest of the game. Both kinds report
 * their start through OnAdvertStart, which notifies Music before the caller's own callback. A
 * video's end goes through OnVideoFinish, which decides from the answer whether the caller's
 * reward runs, while an interstitial runs its finish callback whatever the answer.
 */
namespace Emberwing.Foundation;

public static partial class Utils
{
    /// <summary>Plays a rewarded video. Only one watched to its end counts, and runs <paramref name="finishCb"/> a frame later.</summary>
    public static void ShowVideo(Action finishCb, string placement = "", Action? startCb = null)
    {
        // With no video ready, the player gets a tip and neither callback runs.
        if (!Client.Ins.Ads.IsVideoReady(""))
        {
            CommonTip.Show(LocalizedUtil.T(LString.WatchAd_NoVideo));
            return;
        }
        Client.Ins.Ads.ShowVideo(placement, _ => OnAdvertStart(startCb), answer => OnVideoFinish(answer, finishCb));
    }

    /// <summary>Shows an interstitial, unless the profile's pacing forbids one now.</summary>
    public static void ShowInter(string placement, Action? finishCb = null, Action? startCb = null)
    {
        if (!GameData.Ins.CanShowInter(placement))
            return;
        Log.Info($"[{placement}]=>ShowInter");
        Client.Ins.Ads.ShowInter(
            placement,
            _ => OnAdvertStart(startCb),
            _ =>
            {
                finishCb?.Invoke();
                Music.Ins.ADFinish();
            }
        );
    }

    private static void OnAdvertStart(Action? startCb)
    {
        Music.Ins.ADStart();
        startCb?.Invoke();
    }

    private static void OnVideoFinish(JObject? answer, Action finishCb)
    {
        Music.Ins.ADFinish();
        // A null answer compares as not true, so it counts as an unfinished video.
        if (answer?["Status"].OptBool() != true)
        {
            CommonTip.Show(LocalizedUtil.T(LString.Watch_Ad_Not_Complete));
            return;
        }
        // Services owns the wait, so the reward does not depend on the caller's screen staying
        // active. The daily task and achievement below are counted first, within this frame.
        Timer.NextFrame(Services.Ins, finishCb);
        DailyTask.Ins.AddTask(TaskType.WatchAd, 1);
        DailyTask.Ins.AddAchievement(TaskType.WatchAd, 0, 1);
    }
}
