namespace Emberwing.Screens;

/// <summary>The three daily bosses, of which the player may fight five a day.</summary>
public sealed class DailyCombatDialog : UIBehaviour
{
    /// <summary>The diamonds that new bosses cost.</summary>
    public const int ResetCost = 5;

    private const float SlideLockTime = 1;

    public required BossItem[] bossItems;
    public required Label surplusNumText;
    public required Label totalCombat;

    private bool _twRunning;

    /// <summary>The templates that it opens with, which the home screen builds once ahead of a tap.</summary>
    internal static readonly IReadOnlyList<string> Opens = ["UI/AlphaBG", "UI/DailyCombatDialog"];

    public static void Show() => ModMenu.Ins.Cover(Opens);

    public override void OnUIShow(object?[] args)
    {
        Refresh();
        if (!Services.Common.DailyCombatGuide)
        {
            Services.Common.DailyCombatGuide = true;
            ModMenu.Ins.Overlay(["Guide/DailyCombatTip"]);
        }
        StatEvent.打开窗口.Trigger("类型", "每日挑战");
    }

    public override void OnUIResume(bool fromCover)
    {
        // The hangar may have changed the player's power.
        if (fromCover)
            Refresh();
    }

    /// <summary>Buys three new bosses.</summary>
    public void RetSetNum()
    {
        if (_twRunning)
            return;
        if (GameData.Ins.TotalRuby < ResetCost)
        {
            CommonTip.Show(LocalizedUtil.T(LString.NoEnoughDiamonds));
            return;
        }
        GameData.Ins.ChangeRuby(-ResetCost);
        DailyCombat.Ins.ResetBoss();
        SetBoss();
        CommonTip.Show(LocalizedUtil.T(LString.AlreadyRefreshBoss));
        StatEvent.钻石.Trigger("消耗途径", "重置每日挑战");
    }

    public void ShowMagazine() => MagazineDialog.Show();

    private void Refresh()
    {
        SetBoss();
        surplusNumText.Text = LocalizedUtil.T(
            LString.TodaySurplusNum,
            DailyCombat.SurplusNum,
            DailyCombat.TotalCombatNum
        );
        ModeParts.CountUp(totalCombat, PlaneController.Ins.TotalCombat, ModeParts.PowerCountTime);
    }

    private void SetBoss()
    {
        _twRunning = true;
        Timer.Schedule(this, SlideLockTime, () => _twRunning = false);
        var power = PlaneController.Ins.GetHighestCombat();
        foreach (var (card, boss) in bossItems.Zip(DailyCombat.Ins.BossInfos))
        {
            boss.RefreshCombat(power);
            card.SetItem(boss);
        }
        ModeParts.SlideIn(bossItems.Select(card => card.Owner));
    }
}
