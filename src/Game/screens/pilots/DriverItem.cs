/*
 * Draws one portrait of the strip and passes a press on to the strip's scroller. UpdateCell binds
 * a pilot and remembers its index, and the click handler made once in Build reads that index when
 * pressed. Choosing then runs through DriverDialog, which must be open as its Ins is used.
 */
namespace Emberwing.Screens;

/// <summary>A portrait in the pilot screen's strip, named "Pilot" and the pilot's id.</summary>
public sealed class DriverItem : SimpleCellView
{
    public const float Size = 132;

    public static readonly Template Cell = new(nameof(DriverItem), Build);

    public required Image icon;
    public required SceneObject lockObj;

    /// <summary>
    /// Kept in a field so that a cell reused for another pilot chooses its present index, not the
    /// first one it had.
    /// </summary>
    private int _index;

    public override void UpdateCell(SimpleViewHolder holder, object data)
    {
        var info = (DriverInfo)data;
        _index = holder.ItemIndex;
        Owner.Name = $"Pilot{info.Data.ID}";
        icon.Sprite = info.Icon;
        lockObj.SetActive(!info.IsUnlock);
        // Set for unlocked pilots too, since a reused cell may still be grey from a locked one.
        VizuGrey.SetGreyMaterail(icon, !info.IsUnlock);
    }

    private static SceneObject Build()
    {
        var cell = new DriverItem
        {
            icon = Kit.Picture(null, Size, Size),
            lockObj = Kit.Icon("lock", 44).Dock(Anchor.BottomRight, 6, 8),
        };
        return Kit.Pressable(nameof(DriverItem), cell.icon.Holding(cell.lockObj))
            .OnClick(() => DriverDialog.Ins.scroller.Choose(cell._index))
            .Owner.With(cell);
    }
}
