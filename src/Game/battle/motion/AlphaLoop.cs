namespace Emberwing.Battle;

/// <summary>Pulses the alpha of its object's picture for ever.</summary>
public sealed class AlphaLoop : Component
{
    /// <summary>The alpha at the far end of the pulse.</summary>
    public float end { get; set; }

    /// <summary>Seconds from one end to the other.</summary>
    public float duration { get; set; } = 1;

    protected override void OnStart()
    {
        var picture = (Visual?)Owner.Get<SpriteView>() ?? Owner.Get<Image>();
        picture?.TweenFade(end, duration).Loops(Tween.Forever, yoyo: true);
    }
}
