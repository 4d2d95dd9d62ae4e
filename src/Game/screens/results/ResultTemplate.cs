/*
 * Builds the object tree of a result and the helpers for its backdrop, buttons and sparks. Build
 * makes the verdicts, stars, objective rows, reward slots and button row in their waiting state,
 * and hands them to a ResultBoard, which reveals them later. The board sits on the pop-up's root,
 * where BossOverDialog and OverDialog then add themselves through board.Owner. FlyingStar is the
 * StarPrefab template, which ResultBoard spawns for each star collected.
 */
namespace Emberwing.Screens;

/// <summary>The look that both results share.</summary>
internal static class ResultTemplate
{
    public const float Width = 900;

    /// <summary>
    /// Sets the number of rows, row stars and reward slots. The title stars are listed one by one
    /// in Build and do not follow it.
    /// </summary>
    private const int Tasks = ChapterInfo.StarsPerLevel;
    private const float RowHeight = 100;
    private const float SlotSize = 180;

    /// <summary>The whole result, with an optional summary under its stars.</summary>
    public static ResultBoard Build(SceneObject? summary, params ReadOnlySpan<SceneObject> buttons)
    {
        var (win, lose) = (Victory().Hidden(), Defeat().Hidden());
        // Each objective met claims one of these by index, so there must be at least as many as
        // there are objectives; StarRow's layout is also centred on the second of three.
        SceneObject[] titleStars = [TitleStar(170), TitleStar(210), TitleStar(170)];
        // Loops, not queries: a query over a struct has no code compiled ahead of time, and the first result would
        // wait for the compiler.
        var (rows, stars, texts) = (new SceneObject[Tasks], new SceneObject[Tasks], new Label[Tasks]);
        for (var index = 0; index < Tasks; index++)
            (rows[index], stars[index], texts[index]) = TaskRow(index);
        var slots = Enumerable.Range(0, Tasks).Select(_ => ItemCell.Icon(SlotSize, name: true).Hidden()).ToArray();
        var noDrop = Kit.Label("Result_NoReward", Styles.Caption with { Size = 36 }, Width - 80).Hidden();
        // Takes all the buttons as one unit, so a dialog can still switch single ones on or off.
        // The row starts transparent and ignores the pointer until ResultBoard.OfferButtons undoes
        // both.
        var buttonRow = Kit.Row(40, buttons);
        (buttonRow.Alpha, buttonRow.IgnoresPointer) = (0, true);

        // Each row sits in a box of its own, so the column places the box and the row is free to
        // slide: ResultBoard.Open moves it to a local x of 0, which is its place in the box. A
        // missing summary becomes a hidden empty box.
        var column = Kit.Column(
            18,
            Kit.Box(Width, 440, "Verdict").Holding(win, lose),
            StarRow(titleStars),
            summary ?? Kit.Box(0, 0).Hidden(),
            Kit.Column(10, [.. rows.Select(row => Kit.Box(Width, RowHeight).Holding(row))]),
            Rewards(slots, noDrop),
            Kit.Box(Width, 140).Holding(buttonRow)
        );
        // Add returns the board and not the root, so callers reach the root through board.Owner.
        return OverBackdrop(column)
            .Add(
                new ResultBoard
                {
                    win = win,
                    lose = lose,
                    titleStar = titleStars,
                    taskRows = rows,
                    taskStar = stars,
                    taskDes = texts,
                    itemIcons = slots,
                    noDropObj = noDrop,
                    buttons = buttonRow,
                }
            );
    }

    /// <summary>A pop-up in front of a starry sky, since the HUD or a result would be too busy behind it.</summary>
    public static SceneObject OverBackdrop(SceneObject content) => WithBackdrop(Kit.PopUp(content));

    /// <summary>Puts the starry sky behind what a pop-up's root already holds.</summary>
    public static SceneObject WithBackdrop(SceneObject popUp)
    {
        var backdrop = Kit.Plate("backdrop", 1440, 2400);
        popUp.Holding(backdrop);
        // Holding adds the backdrop after the existing children, where it would cover them. Moved
        // to the first place, it is drawn behind them.
        backdrop.Owner.SetSiblingIndex(0);
        return popUp.With(new TweenOnUIShow(() => backdrop.TweenFade(1, 0.3f).From(0)));
    }

    /// <summary>
    /// The default width suits two buttons: 420 + 40 + 420 is 880, within the 900 of Width.
    /// OverDialog, with three, passes a smaller one.
    /// </summary>
    public static TextButton PowerUpButton(float width = 420) =>
        Kit.Button(LString.OverDialog_Combat, ButtonStyle.Secondary, width, 124, "power");

    public static TextButton ContinueButton(float width = 420) =>
        Kit.Button(LString.OverDialog_Continue, ButtonStyle.Primary, width, 124);

    /// <summary>A burst of sparks, in canvas units, each time its object is shown.</summary>
    public static SceneObject Sparkle(Color color, int count = 22) =>
        new SceneObject("Sparkle").With(
            new Particles(Art.Get("Effects/star"))
            {
                Color = color,
                Additive = true,
                Burst = count,
                Speed = (300, 900),
                Drag = 3,
                Size = (40, 90),
                Life = (0.5f, 0.9f),
                EndScale = 0.3f,
                FollowsObject = true,
            }
        );

