namespace Emberwing.Screens;

/// <summary>Keeps drawn prizes in the profile until they are shown, so that closing the game meanwhile loses none.</summary>
public static class PaidPrizes
{
    /// <summary>Saves prizes together with what was paid for them.</summary>
    public static void Owe(IEnumerable<GeneralItem> prizes)
    {
        foreach (var prize in prizes)
            GameData.Ins.OwedPrizes.Add(prize.ToJson());
        GameData.Ins.SaveGame();
    }

    /// <summary>Shows and grants whatever is owed.</summary>
    public static void Deliver()
    {
        var owed = GameData.Ins.OwedPrizes;
        if (owed.Count == 0)
            return;
        GetItemDialog.Show(owed.ToList(prize => new GeneralItem(prize)));
        owed.Clear();
        GameData.Ins.SaveGame();
    }
}
