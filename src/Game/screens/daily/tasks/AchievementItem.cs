/*
 * A recyclable list cell that shows an achievement tier in a GoalRow and claims it on a press.
 * DailyTaskDialog supplies the tiers through its scroller and replaces a claimed one when the cell
 * has shrunk away.
 */
namespace Emberwing.Screens;

/// <summary>The open tier of one achievement.</summary>
public sealed class AchievementItem : SimpleCellView
{
    public static readonly Template Cell = new(nameof(AchievementItem), Build);

    public required GoalRow row;

    private AchievementInfo? _info;

    public override void UpdateCell(SimpleViewHolder holder, object data)
    {
        // Kept so that a press claims the tier now shown, as the cell is reused for others.
        var tier = _info = (AchievementInfo)data;
        row.Icon.Sprite = Art.Get($"Atlas/TaskIcon/achievement_{tier.Type}");
        row.Title.Text = LocalizedUtil.T(tier.Name);
        row.Detail.Text = LocalizedUtil.T(tier.Detail, tier.Target, tier.Param);
        row.Receive.Named($"Claim {(TaskType)tier.Type}");
        row.ShowPlane();
        row.Show(tier);
    }

    public void ReceiveClick()
    {
        if (_info is not { IsComplete: true, IsReceive: false } tier)
            return;
        row.SetGray(true);
        GoalRow.Pay(tier);
        // Marked before the tween starts, so that another press meanwhile is stopped by the check
        // above.
        tier.SetReceive();

        // The tween is the dialog's, because the list may recycle this cell before it ends.
        var dialog = DailyTaskDialog.Ins;
        Tween
            .Number(dialog, 1, 0, GoalRow.VanishTime, scale => row.Root.Scaled(scale))
            .OnComplete(() =>
            {
                // Back to full size, because the list can show another tier in this row.
                row.Root.Scaled(1);
                dialog.RemoveItem(tier);
            });
        StatEvent.成就.Trigger("成就类型", row.Detail.Text);
    }

    private static SceneObject Build()
    {
        var item = new AchievementItem { row = new() };
        item.row.Receive.OnClick(item.ReceiveClick);
        return item.row.Root.With(item);
    }
}
