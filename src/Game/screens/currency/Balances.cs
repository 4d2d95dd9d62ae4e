using static Emberwing.Foundation.Kit;

namespace Emberwing.Screens;

/// <summary>The balances that screens show: coins, diamonds and stamina, each kept current by its label.</summary>
public static class Balances
{
    private const float BalanceWidth = 290;

    /// <summary>The coin balance, kept current. With <paramref name="getMore"/> it is a button with a plus.</summary>
    public static SceneObject Coins(Action? getMore = null, float width = BalanceWidth)
    {
        var (root, _, text) = Balance("Coins", "coin", Palette.Gold, getMore, width);
        text.Owner.Add(new CurrencyCoin());
        return root;
    }

    /// <inheritdoc cref="Coins"/>
    public static SceneObject Diamonds(Action? getMore = null, float width = BalanceWidth)
    {
        var (root, _, text) = Balance("Diamonds", "diamond", Palette.Cyan, getMore, width);
        text.Owner.Add(new CurrencyRuby());
        return root;
    }

    /// <summary>The stamina balance; the time until the next point hangs below it.</summary>
    public static SceneObject Stamina(Action? getMore = null, float width = BalanceWidth)
    {
        var (root, pill, text) = Balance("Stamina", "stamina", Color.White, getMore, width);
        var gauge = Solid(Palette.Good).DockBottom(5, 8, 22);
        gauge.Fill = ImageFill.Horizontal;
        var clock = Icon("clock", 30).Tinted(Palette.Muted);
        var countdown = Text("", Styles.Badge.In(Palette.Muted) with { Size = 30 });
        pill.Holding(gauge, Row(8, clock, countdown).At(0, -56));
        text.Owner.Add(
            new CurrencyStrength
            {
                desLabel = countdown,
                icon = clock,
                progressImg = gauge,
            }
        );
        return root;
    }

    /// <summary>Puts coins and diamonds above a dialog that spends or pays them, as those behind it are dimmed.</summary>
    public static DialogFrame ShowingBalances(this DialogFrame frame)
    {
        var shade = Plate("ribbon", 1700, 150).Tinted(Color.Hex(0x02040C));
        frame.Panel.Holding(
            shade.Dock(Anchor.Top, y: -150),
            Row(14, Coins(), Diamonds()).Dock(Anchor.Top, y: -PressSize - 8)
        );
        return frame;
    }

    private static (SceneObject Root, SceneObject Pill, Label Text) Balance(
        string name,
        string icon,
        Color color,
        Action? getMore,
        float width
    )
    {
        const float IconRoom = 80;
        var endRoom = getMore is null ? 24 : 74;
        var style = Styles.Number.In(color).Right() with { Size = 40 };
        var text = Text("", style, width - IconRoom - endRoom).Dock(Anchor.Left, IconRoom, 1);
        var pill = Plate("pill", width, 76).Holding(Icon(icon, 60).Dock(Anchor.Left, 14), text);
        var face = Box(width, PressSize, name).Holding(pill);
        if (getMore is null)
            return (face, pill, text);

        pill.Holding(Icon("plus", 40).Tinted(Palette.Good).Dock(Anchor.Right, 20));
        return (Pressable(name, face).OnClick(getMore), pill, text);
    }
}
