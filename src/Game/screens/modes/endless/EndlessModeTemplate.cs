/*
 * Builds the scene tree for "UI/EndlessModeDialog". Build creates the screen with its labels,
 * buttons, icons and plane, wires the handlers, and passes the screen on so that Records and
 * Footer can place its parts. Stage gets just the plane and fills the band that the banner and the
 * footer leave free. Records and Footer sit together in a front layer with a sort offset of its
 * own, apart from the stage.
 */
namespace Emberwing.Screens;

/// <summary>The endless page: the plane in flight between today's records and the start.</summary>
internal static class EndlessModeTemplate
{
    /// <summary>
    /// The banner starts at 16 and is 375 high, so it ends at 391 and leaves 9 before the stage.
    /// Change this together with the banner's size.
    /// </summary>
    private const float BannerRoom = 400;
    /// <summary>
    /// The rewards (290), the pills (88), two gaps of 24 and the bottom margin of 40 come to 466.
    /// That leaves 134 for the buttons, as long as the power pill is no taller than the other one.
    /// </summary>
    private const float FooterHeight = 600;

    [Template("UI/EndlessModeDialog")]
    private static SceneObject Build()
    {
        var record = Styles.Number.Left() with { Size = 68 };
        // Start and refill are the same size, and refill begins hidden, so either can stand in the
        // same place in the footer.
        var screen = new EndlessModeDialog
        {
            highestPassLevelLabel = Kit.Text("", record, 380),
            highestScoreLabel = Kit.Text("", record, 380),
            combatLabel = ModeParts.Counting(Styles.Number.Right(), 170),
            remainTimesLabel = Kit.Text("", Styles.Badge with { Size = 36 }, 430),
            challengeBtn = Kit.Button(LString.Common_Play, ButtonStyle.Primary, 610, ModeParts.ButtonHeight)
                .Named("Start"),
            resetBtn = Kit.Button(
                    LString.EndlessModeDialog_Display_center_ResetBtn_Text,
                    ButtonStyle.Primary,
                    610,
                    ModeParts.ButtonHeight,
                    "video"
                )
                .Named("Refill")
                .Hidden(),
            itemIcons = ModeParts.Items(5, () => ItemCell.Icon(160, amount: false)),
            plane = SimpleDisplay.Create(),
        };
        // The handlers are methods of the screen, so they can be attached only once the
        // initializer above has finished.
        screen.challengeBtn.OnClick(screen.OnChallengeClick);
        screen.resetBtn.OnClick(screen.OnResetBtnClick);
        // The offset raises the records and the footer together over the preview. A control added
        // to the stage instead would not get it.
        var front = new SceneObject("Controls") { SortOffset = PreviewTemplate.OverShots }
            .Fill()
            .Holding(Records(screen), Footer(screen));

        var frame = Kit.Page(LString.EndlessModeDialog_Title_Text);
        frame.Back.Handler = screen.OnCloseClick;
        frame.Tray.Holding(Balances.Coins(), Balances.Diamonds());
        frame.Body.Holding(Stage(screen.plane), front);
        return frame.Root.With(screen);
    }

    private static Image Records(EndlessModeDialog screen)
    {
        static Label Caption(string key) => Kit.Label(key, Styles.Body.Left(), 380);

        var figures = Kit.Column(
            4,
            Caption(LString.EndlessModeDialog_Display_center_Floor),
            screen.highestPassLevelLabel,
            Caption(LString.EndlessModeDialog_Display_center_Score),
            screen.highestScoreLabel
        );
        return Kit.Picture("Ui/banner-endless", ModeParts.Width, 375)
            .Named("Records")
            .Dock(Anchor.Top, y: 16)
            .Holding(figures.Dock(Anchor.Left, 56));
    }

    /// <summary>
    /// The top and bottom insets keep the stage clear of the banner and the footer, and the preview
    /// moves within what remains.
    /// </summary>
    private static SceneObject Stage(SimpleDisplay plane) =>
        new SceneObject("Stage")
            .Fill(top: BannerRoom, bottom: FooterHeight)
            .With(new ShotWindow { ShotScale = 1.3f })
            .Holding(
                new SceneObject("Preview")
                    .At(0, -50)
                    .Holding(
                        Kit.Glow(Palette.Blue.WithAlpha(0.4f), 900),
                        ModeParts.Dial(640),
                        ModeParts.Hovering(plane)
                    )
            );

    /// <summary>
    /// Five icons of 160 with gaps of 24 take 5 * 160 + 4 * 24 = 896 across the rewards panel,
    /// which limits how many more would fit.
    /// </summary>
    private static SceneObject Footer(EndlessModeDialog screen)
    {
        var rewards = Kit.Plate("panel", ModeParts.Width, 290)
            .Named("Rewards")
            .Holding(
                Kit.Heading(LString.EndlessModeDialog_Display_center_DesItem).Dock(Anchor.Top, y: 20),
                ModeParts.ItemRow(24, screen.itemIcons).Dock(Anchor.Bottom, y: 30)
            );
        var standing = Kit.Row(
            20,
            ModeParts.PowerPill("Hangar_TotalPower", screen.combatLabel, 500),
            Kit.Plate("pill", 480, 88).Named("Tries").Holding(screen.remainTimesLabel)
        );
        // With one of the two play buttons showing, the row needs 360 + 30 + 610 = 1000. Showing
        // both would add another 640.
        var buttons = Kit.Row(
            30,
            ModeParts.HangarButton(screen.OnChoosePlaneClick, 360),
            screen.challengeBtn,
            screen.resetBtn
        );
        return Kit.Column(24, rewards, standing, buttons).Dock(Anchor.Bottom, y: 40);
    }
}
