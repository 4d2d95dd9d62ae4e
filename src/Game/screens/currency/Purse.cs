namespace Emberwing.Screens;

/// <summary>What the screens that sell something for diamonds share.</summary>
internal static class Purse
{
    /// <summary>Whether the player can pay a price; a tip says so if not.</summary>
    public static bool CheckDiamonds(int price)
    {
        if (GameData.Ins.TotalRuby >= price)
            return true;
        CommonTip.Show(LocalizedUtil.T(LString.NoEnoughDiamonds));
        return false;
    }

    /// <summary>Reports a prize of coins or diamonds; other prizes are not counted.</summary>
    public static void ReportGain(StatEvent report, Item prize)
    {
        if (prize.Type == ItemType.Coin)
            report.Trigger(LocalizedUtil.T(LString.LUCKYSPINDIALOG_GETREWARD_1), prize.Amount);
        else if (prize.Type == ItemType.Ruby)
            report.Trigger(LocalizedUtil.T(LString.LUCKYSPINDIALOG_GETREWARD), prize.Amount);
    }
}
