/*
 * Builds the home screen's buttons out of Kit pieces and hands them to HomeTemplate, which places
 * them and attaches the click handlers. Nothing here reacts to a press or reads the player's
 * progress: HomeController switches the red dots, writes the level label and sets the lock state
 * after the build. Mode therefore returns its UnlockBtn and not the Button, so that the controller
 * can keep it.
 */
namespace Emberwing.Screens;

/// <summary>The kinds of button on the home screen.</summary>
internal static class HomeButtons
{
    /// <summary>
    /// HomeTemplate also reserves boxes and lines up its header by these sizes, so a change here
    /// moves the gift slot, the corner column and the tools row.
    /// </summary>
    public const float SideWidth = 168;
    public const float SideHeight = 176;
    public const float PlateSize = 132;

    /// <summary>An icon over its caption.</summary>
    public static Button Side(string name, string icon, string key, SceneObject? redPoint = null)
    {
        var plate = Kit.Plate("button-square", PlateSize, PlateSize).Dock(Anchor.Top).Holding(Kit.Icon(icon, 112));
        redPoint?.SetParent(plate);
        var caption = Kit.Label(key, Styles.Badge with { Size = 30 }, SideWidth).Dock(Anchor.Bottom);
        return Kit.Pressable(name, Kit.Box(SideWidth, SideHeight).Holding(plate, caption));
    }

    /// <summary>A large square beside the campaign button.</summary>
    public static Button Tile(string name, string icon, string key) =>
        Kit.Pressable(
            name,
            Kit.Plate("button-square", 228, 220)
                .Holding(
                    Kit.Icon(icon, 150).At(0, 24),
                    Kit.Label(key, Styles.Badge with { Size = 36 }, 200).Dock(Anchor.Bottom, y: 14)
                )
        );

    public static Button Campaign(Label level)
    {
        var title = Kit.Label("MainBaseDialog_Explore", new TextStyle(80) { Color = Palette.OnAmber }, 460);
        var glow = Kit.Glow(Palette.Amber.WithAlpha(0.5f), 0)
            .Stretched(-150, -130, -150, -130)
            .Owner.With(
                new Idle(light => light.TweenFade(0.35f, 1.1f).Ease(Ease.InOutSine).Loops(Tween.Forever, true))
            );
        var plate = Kit.Plate("button-primary").Stretched().Holding(title.At(0, 32), level.At(0, -44));
        return Kit.Pressable("Campaign", Kit.Box(540, 220).Holding(glow, plate));
    }

    /// <summary>A mode's card, which tells the level that opens it while it is locked.</summary>
    public static UnlockBtn Mode(string name, string icon, string key, int unlockLevel)
    {
        const float Width = 332;
        SceneObject Look(bool locked)
        {
            // Both icons end 108 above the card's centre, 7 short of its edge: 50 + 116 / 2 when
            // locked, 28 + 160 / 2 when open. The smaller one lets the caption move up and frees
            // the bottom for the condition.
            var picture = Kit.Icon(icon, locked ? 116 : 160).At(0, locked ? 50 : 28);
            picture.Grey = locked;
            var style = Styles.Heading.In(locked ? Palette.Muted : Color.White) with { Size = 40 };
            var caption = Kit.Label(key, style, Width - 50).At(0, locked ? -28 : -76);
            return Kit.Plate(locked ? "row" : "row-lit").Stretched().Holding(picture, caption);
        }

        // HomeController opens a mode only when the player's UnlockLevel is above unlockLevel:
        // with 5 here the card opens at 6, hence a text about clearing level 5.
        var condition = Kit.Text(
            LocalizedUtil.T("Home_ClearLevel", unlockLevel),
            Styles.Badge.In(Palette.Gold) with
            {
                Size = 30,
            }
        );
        var mode = new UnlockBtn
        {
            textObj = Look(locked: false),
            lockObj = Look(locked: true)
                .Holding(Kit.Row(8, Kit.Icon("lock", 32).Tinted(Palette.Gold), condition).At(0, -78)),
        };
        return Kit.Pressable(name, Kit.Box(Width, 230).Holding(mode.textObj, mode.lockObj)).Owner.Add(mode);
    }
}
