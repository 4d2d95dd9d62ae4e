namespace Emberwing.Playtest;

/// <summary>What a sensible player wants next. It reads the game and presses nothing.</summary>
internal static class ShoppingList
{
    private static PlaneController Loadout => PlaneController.Ins;

    /// <summary>The pieces worth spending on, cheapest step first: those in use, and any better one being raised.</summary>
    public static List<IBaseInfo> Projects() =>
        [
            .. Profile
                .Kinds.SelectMany(kind => new[] { Finest(kind), Loadout.UsingInfo(kind) })
                .Distinct()
                .Where(piece => !piece.Data.MaxLevel)
                .OrderBy(piece => piece.NowLevel),
        ];

    /// <summary>A piece above the finest one owned of its kind, whose condition is met.</summary>
    public static IBaseInfo? Unlockable() =>
        Profile
            .Kinds.SelectMany(kind => Loadout.InfosOf(kind).Where(piece => piece.Data.Id > Finest(kind).Data.Id))
            .LastOrDefault(piece => piece.CheckUnlock());

    /// <summary>A piece that has overtaken the one in use.</summary>
    public static IBaseInfo? Stronger() =>
        Profile
            .Kinds.Select(Finest)
            .FirstOrDefault(piece => piece.Combat > Loadout.UsingInfo(piece.Data.ModuleType).Combat);

    public static List<Item> Cost(IBaseInfo piece) => piece.IsAdvance ? piece.Data.AdvanceItems : piece.Data.NeedItems;

    public static HashSet<ItemType> Lacking() =>
        [.. Projects().SelectMany(Cost).Where(cost => !cost.IsEnough).Select(cost => cost.Type)];

    /// <summary>How many must be merged for a piece's next step, if that is all it lacks and robs no other; else 0.</summary>
    public static int ToMerge(IBaseInfo piece)
    {
        if (Cost(piece).FindAll(cost => !cost.IsEnough) is not [var missing])
            return 0;
        var (recipe, amount) = (Services.Package.GetItemData(missing.Type), missing.Amount - missing.NowAmount);
        var isSpare = !Projects().SelectMany(Cost).Any(cost => cost.Type == recipe.MergeItem1?.Type);
        return isSpare && recipe.CanMergeMaxAmount >= amount ? amount : 0;
    }

    private static IBaseInfo Finest(ModuleType kind) => Loadout.InfosOf(kind).Last(piece => piece.IsUnlock);
}
