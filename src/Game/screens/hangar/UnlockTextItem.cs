/*
 * Shows the unlock condition of a piece in one of two forms that share the same box: a sentence,
 * or an icon with a count of chips. Create builds both, and SetUnlockText picks one by the row's
 * UnlockOption and fills it.
 */
namespace Emberwing.Screens;

/// <summary>What it takes to unlock a piece of equipment.</summary>
public sealed class UnlockTextItem : Component
{
    public required Label normalText;

    /// <summary>Shown in place of the text for a piece that is unlocked by its chips.</summary>
    public required SceneObject spCost;
    public required Label spAmount;
    public required Image spIcon;

    /// <summary>
    /// Both forms are active after this call, so SetUnlockText has to run before the box is shown.
    /// </summary>
    public static UnlockTextItem Create(float width, float height)
    {
        var icon = Kit.Picture(null, height, height).Holding(Kit.Picture("Ui/chip-mark", 30, 30).Dock(Anchor.TopLeft));
        var amount = Kit.Text("", Styles.Number);
        var item = new UnlockTextItem
        {
            normalText = Kit.Text("", Styles.Number with { Size = 38 }, width),
            spCost = Kit.Row(14, Kit.Label("Hangar_Shards", Styles.Caption with { Size = 36 }), icon, amount),
            spAmount = amount,
            spIcon = icon,
        };
        return Kit.Box(width, height, nameof(UnlockTextItem)).Holding(item.normalText, item.spCost).Add(item);
    }

    /// <summary>
    /// The sign text takes the current count before the required one. Options without a sentence,
    /// ByOwnDebris among them, give an empty string.
    /// </summary>
    public static string GetUnlockDes(UnlockOption option, int amount) =>
        option switch
        {
            UnlockOption.ByCoin => LocalizedUtil.T(LString.UnlockByCoin, amount),
            UnlockOption.ByRuby => LocalizedUtil.T(LString.UnlockByRuby, amount),
            UnlockOption.BySign => LocalizedUtil.T(LString.UnlockBySign, GameData.Ins.SignNum, amount),
            UnlockOption.ByBoss => LocalizedUtil.T(LString.UnlockByBoss),
            UnlockOption.ByHunt or UnlockOption.ByLucky => LocalizedUtil.T(LString.UnlockByLucky),
            _ => "",
        };

    public void SetUnlockText(BaseData baseData)
    {
        var byChips = baseData.UnlockOption == UnlockOption.ByOwnDebris;
        spCost.SetActive(byChips);
        normalText.Owner.SetActive(!byChips);
        normalText.Text = GetUnlockDes(baseData.UnlockOption, baseData.UnlockAmount);
        if (!byChips)
            return;
        // The item pairs the chips' type with the amount required, so with 12 held and 30 needed
        // the label reads "12 / 30".
        var chips = new Item(Item.TypeByEquipmentID(baseData.Id), baseData.UnlockAmount);
        spIcon.Sprite = PlaneSprite.Ins.GetSpriteById(baseData.Id);
        spAmount.Text = $"{chips.NowAmount} / {chips.Amount}";
    }
}
