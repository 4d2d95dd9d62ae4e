namespace Emberwing.Foundation;

/// <summary>Stretches its panel over the game area; a side that does not extend stops at the safe area.</summary>
public sealed class FullScreen : Component
{
    public bool ExtendToTop = true;
    public bool ExtendToBottom = true;
    public bool ExtendToLeft = true;
    public bool ExtendToRight = true;

    private (Vector2 Screen, Vector2 Size) fittedFor;

    protected override void OnEnable() => Fit();

    // Not at every frame: that would undo the tweens that move or scale the panel.
    protected override void OnLateFrame()
    {
        if (ScreenFit.Current is { } fit && fittedFor != (fit.LastSize, Owner.Size))
            Fit();
    }

    private void Fit()
    {
        if (ScreenFit.Current is not { } fit || Owner.Parent is null || Owner.Scale is { X: 0 } or { Y: 0 })
            return;
        var game = fit.GameArea.WorldRect;
        var safe = fit.SafeArea?.WorldRect ?? game;
        var target = Rect.Between(
            new((ExtendToLeft ? game : safe).Left, (ExtendToBottom ? game : safe).Bottom),
            new((ExtendToRight ? game : safe).Right, (ExtendToTop ? game : safe).Top)
        );
        Owner.Size = target.Size / Owner.Scale;
        Owner.Position = target.Center;
        fittedFor = (fit.LastSize, Owner.Size);
    }
}
