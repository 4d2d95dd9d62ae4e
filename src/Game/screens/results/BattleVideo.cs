namespace Emberwing.Screens;

/// <summary>A rewarded video in the battle scene, for callers that must also hear of one that was cut short.</summary>
internal static class BattleVideo
{
    private const string Placement = "";

    /// <summary>Plays a video and reports whether it was watched to its end. With none ready it says so and returns false.</summary>
    public static bool TryShow(Action<bool> onEnd)
    {
        var ads = Client.Ins.Ads;
        if (!ads.IsVideoReady(Placement))
        {
            CommonTip.Show(LocalizedUtil.T(LString.WatchAd_NoVideo));
            return false;
        }
        ads.ShowVideo(Placement, _ => Start(), answer => onEnd(Finish(answer)));
        return true;
    }

    private static void Start()
    {
        Music.Ins.ADStart();
        GamingSoundController.Current?.StopGameBGM();
    }

    private static bool Finish(JObject? answer)
    {
        Music.Ins.ADFinish();
        GamingSoundController.Current?.ContinuePlayGameBGM();
        if (answer?["Status"].OptBool() != true)
        {
            CommonTip.Show(LocalizedUtil.T(LString.Watch_Ad_Not_Complete));
            return false;
        }
        DailyTask.Ins.AddTask(TaskType.WatchAd, 1);
        DailyTask.Ins.AddAchievement(TaskType.WatchAd, 0, 1);
        return true;
    }
}
