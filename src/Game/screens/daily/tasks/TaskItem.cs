/*
 * A fixed cell for a daily task. It looks the task up in DailyTask by its type, shows it in a
 * GoalRow, and on a claim pays it, shrinks away and tells the open dialog.
 */
namespace Emberwing.Screens;

/// <summary>One daily task.</summary>
public sealed class TaskItem : Component
{
    public required TaskType taskType;
    public required GoalRow row;

    private TaskInfo Info => DailyTask.Ins.GetTaskInfo(taskType);

    public static TaskItem Build(TaskType type, string titleKey, string detailKey)
    {
        var item = new TaskItem { taskType = type, row = new() };
        item.row.Icon.Sprite = Art.Get($"Atlas/TaskIcon/task_{(int)type}");
        item.row.Title.Text = LocalizedUtil.T(titleKey);
        item.row.Detail.Text = LocalizedUtil.T(detailKey);
        item.row.Receive.Named($"Claim {type}").OnClick(item.ReceiveClick);
        return item.row.Root.Add(item);
    }

    /// <summary>Fills the cell, or hides it and answers false when its reward has been claimed.</summary>
    public bool SetInfo()
    {
        // The ad task keeps the video icon as its marker.
        if (taskType != TaskType.WatchAd)
            row.ShowPlane();
        row.Show(Info);
        Owner.SetActive(!Info.IsReceive);
        return !Info.IsReceive;
    }

    public void ReceiveClick()
    {
        var task = Info;
        if (!task.IsComplete || task.IsReceive)
            return;
        row.SetGray(true);
        GoalRow.Pay(task);
        var tip = GoalRow.PaysCoins(task) ? LString.GotCoins : LString.GotDiamondsByFree;
        CommonTip.Show(LocalizedUtil.T(tip, task.RewardAmount));
        // The mark and the count change before the tween, so a second press is refused and the dot
        // is right when Leave checks it.
        task.IsReceive = true;
        DailyTask.Ins.TaskCompleteNum--;
        Owner.TweenScale(0, GoalRow.VanishTime).OnComplete(Leave);
        StatEvent.每日任务.Trigger("任务类型", taskType.ToString());
    }

    private void Leave()
    {
        Owner.SetActive(false);
        // The dialog may be gone when the tween ends, hence the null checks.
        DailyTaskDialog.Current?.SetTip(dec: true);
        DailyTaskDialog.Current?.CheckTask();
    }
}
