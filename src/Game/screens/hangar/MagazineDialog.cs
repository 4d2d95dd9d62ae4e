namespace Emberwing.Screens;

/// <summary>The hangar, where equipment is previewed, unlocked, chosen, upgraded and advanced.</summary>
public sealed class MagazineDialog : SingleUiBehaviour<MagazineDialog>
{
    public const string Path = "UI/MagazineDialog";
    public const string UpgradeEffectPath = "UI/UpgradeEffect";

    private const float CombatCountSeconds = 0.8f;
    private const float GuideWait = 0.2f;

    private static readonly Vector2 EffectTilt = new(-70, 0);

    public required DisplayPlane displayPlane;
    public required MagazineItem[] magazineItems;
    public required Counter totalCombat;
    public required CombatArrow combatArrow;
    public required Label itemName;
    public required Label itemLv;
    public required MagazineActions actions;

    private readonly Dictionary<ModuleType, int[]> _loadedData = [];
    private ModuleType _nowModule = ModuleType.Player;
    private SceneObject? _upgradeEff;

    /// <summary>The id of the piece shown on the selected tab.</summary>
    public int DisplayId => displayPlane.DisplayId(_nowModule);

    public MagazineScroller Scroller => magazineItems.First(tab => tab.type == _nowModule).scroller;

    /// <summary>The templates that it opens with, which the home screen builds once ahead of a tap.</summary>
    internal static readonly IReadOnlyList<string> Opens = [Path];

    public static void Show() => ModMenu.Ins.Cover(Opens, false);

    public override void OnUIShow(object?[] args)
    {
        base.OnUIShow([]);
        displayPlane.SetAll();
        SelectTab(ModuleType.Player);
        SetTotalCombat();
        StatEvent.打开窗口.Trigger("类型", "弹药库");
    }

    public override void OnUIResume(bool fromCover)
    {
        if (fromCover)
        {
            // The stage map can open a second hangar over this one, and the loadout may have changed there.
            base.OnUIShow([]);
            displayPlane.Resume();
            displayPlane.OnlySetDetail(_nowModule, killChange: true);
            SetTotalCombat();
        }
        // The player may come back with more of an item, from a merge.
        SetButtonsAndTexts();
    }

    /// <summary>Fills the selected tab's list, once.</summary>
    public void SetData()
    {
        if (_loadedData.ContainsKey(_nowModule))
            return;
        var pieces = PlaneController.Ins.InfosOf(_nowModule).OrderBy(piece => piece.Data.Quality).ToList();
        Scroller.SetDatas(pieces);
        _loadedData[_nowModule] = [.. pieces.Select(piece => piece.Data.Id)];
    }

    public void SetButtonsAndTexts()
    {
        if (displayPlane.InfoOf(_nowModule) is not { } info)
        {
            Say(LString.MAGAZINEITEM_SETBUTTONSANDTEXTS);
            return;
        }
        itemName.Text = info.Data.Name;
        itemLv.Text = $"Lv.{info.NowLevel}/<color=yellow>{BaseData.TopLevel}</color>";
        actions.Show(info, displayPlane.IsUsing(_nowModule));
        Scroller.Refresh();
    }

    public void SetTotalCombat()
    {
        Services.LeaderBoard.UpdateCombat();
        var target = PlaneController.Ins.TotalCombat;
        if (totalCombat.Value != 0)
            combatArrow.SetArrow(target - totalCombat.Value);
        totalCombat.CountTo(target, CombatCountSeconds);
    }

    public void ScrollToUsing() => ScrollTo(PlaneController.Ins.UsingId(_nowModule), 0);

    public void ScrollTo(int id, float time) => Scroller.CenterOn(Array.IndexOf(_loadedData[_nowModule], id), time);

    /// <summary>Shows a piece from the selected tab's list.</summary>
    public void SwitchItem(IBaseInfo info)
    {
        displayPlane.SetPiece(_nowModule, info.Data.Id, setDetail: true);
        SetButtonsAndTexts();
    }

    public void MagazineItemClick(ModuleType type)
    {
        // The other tabs show their choice on the loadout in use, not on a piece looked at and left here.
        if (type != _nowModule && !displayPlane.IsUsing(_nowModule))
            displayPlane.SetUsing(_nowModule, setDetail: false);
        displayPlane.SetUsing(type, setDetail: true);
        if (type == ModuleType.Wingman && GuideService.IsStep(GuideStep.ClickWingman))
            Services.Guide?.CurrentGuide?.HideGuide(0);
        SelectTab(type);
    }

    public void UseClick()
    {
        PlaneController.Ins.SwitchUsing(_nowModule, DisplayId);
        SetButtonsAndTexts();
        SetTotalCombat();
        Say(LString.UseSucc);
    }

    public void UnlockClick()
    {
        var unlocked = displayPlane.Unlock(_nowModule);
        SetButtonsAndTexts();
        Say(unlocked ? LString.UnlockSucc : LString.CanntUnlock);
    }

    public void UpgradeClick()
    {
        _upgradeEff?.Destroy();
        _upgradeEff = Answer(displayPlane.Upgrade(_nowModule), LString.UpgradeSucc);
    }

    public void AdvanceClick() => Answer(displayPlane.Advance(_nowModule), LString.AdvanceSucc);

    /// <summary>The handler for a button of a feature that is not open yet.</summary>
    public static void ZanWeiKaiF() => Say(LString.MAGAZINEITEM_ZANWEIKAIF);

    public static void BackClick()
    {
        var guide = GuideService.IsStep(GuideStep.GoExplore) ? Services.Guide : null;
        guide?.HideGuide(GuideStep.GoExplore, -1);
        ModMenu.Ins.Back(true);
        guide?.NextGuide(GuideWait);
    }

    private static void Say(string key) => CommonTip.Show(LocalizedUtil.T(key));

    private void SelectTab(ModuleType type)
    {
        _nowModule = type;
        foreach (var tab in magazineItems)
            tab.Show(tab.type == type);
        SetData();
        ScrollToUsing();
        SetButtonsAndTexts();
    }

    /// <summary>Tells the player how an upgrade or advance went, and returns the effect of one that was made.</summary>
    private SceneObject? Answer(OperateState state, string successKey)
    {
        switch (state)
        {
            case OperateState.CanDo:
                Say(successKey);
                displayPlane.OnlySetDetail(_nowModule, killChange: false);
                SetTotalCombat();
                SetButtonsAndTexts();
                return SpawnEffect();
            case OperateState.ItemNotEnough when actions.NowNeedItem is { } missing:
                ItemNotEnough.Show(missing);
                break;
            case OperateState.CoinNotEnough:
                Say(LString.NoEnoughCoin);
                break;
            case OperateState.RubyNotEnough:
                Say(LString.NoEnoughDiamonds);
                break;
        }
        return null;
    }

    private SceneObject SpawnEffect()
    {
        var effect = UResources.Require<Template>(UpgradeEffectPath).Spawn(displayPlane.plane.Parent);
        effect.Tilt = EffectTilt;
        return effect;
    }
}
