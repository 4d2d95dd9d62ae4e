namespace Emberwing.Screens;

/// <summary>The one look of an item: its picture in a quality frame, a chip mark, its amount and its name.</summary>
public static class ItemCell
{
    private const float FrameSize = 200;
    private const float NameHeight = 76;

    // Chips and equipment borrow pictures that are larger than an item's.
    private static readonly Vector2 BorrowedScale = new(0.85f);

    /// <summary>A cell of side <paramref name="size"/>; one with a name is 76 higher.</summary>
    /// <param name="size">The side of the frame.</param>
    /// <param name="amount">Whether the amount is shown in the frame's corner.</param>
    /// <param name="name">Whether the name is shown under the frame.</param>
    /// <param name="detail">Whether a click opens the item's detail, which it never does in a battle.</param>
    public static ItemIcon Icon(float size, bool amount = true, bool name = false, bool detail = true)
    {
        var parts = Build(size, amount, name, detail);
        return Attach(new ItemIcon { itemIcon = parts.Picture, chipMark = parts.ChipMark }, parts);
    }

    /// <summary>A cell that reads "have/need".</summary>
    public static AmountItemIcon Needed(float size, bool name = false, bool detail = true)
    {
        var parts = Build(size, amount: true, name, detail);
        return Attach(new AmountItemIcon { itemIcon = parts.Picture, chipMark = parts.ChipMark }, parts);
    }

    /// <summary>A cell for a reward, which may be a piece of equipment and can light up.</summary>
    public static TreasureItem Reward(float size, bool amount = true, bool name = false, bool detail = true)
    {
        var parts = Build(size, amount, name, detail);
        var light = Kit.Plate("selection-gold").Stretched(-12, -12, -12, -12).Hidden();
        parts.Frame.Holding(light.Holding(Kit.Glow(Palette.Gold.WithAlpha(0.7f), FrameSize * 1.5f)));
        return parts.Root.Add(
            new TreasureItem
            {
                chipScale = BorrowedScale,
                icon = parts.Picture,
                quality = parts.Frame,
                amountText = parts.Amount,
                nameText = parts.Name,
                chipObj = parts.ChipMark,
                lightObj = light,
            }
        );
    }

    /// <summary>A cost in one line: a small picture and the amount.</summary>
    public static NeedItem Cost(float height = 64)
    {
        var (holder, icon) = SmallIcon(height);
        var amount = Kit.Text("", Styles.Heading with { Size = 38 });
        return Kit.Row(8, holder, amount).Add(new NeedItem { icon = icon, amount = amount });
    }

    /// <summary>A cost in one line that reads "have/need", for the face of a button.</summary>
    public static ItemBtn ButtonCost(float height = 64)
    {
        var (holder, icon) = SmallIcon(height);
        var amount = Kit.Text("", Styles.Heading with { Size = 38 });
        return Kit.Row(8, holder, amount).Add(new ItemBtn { icon = icon, amountText = amount });
    }

    internal static string AmountText(Item item) =>
        "x" + (item.Type == ItemType.Coin ? Utils.CoinText(item.Amount) : item.Amount);

    /// <summary>Shows an item's picture at its own size, and names its object after the item.</summary>
    internal static void ShowPicture(Image icon, Item item)
    {
        icon.Owner.Name = item.ItemId.ToString();
        icon.Sprite = item.Icon;
        icon.SetNativeSize();
    }

    private static T Attach<T>(T icon, Parts parts)
        where T : ItemIcon
    {
        (icon.chipScale, icon.bg, icon.amount, icon.nameText) = (BorrowedScale, parts.Frame, parts.Amount, parts.Name);
        return parts.Root.Add(icon);
    }

    private static (SceneObject Holder, Image Icon) SmallIcon(float size)
    {
        const float PictureSize = 170;
        var icon = Kit.Picture(null, 0, 0);
        return (Kit.Box(size, size).Holding(new SceneObject().Scaled(size / PictureSize).Holding(icon)), icon);
    }

    private static Parts Build(float size, bool amount, bool name, bool detail)
    {
        var picture = Kit.Picture(null, 0, 0);
        var chipMark = Kit.Picture("Ui/chip-mark", 64, 64).Dock(Anchor.TopLeft, 8, 8).Hidden();
        var frame = Kit.Box(FrameSize, FrameSize, "Frame")
            .Add(new QualityFrame())
            .Holding(new SceneObject().Scaled(0.92f).Holding(picture), chipMark);
        frame.Owner.Scaled(size / FrameSize);
        var square = Kit.Box(size, size).Dock(Anchor.Top).Holding(frame);
        var root = Kit.Box(size, name ? size + NameHeight : size, "Item").Holding(square);

        // Inset far enough to clear the frame's chamfered corner.
        var amountStyle = Styles.Badge.Right() with
        {
            Size = Math.Clamp(size * 0.2f, 30, 40),
            Outline = 4,
        };
        var amountText = amount
            ? Kit.Text("", amountStyle, size * 0.82f).Dock(Anchor.BottomRight, size * 0.125f, size * 0.06f)
            : null;
        amountText?.Owner.SetParent(square);
        var nameStyle = Styles.Caption.In(Palette.Text) with { Size = 30, Align = TextAlign.Top };
        var nameText = name ? Kit.Text("", nameStyle, size + 20, NameHeight - 6).Dock(Anchor.Bottom) : null;
        nameText?.Owner.SetParent(root);

        if (detail && Scenes.ActiveName != "Play")
            square.With(
                new Button { Face = frame.Owner.Children[0] },
                new AutoAudioBtn(),
                new ShowItemInfo { icon = picture }
            );
        return new(root, frame, picture, chipMark, amountText, nameText);
    }

    private sealed record Parts(
        SceneObject Root,
        QualityFrame Frame,
        Image Picture,
        SceneObject ChipMark,
        Label? Amount,
        Label? Name
    );
}
