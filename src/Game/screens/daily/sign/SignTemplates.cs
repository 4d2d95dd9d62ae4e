/*
 * Builds the sign-in dialog and the sign-gift dialog as scene trees for the templates named in the
 * attributes. Each builder creates its cells first, hands them to the dialog component, then lays
 * the same objects out in the frame and attaches the dialog to the root. The parts that a dialog
 * switches at run time are therefore the very ones in the tree. Small helpers share the highlight,
 * the shade and the tick between both kinds of card.
 */
namespace Emberwing.Screens;

/// <summary>The looks of the sign-in and of its gifts.</summary>
internal static class SignTemplates
{
    private const float DialogWidth = 980;
    private const float InnerWidth = 890;
    private const float Gap = 16;
    private const int DayColumns = 3;

    /// <summary>The flagship, which is the last of the gifts.</summary>
    private const int ShownPlane = 1008;

    [Template("UI/DailySignDialog")]
    private static SceneObject SignIn()
    {
        var frame = Kit.Dialog(LString.DialogTitle_Sign, 1470, DialogWidth);
        // The array is in day order, because DailySignDialog uses the index as the day number,
        // counted from 0. The last day has a wide card of its own and so stays out of the grid
        // below; with a cycle of 7, the other 6 make two rows of three.
        SignItem[] days = [.. Enumerable.Range(1, DailySign.CycleDays - 1).Select(Day), LastDay()];
        var sign = Kit.Button(LString.DailySign_SignBtn, ButtonStyle.Primary, 400, 130);
        var twice = Kit.Button(LString.DailySign_DoubleClick, ButtonStyle.Confirm, 460, 130, "video");
        var dialog = new DailySignDialog
        {
            days = days,
            buttons = Kit.Row(30, twice, sign),
            tip = Kit.Label(LString.DailySign_Tip, Styles.Body.In(Palette.Good) with { Size = 42 }, InnerWidth, 130),
        };
        // The lambda reads dialog when clicked. True makes the claim report a plain sign-in, while
        // AdClick sends its own report.
        sign.OnClick(() => dialog.SignClick(true));
        twice.OnClick(dialog.AdClick);
        frame.Body.Holding(
            Kit.Column(
                Gap,
                Kit.Grid(DayColumns, Gap, [.. days[..^1].Select(day => day.Owner)]),
                days[^1],
                Kit.Label("DailySign_Rule", Styles.Caption, InnerWidth, 60),
                Kit.Box(InnerWidth, 136).Holding(dialog.buttons, dialog.tip)
            )
        );
        return frame.Root.With(dialog);
    }

    private static SignItem Day(int day)
    {
        var item = ItemCell.Reward(190, name: true).Dock(Anchor.Top, y: 74);
        var caption = DayCaption(day, Styles.Heading with { Size = 38 }, 240).Dock(Anchor.Top, y: 16);
        // Two gaps lie between three columns, so a card is (890 - 32) / 3 = 286 wide.
        return DayCard(day, Kit.Box((InnerWidth - 2 * Gap) / DayColumns, 350), item, caption);
    }

    private static SignItem LastDay()
    {
        var item = ItemCell.Reward(220).At(230, 0);
        // The glow and the rays are far larger than the card, so this holder clips them, 6 units
        // inside the card's edge.
        var lights = new SceneObject("Lights") { Clips = true }
            .Fill(6, 6, 6, 6)
            .Holding(
                Kit.Glow(Palette.Amber.WithAlpha(0.55f), 900).At(230, 0),
                Kit.Rays(Palette.Gold.WithAlpha(0.55f), 900).At(230, 0)
            );
        var captions = Kit.Column(
                4,
                DayCaption(DailySign.CycleDays, Styles.Banner, 420),
                Kit.Label("DailySign_GrandPrize", Styles.Heading, 420)
            )
            .At(-190, 0);
        // The lights come before the captions, so that the text is drawn over them.
        return DayCard(DailySign.CycleDays, Kit.Box(InnerWidth, 300), item, lights, captions);
    }

    private static Label DayCaption(int day, TextStyle style, float width) =>
        Kit.Text(LocalizedUtil.T(LString.Sign_Day, day), style, width);

