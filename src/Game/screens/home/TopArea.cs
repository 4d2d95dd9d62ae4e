/*
 * Builds the panel of balances and the pilot card, and keeps the card in step with the current
 * driver. Build creates the component before the controls, since the taps on them are bound to its
 * own methods. While enabled it listens to DriverChange, and Refresh copies the driver's picture,
 * name, level and star quality into the fields. The coin and diamond balances lead to the same
 * GetCoinOrRuby screen, told apart by a flag.
 */
namespace Emberwing.Screens;

/// <summary>The home screen's balances and pilot card.</summary>
public sealed class TopArea : Component
{
    private const int MaxStars = 5;
    private const float BalanceWidth = 332;

    public required Image driverIcon;
    public required Label nameText;
    public required Label levelText;
    public required Stars driverStars;
    public required Label powerText;

    public static TopArea Build()
    {
        // The labels start empty and the picture unset; Refresh fills in the driver's details when
        // the component is enabled. Add returns the attached component, which is how driverStars
        // gets its Stars.
        var top = new TopArea
        {
            driverIcon = Kit.Picture(null, 168, 200),
            nameText = Kit.Text("", Styles.Heading.Left(), 180),
            levelText = Kit.Text("", Styles.Badge.In(Palette.Cyan).Right() with { Size = 36 }, 120),
            driverStars = Kit.Row(0, [.. Enumerable.Range(0, MaxStars).Select(_ => Kit.Icon("star", 30).Owner)])
                .Add(new Stars()),
            powerText = Kit.Text("", Styles.Number.Left(), 160),
        };
        var balances = Kit.Row(
            18,
            Balances.Coins(top.CoinClick, BalanceWidth),
            Balances.Diamonds(top.ShowRubyShop, BalanceWidth),
            Balances.Stamina(top.ShowStrengthShop, BalanceWidth)
        );
        balances.Name = "Balances";
        var card = Kit.Plate("row", 560, 144)
            .Holding(
                top.driverIcon.Dock(Anchor.BottomLeft, 8, 4),
                top.nameText.Dock(Anchor.TopLeft, 188, 12),
                top.levelText.Dock(Anchor.TopRight, 26, 18),
                Kit.Row(8, Kit.Icon("power", 48), top.powerText).Dock(Anchor.BottomLeft, 184, 14),
                top.driverStars.Dock(Anchor.BottomRight, 24, 26)
            );
        var pilot = Kit.Pressable("Pilot", card).OnClick(top.DriverClick).Dock(Anchor.TopLeft, 24, 140);
        return new SceneObject("TopPanel")
            .Holding(balances.Dock(Anchor.Top, y: 6), pilot)
            .With(new TopPanel())
            .Add(top);
    }

    public void DriverClick() => DriverDialog.Show();

    public void ShowStrengthShop() => BuyStrengthDialog.Show();

    public void ShowRubyShop() => GetCoinOrRuby.WatchFor(coins: false);

    public void CoinClick() => GetCoinOrRuby.WatchFor(coins: true);

    public void Refresh()
    {
        var pilot = Services.Driver.CurrentDriver;
        driverIcon.Sprite = pilot.BigIcon;
        nameText.Text = pilot.Name;
        levelText.Text = $"Lv.{pilot.Level}";
        driverStars.SetStar(pilot.Quality);
    }

    protected override void OnEnable()
    {
        // Changes made while this was disabled were not heard, so the card is also reread at once.
        EventManager.DriverChange.Listen(Refresh);
        Refresh();
    }

    /// <summary>
    /// Pairs with the Listen in OnEnable, so that repeated enabling does not stack up listeners.
    /// </summary>
    protected override void OnDisable() => EventManager.DriverChange.Unlisten(Refresh);
}
