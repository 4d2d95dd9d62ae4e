namespace Emberwing.Driver;

/// <summary>Puts the current app's player further on in the game, without the hours of play.</summary>
public static class Profile
{
    public static readonly IReadOnlyList<ModuleType> Kinds =
    [
        ModuleType.Player,
        ModuleType.Wingman,
        ModuleType.SecondWeapon,
        ModuleType.Armor,
    ];

    /// <summary>A player some way in: chapters cleared, a middling loadout, and something of everything.</summary>
    public static void Veteran()
    {
        ReachLevel(24);
        foreach (var id in (int[])[1004, 2003, 4003, 5002])
            Equip(id, level: 12);
        GameData.Ins.ChangeCoin(184_000);
        GameData.Ins.ChangeRuby(1250);
        foreach (var type in Enum.GetValues<ItemType>().Where(type => Item.ToPackageType(type) != PackageType.None))
            if (type is not (ItemType.Coin or ItemType.Ruby))
                GameData.Ins.ChangeItemAmount(type, 3 + (int)type * 7 % 40);
    }

    /// <summary>Clears every level before one, and marks the one-time guides as seen.</summary>
    public static void ReachLevel(int level)
    {
        for (var cleared = 1; cleared < level; cleared++)
            GameData.Ins.SetLevelStar(cleared, cleared % 4 == 0 ? 2 : 3);
        GameData.Ins.UnlockLevel = level;
        GameData.Ins.GameHelp = true;
        var seen = Services.Common;
        seen.DailyCombatGuide =
            seen.AbyssTrailGuide =
            seen.EndlessGuide =
            seen.PackageGuide =
            seen.ItemMergeGuide =
                true;
    }

    /// <summary>Equips what a player might fly at a campaign level, raised just far enough to have some power.</summary>
    public static void EquipFor(int level, double power)
    {
        const int TopTier = 7;
        const int TopLevel = 50;
        var loadout = PlaneController.Ins;

        // The four kinds move up one after the other, so that a campaign meets many mixtures.
        void Use(int step)
        {
            foreach (var (index, kind) in Kinds.Index())
                Equip((int)kind * 1000 + 1 + Math.Min(TopTier, (step + Kinds.Count - 1 - index) / Kinds.Count));
        }

        var step = (level - 1) * TopTier * Kinds.Count / (GameData.LastLevel - 1);
        for (Use(step); step > 0 && loadout.TotalCombat > power; )
            Use(--step);
        while (loadout.TotalCombat < power)
        {
            if (Kinds.Select(loadout.UsingInfo).MinBy(info => info.NowLevel) is { NowLevel: < TopLevel } weakest)
                Equip(weakest.Data.Id, weakest.NowLevel + 1);
            else if (step < TopTier * Kinds.Count)
                Use(++step);
            else
                return;
        }
    }

    /// <summary>Unlocks a piece of equipment, raises it to a level and uses it, all for free.</summary>
    public static void Equip(int id, int level = 1)
    {
        var (coins, diamonds) = (GameData.Ins.TotalCoin, GameData.Ins.TotalRuby);
        var info = PlaneController.Ins.GetInfoById(id) ?? throw new DriverException($"There is no equipment {id}.");
        info.Unlock();
        while (info.NowLevel < level)
        {
            foreach (var cost in info.IsAdvance ? info.Data.AdvanceItems : info.Data.NeedItems)
                GameData.Ins.ChangeItemAmount(cost, add: true);
            if (info.IsAdvance)
                info.Advance();
            else
                info.UpgradeLevel();
        }
        GameData.Ins.ChangeCoin(coins - GameData.Ins.TotalCoin);
        GameData.Ins.ChangeRuby(diamonds - GameData.Ins.TotalRuby);
        PlaneController.Ins.SwitchUsing(info.Data.ModuleType, id);
    }
}
