/*
 * Shows daily tasks and achievements on two tabs, with a red dot on each tab that has something to
 * claim. Opening fills the tasks at once and the achievements a moment later. Claims in the cells
 * report back through SetTip and CheckTask, or through RemoveItem, which keep the lists, the notes
 * and the dots up to date.
 */
namespace Emberwing.Screens;

/// <summary>The daily tasks and the achievements, on two tabs.</summary>
public sealed class DailyTaskDialog : SingleUiBehaviour<DailyTaskDialog>
{
    private const int AchievementTab = 1;
    private const float ListDelay = 0.05f;

    public required TaskItem[] tasks;
    public required SimpleScroller scroller;
    public required SceneObject tip;
    public required SceneObject allAchievedTip;
    public required SceneObject taskPoint;
    public required SceneObject achievementPoint;
    public required TabBehaviour tabBehaviour;

    private List<AchievementInfo> _infos = [];
    private int _taskNum;

    /// <summary>The listed tiers that are complete and not claimed.</summary>
    public int AchievementCompleteNum
    {
        get;
        set
        {
            field = value;
            if (value <= 0)
                DailyTask.Ins.AchievementComplete = false;
            CheckAchievement();
        }
    }

    public static void Show() => ModMenu.Ins.Overlay(["UI/AlphaBG", "UI/DailyTaskDialog"]);

    public override void OnUIShow(object?[] args)
    {
        base.OnUIShow(args);
        // SetInfo also fills or hides its cell, so this one pass both draws the tasks and counts
        // the unclaimed ones.
        _taskNum = tasks.Count(task => task.SetInfo());
        SelectTab(0);
        SetTip(dec: false);
        CheckTask();
        CheckAchievement();
        Timer.Schedule(this, ListDelay, LoadAchievements);
        StatEvent.打开窗口.Trigger("类型", "任务成就");
    }

    public override void OnUIClose()
    {
        base.OnUIClose();

        // A tier that is still vanishing has not been counted off yet.
        DailyTask.Ins.AchievementComplete = DailyTask.Ins.AchievementInfos.Exists(tier => tier.IsComplete);
    }

    public void SelectTab(int index)
    {
        tabBehaviour.TabChanged(index);
        if (index == AchievementTab)
            SetData();
    }

    /// <summary>Shows the note once no task is left; with <paramref name="dec"/>, one has just gone.</summary>
    public void SetTip(bool dec)
    {
        if (dec)
            _taskNum--;
        tip.SetActive(_taskNum <= 0);
    }

    public void CheckTask() => taskPoint.SetActive(DailyTask.Ins.TaskCompleteNum > 0);

    public void CheckAchievement() => achievementPoint.SetActive(DailyTask.Ins.AchievementComplete);

    public void SetData()
    {
        scroller.SetDatas(_infos);
        allAchievedTip.SetActive(_infos.Count == 0);
    }

    /// <summary>Replaces a claimed tier by the next one, if there is any.</summary>
    public void RemoveItem(AchievementInfo info)
    {
        _infos.Remove(info);
        if (info.AddTarget() is { } next)
        {
            // With 3 complete tiers, an incomplete successor goes to index 3, or to the end of a
            // shorter list, and the count falls to 2. A complete one goes to index 1.
            var place = next.IsComplete ? 1 : AchievementCompleteNum;
            if (next.IsComplete)
                AchievementCompleteNum++;
            _infos.Insert(next.Type == (int)TaskType.WatchAd ? 0 : Math.Min(place, _infos.Count), next);
        }
        // Counting down last matters: with 1 complete tier and a complete successor the count goes
        // 1, 2, 1. Touching 0 on the way would clear the model's flag.
        AchievementCompleteNum--;
        SetData();
    }

    private void LoadAchievements()
    {
        var model = DailyTask.Ins;
        _infos = model.AchievementInfos;
        // Set before the tab is chosen, because a count of 0 clears the flag that the choice
        // reads.
        AchievementCompleteNum = _infos.Count(tier => tier.IsComplete);
        SelectTab(model.TaskCompleteNum == 0 && model.AchievementComplete ? AchievementTab : tabBehaviour.CurrentTab);
    }
}
