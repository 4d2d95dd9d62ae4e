/*
 * Assembles the abyss dialog's scene tree in code and binds its buttons to the dialog component.
 * Build first creates the AbyssTrailDialog with its labels, images and trail cards, because Stage
 * and Footer take those same objects from it and hand its methods to their buttons. Entry turns
 * each row of the Trails table into a pressable card. Both panels lie in the body of one page; the
 * trail panel starts visible and the boss panel hidden.
 */
namespace Emberwing.Screens;

/// <summary>The abyss page with its two panels: the trails, and a trail's boss.</summary>
internal static class AbyssTrailTemplate
{
    /// <summary>
    /// Shared by a card and its emblem box, so that the emblem spans the card's full height.
    /// </summary>
    private const float TrailHeight = 300;
    /// <summary>
    /// Width of the emblem box and also the left offset of the texts and materials, so they begin
    /// where the emblem ends.
    /// </summary>
    private const float TextLeft = 340;
    /// <summary>
    /// Space that Stage leaves free below itself for Footer. The footer's fixed parts take 520 +
    /// 100 for two rows, 2 * 22 for gaps and 40 below, or 704, which leaves 126 for the last row;
    /// change this together with those sizes.
    /// </summary>
    private const float FooterHeight = 830;

    /// <summary>
    /// The cards appear in this order. The number in each row only picks the emblem's sprite, and
    /// the colour tints its glow, its rays and the title.
    /// </summary>
    private static readonly Trail[] Trails =
    [
        new(
            TrailType.SecondWeaponRes,
            LString.AbyssTrailDialog_LevelDisplay_Content_DropItems_Item_DropDes_1,
            4006,
            Palette.Violet
        ),
        new(
            TrailType.MainPlaneRes,
            LString.AbyssTrailDialog_LevelDisplay_Content_DropItems_Item_DropDes_2,
            1008,
            Palette.Amber
        ),
        new(
            TrailType.WingManRes,
            LString.AbyssTrailDialog_LevelDisplay_Content_DropItems_Item_DropDes_3,
            5006,
            Palette.Good
        ),
        new(
            TrailType.ArmorRes,
            LString.AbyssTrailDialog_LevelDisplay_Content_DropItems_Item_DropDes_4,
            2006,
            Palette.Cyan
        ),
    ];

    [Template("UI/AbyssTrailDialog")]
    private static SceneObject Build()
    {
        // The texts start blank and the boss picture has no sprite and a size of 0 by 0, so the
        // boss panel shows nothing of a boss until the dialog fills these in.
        var screen = new AbyssTrailDialog
        {
            levelDisPlayObj = new SceneObject("LevelDisplay").Fill(),
            bossDisplayObj = new SceneObject("BossDisplay").Fill().Hidden(),
            trailItems = [.. Trails.Select(Entry)],
            bossNameLabel = Kit.Text("", Styles.Title with { Size = 68 }, 760),
            bossIcon = Kit.Picture(null, 0, 0),
            bossGlow = Kit.Glow(Color.White.WithAlpha(0.3f), 1000),
            starsObj = ModeParts.Stars(76),
            combatPowerLabel = ModeParts.Counting(Styles.Number.Right(), 220),
            remainTimesLabel = Kit.Text("", Styles.Heading, 130),
            ItemIcons = ModeParts.Items(3, () => ItemCell.Icon(180, amount: false, name: true)),
        };
        // The button sits on the same scene object as the trail item, since Entry adds the item to
        // the pressable's owner. Each pass captures its own entry, so every card reports its own
        // type, passed as an int.
        foreach (var entry in screen.trailItems)
            entry.Owner.Require<Button>().OnClick(() => screen.OnTrailTypeClick((int)entry.type));
        var entries = ModeParts.CardColumn(22, screen.trailItems.Select(entry => entry.Owner));
        entries.Name = "Trails";

        var frame = Kit.Page(LString.BaseDialog_Abyss);
        // Back goes to the dialog rather than straight to the menu, because the page holds two
        // panels and only the dialog knows which one is open.
        frame.Back.Handler = screen.OnCloseClick;
        frame.Tray.Holding(Balances.Coins(), Balances.Diamonds());
        frame.Body.Holding(
            screen.levelDisPlayObj.Holding(Kit.Column(34, Banner(), entries).At(0, 10)),
            screen.bossDisplayObj.Holding(Stage(screen), Footer(screen))
        );
        // The component joins the root last, when all the parts it refers to are already in the
        // tree.
        return frame.Root.With(screen);
    }

    /// <summary>
    /// The intro starts at 156 and is 150 high, so it ends at 306 within the banner's 375; a longer
    /// text has 69 to grow into.
    /// </summary>
    private static Image Banner() =>
        Kit.Picture("Ui/banner-abyss", ModeParts.Width, 375)
            .Holding(
                Kit.Label("Abyss_Choose", Styles.Banner.Left() with { Size = 60 }, 440).Dock(Anchor.TopLeft, 48, 70),
                Kit.Label("Abyss_Intro", Styles.Body.Left() with { Size = 34 }, 400, 150).Dock(Anchor.TopLeft, 48, 156)
            );

