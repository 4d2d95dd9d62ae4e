namespace Emberwing.Weapons;

/// <summary>The five bullets of one weapon, which grow from entry to entry.</summary>
/// <param name="Name">The start of its pictures' names.</param>
/// <param name="Speed">World units a second; 0 for a kind that moves itself.</param>
internal sealed record ShotSeries(string Name, float Speed)
{
    private const float PictureScale = 1.2f;

    /// <summary>How much larger an entry is drawn than the one before it with the same picture.</summary>
    private const float Growth = 1.1f;

    /// <summary>The last letter of each entry's picture; later letters are larger.</summary>
    public string Pictures { get; init; } = "aabbc";

    /// <summary>Makes the bullet's component; it may add what that needs to the bullet's object.</summary>
    public Func<SceneObject, BaseBullet> Kind { get; init; } = _ => new Bullet();

    /// <summary>Added to the trigger's radius, for broad pictures.</summary>
    public float ExtraRadius { get; init; }

    /// <summary>
    /// By entry, 0 or the width across its flight in world units to which an arc's picture is stretched, and with
    /// which it hits: a wave that a pattern spreads wide would miss with a point.
    /// </summary>
    public float[]? Spans { get; init; }

    /// <summary>Degrees a second by which the picture turns.</summary>
    public float Spin { get; init; }

    /// <summary>Opacity, on top of the pictures' own translucency; for patterns that bury the plane.</summary>
    public float Alpha { get; init; } = 1;

    public Template[] Templates() =>
        [.. Enumerable.Range(0, Weapon.TopLevel).Select(entry => new Template($"{Name}-{entry}", () => Build(entry)))];

    private SceneObject Build(int entry)
    {
        var letter = Pictures[entry];
        var sprite = Art.Get($"Shots/Player/{Name}-{letter}");
        var scale = PictureScale * (entry > 0 && Pictures[entry - 1] == letter ? Growth : 1);
        var span = Spans?[entry] ?? 0;
        var picture = new SceneObject("Picture") { LocalScale = new(Stretch(sprite, scale, span), scale) }.With(
            new SpriteView(sprite) { Alpha = Alpha }
        );
        if (Spin != 0)
            picture.Add(Rotate.Spin(Spin));

        var radius = RadiusOf(letter) + ExtraRadius;
        var shot =
            span > 0
                ? PlayerShots.Pooled(picture, Trigger.Box(TriggerLayers.PlayerShot, span, 2 * radius))
                : PlayerShots.Pooled(picture, radius);
        shot.Add(Kind(shot)).DeSpwanByTime = true;
        return Speed == 0 ? shot : shot.With(new Move { speed = new(0, Speed) });
    }

    private static float Stretch(Sprite sprite, float scale, float span) =>
        span > 0 ? span * Camera.CanvasUnitsPerWorldUnit / sprite.Size.X : scale;

    private static float RadiusOf(char letter) =>
        letter switch
        {
            'a' => 0.08f,
            'b' => 0.1f,
            _ => 0.13f,
        };
}