    private static SignItem DayCard(
        int day,
        SceneObject card,
        TreasureItem item,
        params ReadOnlySpan<SceneObject> decor
    )
    {
        // The cell holds references to the parts that SetOrigin, SetToday and SetTick switch. They
        // must be the same objects that are put on the card below.
        var cell = new SignItem
        {
            bg = Kit.Plate("row").Stretched(),
            todayBg = Kit.Plate("row-lit").Stretched().Holding(Kit.Rays(Palette.Gold.WithAlpha(0.7f), 380)),
            todayLight = Highlight(),
            huiBg = Shade(),
            tick = Tick(),
            item = item,
        };
        // The order is the drawing order: backgrounds, decoration and item first, then the
        // highlight, with the shade and the tick last so that a claimed day looks dimmed under its
        // tick.
        return card.Holding([cell.bg, cell.todayBg, .. decor, item, cell.todayLight, cell.huiBg, cell.tick])
            .Add(cell)
            .Named($"Day {day}");
    }

    [Template("UI/SignGiftDialog")]
    private static SceneObject Gifts()
    {
        var frame = Kit.Dialog("SignGift_Title", 1470, DialogWidth);
        var bar = Kit.Bar(InnerWidth, 36, Palette.Gold);
        // The prefab must exist, because the result is used without a null check.
        var model = Utils.GetPrefab(ModuleType.Player, ShownPlane)!.Build().Scaled(180);

        // Its flames lie under the hull, and must still be over the panel.
        (model.SortOrder, model.SortOffset) = (null, 5);
        // The model and its still picture are both built here. The still starts hidden, and
        // SignGiftDialog swaps the two when another window covers it or leaves.
        var dialog = new SignGiftDialog
        {
            plane = model,
            planeImg = Kit.Picture($"Atlas/Sprites/{ShownPlane}", 480, 480).Hidden(),
            items = [.. Enumerable.Range(0, SignGiftDialog.GiftCount).Select(Gift)],
            signNumText = Kit.Text("", Styles.Number with { Size = 48 }, InnerWidth),
            progress = bar.Fill,
        };
        frame.Body.Holding(
            Kit.Column(
                22,
                Stage(dialog.plane, dialog.planeImg),
                dialog.signNumText,
                bar,
                Kit.Row(10, [.. dialog.items.Select(item => item.Owner)]),
                Kit.Button(LString.Common_Receive, ButtonStyle.Primary, 460, 130).OnClick(dialog.GetClick)
            )
        );
        return frame.Root.With(dialog);
    }

    private static SceneObject Stage(SceneObject model, SceneObject still)
    {
        // The holder starts at 56 and moves to 76 and back, 1.4 seconds each way. As the holder
        // moves and not the model, the still picture hovers just the same after a swap.
        var hover = new Idle(plane =>
            plane.TweenLocalMoveY(76, 1.4f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true)
        );
        var lights = new SceneObject("Lights") { Clips = true }
            .Fill(6, 6, 6, 6)
            .Holding(Kit.Glow(Palette.Amber.WithAlpha(0.5f), 900), Kit.Rays(Palette.Gold.WithAlpha(0.5f), 1100));
        return Kit.Plate("well", InnerWidth, 620)
            .Holding(lights, new SceneObject("Plane").At(0, 56).With(hover).Holding(model, still));
    }

    private static SignGiftItem Gift(int index)
    {
        // The tick is kept apart from its shade because the two are used differently: SetTick
        // switches the shade, which carries the tick along, but scales only the tick.
        var tick = Tick();
        var cell = new SignGiftItem
        {
            item = ItemCell.Reward(170, amount: false, name: true).Dock(Anchor.Top, y: 72),
            dayText = Kit.Text("", Styles.Heading with { Size = 38 }, 190).Dock(Anchor.Top, y: 14),
            tickObj = Shade().Holding(tick),
            tick = tick,
            readyLight = Highlight(),
        };
        // Four cards of 215 with three gaps of 10 take 890, which is InnerWidth. A change to the
        // gift count or the card width has to keep that sum.
        return Kit.Plate("row", 215, 330)
            .Named($"Gift {index}")
            .Holding(cell.dayText, cell.item, cell.readyLight, cell.tickObj)
            .Owner.Add(cell);
    }

    /// <summary>
    /// The negative insets let the frame reach 8 units beyond the card on each side.
    /// </summary>
    private static SceneObject Highlight() =>
        Kit.Plate("selection-gold")
            .Stretched(-8, -8, -8, -8)
            .Owner.With(new Idle(light => light.TweenFade(0.55f, 0.6f).Loops(Tween.Forever, yoyo: true)));

    private static SceneObject Shade() => Kit.Plate("row").Tinted(Palette.Night.WithAlpha(0.66f)).Stretched();

    private static SceneObject Tick() =>
        new SceneObject("Tick").Holding(
            Kit.Picture("Ui/circle", 96, 96).Tinted(Palette.Good),
            Kit.Icon("check", 62).Tinted(Palette.Night)
        );
}
