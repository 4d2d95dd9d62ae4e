namespace Emberwing.Screens;

/// <summary>The inventory: one tab for each kind of item, and a bar for selling or merging the selected one.</summary>
public sealed class PackageDialog : SingleUiBehaviour<PackageDialog>
{
    private const float BarHiddenY = -500;
    private const float BarSlideTime = 0.2f;

    // A material's next grade has the item number this much higher.
    private const int GradeStep = 3;
    private const int FirstOfTopGrade = 3015;

    public required SceneObject operateBtn;
    public required SceneObject emptyTipObj;
    public required SceneObject mergeBtn;
    public required SimpleScroller scroller;
    public required Label selectedName;
    public required Label selectedDetail;

    private List<PackageInfo> _entries = [];
    private PackageType _tab;

    /// <summary>The templates that it opens with, which the home screen builds once ahead of a tap.</summary>
    internal static readonly IReadOnlyList<string> Opens = ["UI/PackageDialog"];

    public static void Show() => ModMenu.Ins.Cover(Opens);

    public override void OnUIShow(object?[] args)
    {
        base.OnUIShow(args);
        operateBtn.SetActive(false);
        if (Services.Common.PackageGuide)
            return;
        Services.Common.PackageGuide = true;
        ModMenu.Ins.Overlay(["Guide/PackageTip"]);
    }

    public override void OnUIResume(bool fromCover)
    {
        // The hangar may have used up materials.
        if (fromCover)
            RefreshScroller(null);
    }

    public void SwitchTab(PackageType packageType)
    {
        _tab = packageType;
        _entries = Services.Package.GetPackageList(packageType);
        ClearSelection();
        emptyTipObj.SetActive(_entries.Count == 0);
        scroller.SetDatas(_entries);
    }

    /// <summary>Selects an entry, or deselects it if it is the selected one.</summary>
    public void ToggleSelection(PackageInfo entry)
    {
        var previous = PackageItem.LastSelectInfo;
        previous?.PackageItem?.UnSelect();
        if (previous == entry)
        {
            ClearSelection();
            return;
        }
        if (previous is null)
            ShowOperateBtn(entry.PackageType == PackageType.UpgradeItem);
        PackageItem.LastSelectInfo = entry;
        entry.PackageItem?.Select();
        (selectedName.Text, selectedName.Color) = (entry.Item.Name, Palette.Quality(entry.Item.Quality));
        selectedDetail.Text = entry.Item.Detail;
    }

    public void ShowOperateBtn(bool showMergeBtn)
    {
        mergeBtn.SetActive(showMergeBtn);
        operateBtn.SetActive(true);
        operateBtn.KillTweens();
        operateBtn.TweenLocalMoveY(0, BarSlideTime).From(BarHiddenY);
    }

    public void HideOperateBtn()
    {
        operateBtn.KillTweens();
        operateBtn.TweenLocalMoveY(BarHiddenY, BarSlideTime).OnComplete(() => operateBtn.Hidden().At(0, 0));
    }

    /// <summary>Rereads the counts after a sale or a merge, and lists <paramref name="item"/> if it is new.</summary>
    public void RefreshScroller(Item? item)
    {
        _entries.ForEach(entry => entry.Item.RefreshAmount());
        _entries.RemoveAll(entry => entry.Item.Amount == 0);
        if (
            item is not null
            && Item.ToPackageType(item.Type) == _tab
            && !_entries.Exists(entry => entry.Item.Type == item.Type)
        )
            _entries.Add(new PackageInfo(item.Type, _tab));
        if (PackageItem.LastSelectInfo is { } selected && !_entries.Contains(selected))
            ClearSelection();
        emptyTipObj.SetActive(_entries.Count == 0);
        scroller.ResetItems(_entries.Count);
    }

    public void MergeClick()
    {
        // The bar can still be pressed while it slides away.
        if (PackageItem.LastSelectInfo?.Item is not { } item)
            return;
        if (item.ItemId >= FirstOfTopGrade)
            CommonTip.Show(LocalizedUtil.T(LString.ITEMNOTENOUGH_MERGECLICK));
        else
            MergeItemDialog.Show(Services.Package.GetItemData(item.Type + GradeStep));
    }

    public void SellClick()
    {
        if (PackageItem.LastSelectInfo is not { } entry)
            return;
        SellItemDialog.Show(entry);
        StatEvent.仓库.Trigger("点击出售", entry.Item.Type.ToString());
    }

    public void ShowMagazine() => MagazineDialog.Show();

    private void ClearSelection()
    {
        PackageItem.LastSelectInfo = null;
        HideOperateBtn();
    }
}
