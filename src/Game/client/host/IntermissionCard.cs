/*
 * Runs a five-second countdown over the held game and reports once whether it ran out. Show builds
 * the scene around the card; OnCreate then holds the clock and captures the keyboard, and OnFrame
 * drains the ring. The countdown, the Escape key and the dialog's close button all finish through
 * End, which destroys the card and calls OnEnd.
 */
namespace Emberwing.Shell;

/// <summary>The desktop's stand-in for a rewarded video: a countdown over the held game.</summary>
internal sealed class IntermissionCard : Component
{
    public const int Seconds = 5;

    private const int Frames = Seconds * App.FramesPerSecond;
    private const float RingSize = 460;

    private int framesLeft = Frames;

    public required Label Countdown { get; init; }
    public required Image Ring { get; init; }

    /// <summary>Called once: with true when the countdown ran out, with false when the card was closed.</summary>
    public required Action<bool> OnEnd { get; init; }

    public static IntermissionCard Show(Action<bool> onEnd)
    {
        var ring = Kit.Picture("Ui/ring", RingSize, RingSize).Tinted(Palette.Cyan);
        ring.Fill = ImageFill.Radial;
        var card = new IntermissionCard
        {
            Countdown = Kit.Text($"{Seconds}", Styles.Banner with { Size = 220 }, RingSize),
            Ring = ring,
            OnEnd = onEnd,
        };
        // Build places Ring and Countdown, so both must be set by now. The card outlives a scene
        // change, so that its countdown can still finish and answer.
        card.Build().With(card).KeepAcrossScenes();
        return card;
    }

    protected override void OnCreate()
    {
        Clock.IsHeld = true;
        Keyboard.Capture(this);
    }

    protected override void OnFrame()
    {
        // Counted in frames, so the countdown does not depend on the clock that the card itself
        // holds.
        framesLeft--;
        Ring.FillAmount = (float)framesLeft / Frames;
        // Rounded up, so that 2.5 seconds left shows 3; the last frame shows 1 instead of 0.
        Countdown.Text = $"{Math.Max(1, (int)Math.Ceiling(Seconds * Ring.FillAmount))}";
        // Tested before Escape, so a key pressed on the last frame does not undo a finished
        // countdown.
        if (framesLeft == 0)
            End(ranOut: true);
        else if (Keyboard.WentUp(Key.Escape, this))
            End(ranOut: false);
    }

    /// <summary>
    /// Released here and not in End, so that the game goes on however the card is destroyed.
    /// </summary>
    protected override void OnDestroy() => Clock.IsHeld = false;

    private void End(bool ranOut)
    {
        // A second ending, such as a click on close after Escape, finds the owner already doomed
        // and must not call OnEnd again.
        if (Owner.IsDoomed)
            return;
        Owner.Destroy();
        OnEnd(ranOut);
    }

    private SceneObject Build()
    {
        var frame = Kit.Dialog("Intermission_Title", height: 1040);
        frame.Close.Handler = () => End(ranOut: false);
        // The navy ring is a fixed track; only the ring from Show shrinks.
        var dial = Kit.Box(RingSize, RingSize + 100)
            .Holding(
                Kit.Rays(Palette.Blue.WithAlpha(0.45f), 720),
                Kit.Picture("Ui/circle", RingSize - 30, RingSize - 30).Tinted(Palette.Night),
                Kit.Glow(Palette.Blue.WithAlpha(0.5f), RingSize),
                Kit.Picture("Ui/ring", RingSize, RingSize).Tinted(Palette.Navy),
                Ring,
                Countdown
            );
        frame.Body.Holding(
            Kit.Column(
                24,
                dial,
                Kit.Label("Intermission_Hint", Styles.Body with { Size = 42 }, 760, 120),
                Kit.Label("Intermission_Leave", Styles.Caption, 760)
            )
        );
        var shade = Kit.Solid(Palette.Night.WithAlpha(0.9f)).Stretched();
        shade.Owner.CatchesPointer = true;
        return ScreenCanvas.Create("Intermission", Layers.Intermission).Holding(shade, frame.Root);
    }
}
