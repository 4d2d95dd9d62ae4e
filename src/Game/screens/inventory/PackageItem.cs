/*
 * Shows one inventory entry in a scroller cell and turns touches into selection or a detail view.
 * UpdateCell binds the cell to an entry and registers the cell with it, so that PackageDialog can
 * reach Select and UnSelect through the entry. The selection itself lives in the shared
 * LastSelectInfo, not in the cell, so a cell bound later can still draw the right frame.
 */
namespace Emberwing.Screens;

/// <summary>A cell of the inventory. A tap selects its item; a long press opens the item's detail.</summary>
public sealed class PackageItem : SimpleCellView, IPressTarget
{
    public const float LongPressTime = 0.5f;

    private const float FadeTime = 0.15f;
    private const float IconSize = 200;
    private static readonly AppLocal<PackageInfo?> lastSelectInfo = new();

    public required ItemIcon itemIcon;
    public required Image selectBg;

    private PackageInfo _info = null!;
    private Routine? _longPress;

    /// <summary>The selected entry, if any.</summary>
    public static PackageInfo? LastSelectInfo
    {
        get => lastSelectInfo.Value;
        set => lastSelectInfo.Value = value;
    }

    public static SceneObject Build()
    {
        var cell = new PackageItem
        {
            itemIcon = ItemCell.Icon(IconSize, name: true, detail: false).Dock(Anchor.Top, y: 16),
            selectBg = Kit.Plate("selection", IconSize + 12, IconSize + 12).Dock(Anchor.Top, y: 10),
        };
        return Kit.Pressable("Item", Kit.Box(232, 296).Holding(cell.itemIcon, cell.selectBg))
            .OnClick(cell.OnClick)
            .Owner.With(cell);
    }

    public override void UpdateCell(SimpleViewHolder holder, object data)
    {
        _info = (PackageInfo)data;
        _info.SetPackageItem(this);
        Owner.Name = $"Item{_info.Item.ItemId}";
        itemIcon.SetItem(_info.Item);
        // Finish any running fade first, or it would go on to overwrite the alpha set for the new
        // entry.
        selectBg.Owner.KillTweens(complete: true);
        selectBg.Alpha = _info == LastSelectInfo ? 1 : 0;
    }

    public void OnClick()
    {
        // Entries of type Other cannot be selected, though a long press still opens their detail.
        if (_info.PackageType != PackageType.Other)
            PackageDialog.Ins.ToggleSelection(_info);
    }

    public void Select()
    {
        // FadeFrame comes first because it kills the tweens on the frame's object, which would
        // include the scaling.
        FadeFrame(1);
        selectBg.Owner.TweenScale(1, FadeTime).From(0.9f);
    }

    public void UnSelect() => FadeFrame(0);

    void IPressTarget.OnPress(PointerEvent e) =>
        _longPress = Timer.Schedule(this, LongPressTime, () => ShowItemInfo.ShowItemDetail(_info.Item.ItemId));

    /// <summary>
    /// Releasing before LongPressTime has passed stops the timer, so no detail opens.
    /// </summary>
    void IPressTarget.OnRelease(PointerEvent e) => _longPress?.Stop();

    private void FadeFrame(float alpha)
    {
        selectBg.Owner.KillTweens(complete: true);
        selectBg.TweenFade(alpha, FadeTime);
    }
}