    /// <summary>
    /// Returns the item rather than the scene object, so that Build can reach the type, the
    /// materials and, through Owner, the card itself.
    /// </summary>
    private static AbyssTrailItem Entry(Trail trail)
    {
        // One cell for each boss of the trail, because ShowMaterials yields one reward per boss,
        // the first in its list.
        var materials = ModeParts.Items(
            AbyssTrailMod.BossesPerTrail,
            () => ItemCell.Icon(120, amount: false, detail: false)
        );
        // Glow, rays and picture shrink from 340 to 290 to 230, so each shows a rim around the
        // next. The glow is 40 taller than the card and spills 20 over its top and bottom.
        var emblem = Kit.Box(TextLeft, TrailHeight)
            .Holding(
                Kit.Glow(trail.Color.WithAlpha(0.5f), 340),
                Kit.Rays(trail.Color.WithAlpha(0.35f), 290),
                Kit.Picture($"Atlas/Sprites/{trail.EquipmentId}", 230, 230)
            );
        // The title and the drop rate hang from the top at 26 and 92, while the materials stand on
        // the bottom: 300 - 32 - 120 puts their top at 148, below both texts.
        var face = Kit.Plate("panel", ModeParts.Width, TrailHeight)
            .Holding(
                emblem.Dock(Anchor.Left),
                Kit.Label(trail.TitleKey, Styles.Title.Left().In(trail.Color) with { Size = 50 }, 560)
                    .Dock(Anchor.TopLeft, TextLeft, 26),
                Kit.Label(
                        LString.AbyssTrailDialog_LevelDisplay_Content_DropItems_Item_DropRate,
                        Styles.Caption.Left(),
                        560
                    )
                    .Dock(Anchor.TopLeft, TextLeft, 92),
                ModeParts.ItemRow(16, materials).Dock(Anchor.BottomLeft, TextLeft, 32),
                Kit.Icon("arrow-right", 72).Tinted(Palette.Cyan).Dock(Anchor.Right, 36)
            );
        return Kit.Pressable(trail.Type.ToString(), face)
            .Owner.Add(new AbyssTrailItem { type = trail.Type, materials = materials });
    }

    /// <summary>
    /// Fills the panel down to the footer and stacks the name, the stars and the portrait, whose
    /// two arrows step through the bosses by way of the dialog.
    /// </summary>
    private static SceneObject Stage(AbyssTrailDialog screen)
    {
        // The boss's glow is 1000 across in a box 700 high, so it reaches 150 past the box above
        // and below, behind the neighbouring rows.
        var portrait = Kit.Box(ModeParts.Width, 700, "Portrait")
            .Holding(
                screen.bossGlow,
                ModeParts.Dial(700),
                ModeParts.Hovering(screen.bossIcon),
                Kit.IconButton("arrow-left", 120).Named("Previous").OnClick(screen.OnLeftBtnClick).Dock(Anchor.Left),
                Kit.IconButton("arrow-right", 120).Named("Next").OnClick(screen.OnRightBtnClick).Dock(Anchor.Right)
            );
        var name = Kit.Plate("well", 800, 110).Holding(screen.bossNameLabel);
        return new SceneObject("Stage")
            .Fill(bottom: FooterHeight)
            .Holding(Kit.Column(12, name, Kit.Row(10, screen.starsObj), portrait));
    }

    private static SceneObject Footer(AbyssTrailDialog screen)
    {
        // The icons begin at 146 and are 180 high, ending at 326, and the caption begins at 520 -
        // 26 - 88 = 406. The 80 between them is the room for the item names.
        var rewards = Kit.Plate("panel", ModeParts.Width, 520)
            .Named("Rewards")
            .Holding(
                ModeParts
                    .PowerPill(LString.AbyssTrailDialog_BossDisplay_center_Combat, screen.combatPowerLabel, 760)
                    .Dock(Anchor.Top, y: 30),
                ModeParts.ItemRow(70, screen.ItemIcons).Dock(Anchor.Top, y: 146),
                Kit.Label(LString.AbyssTrailDialog_BossDisplay_Des, Styles.Caption, 920, 88).Dock(Anchor.Bottom, y: 26)
            );
        // The label runs from 40 to 360 and the count, 130 wide, begins at 520 - 26 - 130 = 364,
        // so neither can be widened without an overlap.
        var tries = Kit.Plate("pill", 520, 96)
            .Named("Tries")
            .Holding(
                Kit.Label(LString.AbyssTrailDialog_BossDisplay_center_DesLabel, Styles.Body.Left(), 320)
                    .Dock(Anchor.Left, 40),
                screen.remainTimesLabel.Dock(Anchor.Right, 26)
            );
        // Together with the tries this row is 520 + 30 + 450 = 1000 wide, the same as the row
        // below with 360 + 30 + 610.
        var more = Kit.Button(
                LString.AbyssTrailDialog_BossDisplay_center_VideoBtn_Text,
                ButtonStyle.Confirm,
                450,
                100,
                "video"
            )
            .Named("OneMoreTry")
            .OnClick(screen.OnAddTimeAdBtnClick);
        var fight = Kit.Button(
                LString.AbyssTrailDialog_BossDisplay_center_PlayBtn_Text,
                ButtonStyle.Primary,
                610,
                ModeParts.ButtonHeight
            )
            .Named("Fight")
            .OnClick(screen.OnChallengeGameClick);
        return Kit.Column(
                22,
                rewards,
                Kit.Row(30, tries, more),
                Kit.Row(30, ModeParts.HangarButton(screen.OnPlaneDetailBtnClick, 360), fight)
            )
            .Dock(Anchor.Bottom, y: 40);
    }

    /// <summary>
    /// The fixed look of one trail card; the title is a localization key, not the text itself.
    /// </summary>
    private sealed record Trail(TrailType Type, string TitleKey, int EquipmentId, Color Color);
}