    /// <summary>
    /// The sparks are part of the emblem's hidden object, so they burst when ResultBoard.Open shows
    /// it.
    /// </summary>
    private static SceneObject Victory() =>
        Verdict(
            "win",
            Kit.Label("Result_Victory", Styles.Banner with { Size = 104 }, 760),
            Kit.Rays(Palette.Amber.WithAlpha(0.45f), 1300),
            Kit.Glow(Palette.Amber.WithAlpha(0.35f), 900),
            Sparkle(Palette.Gold, 40).Scaled(2)
        );

    private static SceneObject Defeat() =>
        Verdict(
            "lose",
            Kit.Label(
                "Result_Defeat",
                Styles.Banner with
                {
                    Size = 104,
                    Color = Color.White,
                    GradientTo = Palette.Bad,
                },
                760
            ),
            Kit.Glow(Palette.Bad.WithAlpha(0.3f), 1000)
        );

    /// <summary>
    /// Children are drawn in order, so the lights lie behind the picture and the ribbon with its
    /// title in front. The emblem's name also picks the art, so "win" loads "Ui/win" and a new
    /// emblem needs a picture of the same name.
    /// </summary>
    private static SceneObject Verdict(string emblem, Label title, params ReadOnlySpan<SceneObject> lights) =>
        new SceneObject(emblem).Holding(
            new SceneObject("Lights").At(0, 50).Holding(lights),
            Kit.Picture("Ui/" + emblem, 720, 360).At(0, 60),
            Kit.Plate("ribbon", 1000, 130).At(0, -155).Holding(title)
        );

    /// <summary>
    /// The star is hidden together with its glow and sparks, so activating this one object when a
    /// flying star lands sets off all three.
    /// </summary>
    private static SceneObject TitleStar(float size) =>
        Kit.Box(size, size, "Star")
            .Holding(Kit.Glow(Palette.Amber.WithAlpha(0.6f), size * 2), Kit.Icon("star", size), Sparkle(Palette.Gold))
            .Hidden();

    private static SceneObject StarRow(SceneObject[] stars)
    {
        var row = Kit.Box(Width, 200, "Stars");
        foreach (var (index, star) in stars.Index())
        {
            // Sides of -1, 0 and 1 put the sockets at x of -220, 0 and 220, the outer two 14 lower
            // and turned by 12 and -12. The star is held by its socket and so shares its place and
            // tilt.
            var side = index - 1;
            var socket = Kit.Icon("star-empty", star.Size.X).At(side * 220, -Math.Abs(side) * 14).Holding(star);
            row.Holding(socket.Owner.Turned(side * -12));
        }
        return row;
    }

    private static (SceneObject Root, SceneObject Star, Label Text) TaskRow(int index)
    {
        var star = Kit.Icon("star", 68).Hidden();
        var text = Kit.Text("", Styles.Body.Left().In(Palette.Muted) with { Size = 38 }, Width - 160, RowHeight - 16);
        // The name carries the index to ResultDialog.OnTaskItemFinish, which parses it back to a
        // number. Any other text in it would make int.Parse throw as the row arrives.
        var row = Kit.Plate("row", Width, RowHeight)
            .Named($"{index}")
            .Holding(Kit.Icon("star-empty", 68).Dock(Anchor.Left, 30).Holding(star), text.Dock(Anchor.Left, 124));
        return (row, star, text);
    }

    /// <summary>
    /// With three slots of 180 and two gaps of 70, the row takes 680 of the panel's 900. The noDrop
    /// label shares the panel with the slots, and ResultDialog shows it only when no drop was
    /// earned.
    /// </summary>
    private static SceneObject Rewards(ItemIcon[] slots, Label noDrop) =>
        Kit.Plate("panel", Width, 370)
            .Holding(
                Kit.Heading(LString.OverDialog_YouGet).Dock(Anchor.Top, y: 18),
                Kit.Row(70, [.. slots.Select(slot => slot.Owner)]).Dock(Anchor.Top, y: 100),
                noDrop.At(0, -30)
            );

    /// <summary>
    /// Spawned outside the dialog's tree and moved by its Position, so it has its own SortOrder to
    /// be drawn over the dialog. Its particle sizes are in the units of that position and far
    /// smaller than Sparkle's canvas units: 0.2 to 0.45 against 40 to 90.
    /// </summary>
    [Template("StarPrefab")]
    private static SceneObject FlyingStar() =>
        new SceneObject { SortOrder = Layers.OverDialog }.Holding(
            new SceneObject("Trail").With(
                new Particles(Art.Get("Effects/star"))
                {
                    Color = Palette.Gold,
                    Additive = true,
                    Rate = 60,
                    Speed = (0.1f, 0.6f),
                    Size = (0.2f, 0.45f),
                    EndScale = 0.2f,
                }
            ),
            new SceneObject("Star")
                .Scaled(0.8f)
                .With(new SpriteView(Art.Get("Icons/star")), new Idle(star => star.TweenSpin(-720, 1)))
        );
}
