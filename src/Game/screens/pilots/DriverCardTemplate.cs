/*
 * Lays out a pilot's card and hands its parts to a DriverDetailItem, which fills them later. Build
 * creates the item first, then FillUnlocked and FillLocked hang their parts under two roots that
 * cover the same area, and the item switches between those roots. The portrait and the skill
 * heading stand outside both roots because either state needs them. Positions are measured from
 * the card's top or bottom by the constants, so a change to one height moves or squeezes its
 * neighbours.
 */
namespace Emberwing.Screens;

/// <summary>A pilot's card: the portrait on top, the skill under it, and the gains at the bottom.</summary>
internal static class DriverCardTemplate
{
    /// <summary>
    /// The skill's row ends at 500 + 280 = 780, and the gains start at 1230 - 26 - 400 = 804, which
    /// leaves a gap of 24. The pilot dialog uses this height for its list of cards.
    /// </summary>
    public const float Height = 1230;

    private const float Width = 940;
    private const float Inner = Width - 60;
    private const float PortraitHeight = 500;
    private const float SkillHeight = 280;
    /// <summary>
    /// Six rows of 52 and the spacer of 12 take 324, so 76 remains for the column headings.
    /// </summary>
    private const float GainsHeight = 400;
    private const float GainHeight = 52;
    /// <summary>
    /// Must match the number of pairs in DriverDetailItem.SetValuesText, which indexes the labels
    /// by position: with fewer labels it would run past the array, and extra ones would stay empty.
    /// </summary>
    private const int Gains = 6;
    private const int MostStars = 5;

    /// <summary>How far under the card's top the skill's second line and what follows it begin.</summary>
    private const float SkillBodyY = PortraitHeight + 140;

    /// <summary>
    /// A cell gets its tree by running Build, so the labels and handlers belong to that one card.
    /// </summary>
    public static readonly Template Cell = new(nameof(DriverDetailItem), Build);

    private static SceneObject Build()
    {
        var card = new DriverDetailItem
        {
            unlockObj = new SceneObject("Unlocked").Fill(),
            lockObj = new SceneObject("Locked").Fill(),
            icon = Kit.Picture(null, 480, 570),
            nameText = Kit.Text("", Styles.Banner with { Size = 88 }, 380),
            skillIcon = Kit.Picture(null, 110, 110),
            skillNameText = Kit.Text("", Styles.Heading.Left().In(Palette.Gold), 620),
            levelText = Kit.Text("", Styles.Title, 380),
            stars = StarRow("star").Add(new Stars()),
            valueTexts = GainTexts(Palette.Text),
            nextValueTexts = GainTexts(Palette.Good),
            nextObj = new SceneObject("Next").Fill(),
            skillUpgradeObj = new SceneObject("Upgrade"),
            skillMaxLevelObj = Kit.Label(
                LString.DriverDialog_DetailScroller_Detail_Unlock_Skill_MaxText,
                Styles.Banner with
                {
                    Size = 52,
                },
                Inner
            ),
            skillUpItem = ItemCell.Needed(120),
            upProbText = Kit.Text("", Styles.Body.Left(), 320),
            skillDescLock = Kit.Text("", Styles.Body with { Size = 40 }, Inner - 80, 330),
        };
        // Both fill methods read fields of the card, so they have to follow its initializer.
        FillUnlocked(card);
        FillLocked(card);
        // The heading comes after both roots because each of them lays a row plate from the same
        // height, which would otherwise cover the skill's icon and name.
        return Kit.Plate("well", Width, Height)
            .Holding(Portrait(card), card.unlockObj, card.lockObj, SkillHeading(card))
            .Owner.With(card);
    }

    /// <summary>
    /// Clipping is needed because the picture is 570 high and the rays 1000, while this window is
    /// 496. Without it they would spill over the skill and past the card's edge.
    /// </summary>
    private static SceneObject Portrait(DriverDetailItem card) =>
        new SceneObject("Portrait") { Clips = true }
            .DockTop(PortraitHeight - 4, margin: 4, sides: 4)
            .Holding(
                Kit.Rays(Palette.Blue.WithAlpha(0.4f), 1000).At(-200, 0),
                Kit.Glow(Palette.Blue.WithAlpha(0.6f), 720).At(-200, 0),
                card.icon.At(-200, -36),
                card.nameText.At(240, 100)
            );

    /// <summary>
    /// The heading runs from 514 to 634, just short of the 640 where the skill's second line
    /// starts. The whole strip is pressable, not just the info icon.
    /// </summary>
    private static SceneObject SkillHeading(DriverDetailItem card)
    {
        var face = Kit.Box(Inner - 40, 120)
            .Holding(
                card.skillIcon.Dock(Anchor.Left),
                card.skillNameText.Dock(Anchor.Left, 130),
                Kit.Icon("info", 56).Tinted(Palette.Cyan).Dock(Anchor.Right, 10)
            );
        return Kit.Pressable("PilotSkill", face).OnClick(card.ShowSkillDetail).Dock(Anchor.Top, y: PortraitHeight + 14);
    }

