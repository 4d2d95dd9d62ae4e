/*
 * Builds the scene tree for "UI/EndlessModeOverDialog". Build makes the screen with its labels and
 * list first, then hands those same objects to Medal and Summary to be placed, so the fields and
 * the tree share one set of labels. The three buttons under the panel take their handlers from
 * that screen, and the finished tree is attached to it at the end. The figures are not filled in
 * here; the two record labels start as empty text.
 */
namespace Emberwing.Screens;

/// <summary>The endless result: the floors as a medal, the figures, the rewards and the ways on.</summary>
internal static class EndlessModeOverTemplate
{
    private const float Width = 940;
    /// <summary>
    /// Two tiles and the gap of 16 take 2 * 420 + 16 = 856 of the 940 available, so a wider tile
    /// soon outgrows the panel. The figures are 40 narrower than their tile.
    /// </summary>
    private const float TileWidth = 420;

    [Template("UI/EndlessModeOverDialog")]
    private static SceneObject Build()
    {
        var figure = Styles.Heading with { Size = 48 };
        var screen = new EndlessModeOverDialog
        {
            levelPassLabel = ModeParts.Counting(Styles.Banner with { Size = 190 }, 300),
            scoreLabel = ModeParts.Counting(figure.In(Palette.Gold), TileWidth - 40),
            coinLabel = ModeParts.Counting(figure.In(Palette.Gold), TileWidth - 40),
            lastScoreLabel = Kit.Text("", figure, TileWidth - 40),
            lastLevelLabel = Kit.Text("", figure, TileWidth - 40),
            newObj = NewBest(),
            noRewards = Kit.Label("Endless_NoRewards", Styles.Caption, 700, 120),
            scroller = new SimpleScroller
            {
                CellTemplate = EndModeDropItem.Cell,
                Lanes = 3,
                Spacing = new(70, 0),
                CentersShortList = true,
            },
        };
        var home = Kit.IconButton("home", ModeParts.ButtonHeight).Named("Home");
        Kit.BackButton(home, screen.OnGiveUpClick);
        var again = Kit.Button(
                LString.EndlessModeOverDialog_PlayBtn_Text,
                ButtonStyle.Primary,
                440,
                ModeParts.ButtonHeight
            )
            .Named("PlayAgain")
            .OnClick(screen.OnContinueClick);
        var buttons = Kit.Row(24, home, ModeParts.HangarButton(screen.OnPlaneClick, 320), again);
        return ResultTemplate
            .OverBackdrop(Kit.Column(26, Medal(screen.levelPassLabel), Summary(screen), buttons))
            .With(screen);
    }

    /// <summary>
    /// The number comes after the rays, the glow and the dial so that they form its background. It
    /// is passed in rather than made here because the screen holds the same label.
    /// </summary>
    private static SceneObject Medal(Label floors) =>
        Kit.Box(Width, 480, "Medal")
            .Holding(
                new SceneObject()
                    .At(0, 50)
                    .Holding(
                        Kit.Rays(Palette.Amber.WithAlpha(0.35f), 900),
                        Kit.Glow(Palette.Blue.WithAlpha(0.6f), 560),
                        ModeParts.Dial(370),
                        floors
                    ),
                Kit.Plate("ribbon", Width, 100)
                    .Dock(Anchor.Bottom)
                    .Holding(
                        Kit.Label(LString.EndlessModeOverDialog_PassLevelDes, Styles.Banner with { Size = 60 }, 700)
                    )
            );

    private static Image Summary(EndlessModeOverDialog screen)
    {
        static Image Tile(string key, Label figure) => ModeParts.Tile(key, figure, TileWidth, 140);

        var figures = Kit.Grid(
            2,
            16,
            Tile("Endless_Score", screen.scoreLabel).Holding(screen.newObj),
            Tile("Endless_Coins", screen.coinLabel),
            Tile(LString.EndlessModeOverDialog_HighestScoreDes, screen.lastScoreLabel),
            Tile(LString.EndlessModeOverDialog_HighestLevelDes, screen.lastLevelLabel)
        );
        // The list and the no-rewards label share this box, so showing both would lay the text
        // over the cells.
        var rewards = Kit.Box(860, 490)
            .Holding(new SceneObject("Rewards").Fill().With(screen.scroller), screen.noRewards);
        // The height has to cover two rows of tiles (2 * 140 + 16 = 296), the rewards box of 490
        // and two gaps of 22. That makes 830 and leaves 140 for the heading and the margins.
        return Kit.Plate("panel", Width, 970)
            .Holding(
                Kit.Column(22, figures, Kit.Heading(LString.AbyssTrailDialog_BossDisplay_center_CombatItem), rewards)
                    .At(0, -10)
            );
    }

    /// <summary>
    /// The badge hangs over the corner of the score tile by its negative offsets. Growing to 1.1
    /// takes half a second and the yoyo takes it back in another half, so one pulse lasts a second
    /// and repeats without end.
    /// </summary>
    private static SceneObject NewBest() =>
        Kit.Plate("button-danger", 210, 68)
            .Named("NewBest")
            .Dock(Anchor.TopLeft, -50, -28)
            .Holding(Kit.Label(LString.EndlessModeOverDialog_NewMark_Text, Styles.Badge, 180).At(0, 3))
            .Owner.Turned(10)
            .With(new Idle(mark => mark.TweenScale(1.1f, 0.5f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true)));
}
