/*
 * Shimmers by setting the image's brightness at each frame from the real-time clock. The fade and
 * the shimmer both go through Shade, which takes the resting colour once, at first use.
 */
namespace Emberwing.Foundation;

/// <summary>Lets its object's image shimmer, except while it fades.</summary>
public sealed class FlowImage : Component
{
    private const float WavesPerSecond = 0.6f;
    private const float WaveDepth = 0.18f;

    private Image? image;
    private Color restColor;
    private Tween? fade;

    public Tween DoFade(float target, float duration, Ease ease = Ease.InQuart)
    {
        fade?.Kill();
        return fade = Shade(1).TweenFade(target, duration).Ease(ease);
    }

    protected override void OnFrame()
    {
        // The cosine runs from 1 to -1, so brightness swings between 1 and 0.82, about every 1.67
        // seconds.
        if (fade is not { IsActive: true })
            Shade(1 - WaveDepth * (1 - MathF.Cos(Clock.RealTime * WavesPerSecond * MathF.Tau)) / 2);
    }

    private Image Shade(float brightness)
    {
        if (image is null)
        {
            image = Owner.Require<Image>();
            restColor = image.Color;
        }
        // The present alpha is kept, or the shimmer would undo a finished fade.
        image.Color = Color.Lerp(Color.Black, restColor, brightness).WithAlpha(image.Alpha);
        return image;
    }
}