    private static void FillUnlocked(DriverDetailItem card)
    {
        var upgrade = Kit.Button(
                LString.DriverDialog_DetailScroller_Detail_Unlock_Skill_Upgrade_UpgradeBtn_Text,
                width: 280,
                height: 100
            )
            .Named("SkillUpgrade")
            .OnClick(card.SkillUpgrade);
        // Within the 830 of the box, the item takes the first 120, the chance runs from 140 to 460
        // and the button starts at 550.
        card.skillUpgradeObj.Fill()
            .Holding(
                card.skillUpItem.Dock(Anchor.Left),
                card.upProbText.Dock(Anchor.Left, 140),
                upgrade.Dock(Anchor.Right)
            );
        // The filled stars lie exactly over the empty ones. Their box keeps the full width of 5 *
        // 60 = 300 and docks them left, so a row shortened to three stars covers the first 180
        // instead of moving to the middle. The upgrade line and the max-level label share one box,
        // and the item shows one of them.
        card.unlockObj.Holding(
            Kit.Plate("row", Inner, SkillHeight).Dock(Anchor.Top, y: PortraitHeight),
            card.levelText.Dock(Anchor.Top, 240, 224),
            StarRow("star-empty").Dock(Anchor.Top, 240, 316),
            Kit.Box(MostStars * 60, 60).Dock(Anchor.Top, 240, 316).Holding(card.stars.Dock(Anchor.Left)),
            Kit.Box(Inner - 50, 124)
                .Dock(Anchor.Top, y: SkillBodyY)
                .Holding(card.skillUpgradeObj, card.skillMaxLevelObj),
            GainTable(card).Dock(Anchor.Bottom, y: 26)
        );
    }

    /// <summary>
    /// The plate is 1230 - 500 - 30 = 700 high, because a locked card has no gains and the
    /// description may use their room. The text starts at 770 and has 330, so it ends at 1100,
    /// inside the plate's end at 1200.
    /// </summary>
    private static void FillLocked(DriverDetailItem card) =>
        card.lockObj.Holding(
            Kit.Row(10, Kit.Icon("lock", 44).Tinted(Palette.Muted), Kit.Label("Pilots_Locked", Styles.Caption))
                .Dock(Anchor.Top, 240, 240),
            Kit.Plate("row", Inner, Height - PortraitHeight - 30).Dock(Anchor.Top, y: PortraitHeight),
            Kit.Heading("Pilots_SkillAtTop").Dock(Anchor.Top, y: SkillBodyY + 40),
            card.skillDescLock.Dock(Anchor.Top, y: SkillBodyY + 130)
        );

    private static SceneObject GainTable(DriverDetailItem card)
    {
        // Columns 400 wide centred at -230 and 230 span -430 to -30 and 30 to 430. The arrows, 40
        // wide, fit between them from -20 to 20.
        const float ColumnX = 230;
        // The query creates boxes as it is read, so it is spread just once below; reading it again
        // would make a second set.
        var arrows = Enumerable.Range(0, Gains).Select(_ => Kit.Box(40, GainHeight).Holding(Arrow()));
        // The arrows and the next values share nextObj, so hiding it at the top level removes both
        // and leaves the current values in place. Docking at the bottom lines each arrow up with
        // its row, although the arrow column has no heading.
        card.nextObj.Holding(
            Kit.Column(0, [.. arrows]).Dock(Anchor.Bottom),
            GainColumn(LString.DriverDialog_DetailScroller_Detail_Unlock_Values_Title_RightLabel, card.nextValueTexts)
                .Dock(Anchor.Bottom, ColumnX)
        );
        var now = GainColumn(LString.DriverDialog_DetailScroller_Detail_Unlock_Values_Title_LeftLabel, card.valueTexts);
        return Kit.Box(Inner, GainsHeight, "Gains").Holding(now.Dock(Anchor.Bottom, -ColumnX), card.nextObj);
    }

    private static Image Arrow() => Kit.Icon("arrow-right", 30).Tinted(Palette.Muted);

    private static SceneObject GainColumn(string titleKey, Label[] texts) =>
        Kit.Column(0, [Kit.Heading(titleKey, 400), Kit.Box(0, 12), .. texts.Select(text => text.Owner)]);

    /// <summary>
    /// Labels have the same height as the arrow boxes, which keeps the rows level across the three
    /// columns.
    /// </summary>
    private static Label[] GainTexts(Color color) =>
        [.. Enumerable.Range(0, Gains).Select(_ => Kit.Text("", Styles.Body.In(color), 380, GainHeight))];

    private static SceneObject StarRow(string icon) =>
        Kit.Row(0, [.. Enumerable.Range(0, MostStars).Select(_ => Kit.Icon(icon, 60).Owner)]);
}
