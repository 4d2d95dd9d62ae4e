/*
 * Keeps the progress on the config loader's own task and achievement rows, so whoever reads those
 * rows sees it too. OnStart restores it from the saved JSON, then clears the daily part if the
 * last reset was before today. During play, AddTask and AddAchievement add progress and update the
 * two values behind the red point, whose setters raise the TaskComplete event. They store nothing
 * themselves; that is left to SaveData.
 */
namespace Emberwing.Data;

/// <summary>Counts the daily tasks, which reset at the first start of a day, and the achievements, which never do.</summary>
public sealed class DailyTask : Singleton<DailyTask>
{
    private int _taskCompleteNum;
    private bool _achievementComplete;
    private bool _loaded;

    /// <summary>Completed daily tasks whose reward was not taken yet.</summary>
    public int TaskCompleteNum
    {
        get => _taskCompleteNum;
        set
        {
            _taskCompleteNum = value;
            EventManager.TaskComplete.Raise();
        }
    }

    /// <summary>An achievement tier is complete and its reward not taken yet.</summary>
    public bool AchievementComplete
    {
        get => _achievementComplete;
        set
        {
            _achievementComplete = value;
            EventManager.TaskComplete.Raise();
        }
    }

    public bool ShowRedPoint => TaskCompleteNum > 0 || AchievementComplete;

    /// <summary>The open tier of each achievement: the video one first, then the nearest to completion.</summary>
    public List<AchievementInfo> AchievementInfos
    {
        get
        {
            // An achievement with no open tier answers null, and OfType drops it here.
            var tiers = Achievements.Values.Select(row => row.NowAchievementInfo()).OfType<AchievementInfo>().ToList();
            var video = tiers.FindLast(CountsVideos);
            tiers.RemoveAll(CountsVideos);
            tiers.Sort((a, b) => a.CompareTo(b));
            return video is null ? tiers : [video, .. tiers];
        }
    }

    private static Dictionary<TaskType, TaskInfo> Tasks => Services.GameConfigLoader.TaskInfos;
    private static Dictionary<string, AchievementInfo> Achievements => Services.GameConfigLoader.AchievementInfos;

    public TaskInfo GetTaskInfo(TaskType type) => Tasks[type];

    public AchievementInfo? GetAchievement(TaskType type, int param) =>
        Achievements.GetValueOrDefault(AchievementInfo.KeyOf(type, param));

    public void AddTask(TaskType type, int amount)
    {
        var task = Tasks[type];
        // Leaving early counts a task only once. With Target 5, Progress 4 and amount 3, Progress
        // becomes 7 and the count rises by one; the next call stops here.
        if (task.IsComplete)
            return;
        task.Progress = Saturating.Add(task.Progress, amount);
        if (task.IsComplete)
            TaskCompleteNum++;
    }

    public void AddAchievement(TaskType type, int param, int amount)
    {
        // Events that no achievement counts have no row under their key and are ignored.
        if (GetAchievement(type, param) is not { } achievement)
            return;
        achievement.Progress = Saturating.Add(achievement.Progress, amount);
        // The flag is set only on the change from false, so further progress raises no more events
        // until a setter call clears it.
        if (!AchievementComplete && achievement.NowAchievementInfo() is { IsComplete: true })
            AchievementComplete = true;
    }

    public void SaveData()
    {
        // Before Load has run, the rows lack the saved progress, and writing them would overwrite
        // it.
        if (!_loaded)
            return;
        var tasks = new JObject();
        foreach (var task in Tasks.Values)
            tasks[task.Type] = task.ToJson();
        var achievements = new JObject();
        foreach (var (key, achievement) in Achievements)
            achievements[key] = achievement.ToJson();

        Utils.SaveJson(Defines.TaskStatus, tasks);
        Utils.SaveJson(Defines.AchievementStatus, achievements);
        PlayerPrefsAES.SetInt(Defines.TaskCompleteNum, _taskCompleteNum);
        PlayerPrefsAES.SetBool(Defines.AchievementCompleteNum, _achievementComplete);
    }

    protected override void OnStart()
    {
        Load();
        // With no stamp stored this is 0, so the very first start goes through the reset as well.
        var flushed = PlayerPrefsAES.GetLong(Defines.FlushTaskTime, 0);
        if (flushed < TimeUtil.TodayStamp)
            StartNewDay();
        // Reset under a clock that ran far ahead: these are today's tasks, and tomorrow resets them.
        else if (TimeUtil.IsFarAhead(flushed))
            PlayerPrefsAES.SetLong(Defines.FlushTaskTime, TimeUtil.Timestamp);
    }

    private static bool CountsVideos(AchievementInfo tier) => tier.Type == (int)TaskType.WatchAd;

    private void Load()
    {
        var tasks = Utils.GetJson(Defines.TaskStatus).OptObject();
        foreach (var task in Tasks.Values)
            task.SetStatus(tasks[task.Type].GetObject());
        var achievements = Utils.GetJson(Defines.AchievementStatus).OptObject();
        foreach (var (key, achievement) in Achievements)
            achievement.SetStatus(achievements[key].GetObject());

        // Set through the fields, not the properties, so that loading raises no TaskComplete
        // event.
        _taskCompleteNum = PlayerPrefsAES.GetInt(Defines.TaskCompleteNum, 0);
        _achievementComplete = PlayerPrefsAES.GetBool(Defines.AchievementCompleteNum, false);
        _loaded = true;
    }

    private void StartNewDay()
    {
        Log.Info(LocalizedUtil.T(LString.DAILYTASK_START));
        // Rewards not taken by now are lost, since the count, the progress and the received marks
        // all go. The achievements keep theirs.
        _taskCompleteNum = 0;
        foreach (var task in Tasks.Values)
            task.SetStatus(null);

        // Stored together: after a crash, the stamp alone would pass yesterday's tasks off as today's.
        PlayerPrefsAES.SetLong(Defines.FlushTaskTime, TimeUtil.Timestamp);
        // Writes only because Load has already set _loaded, so the reset must come after it.
        SaveData();
    }
}
