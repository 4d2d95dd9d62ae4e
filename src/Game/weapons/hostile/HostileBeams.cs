namespace Emberwing.Weapons;

/// <summary>Builds hostile beams and their warnings. They run from their object along its up axis.</summary>
public static class HostileBeams
{
    /// <summary>Long enough to cross the field from any corner.</summary>
    public const float Reach = 12;

    /// <summary>The share of the picture's width that is solid; the rest is harmless glow.</summary>
    private const float SolidShare = 38f / 72;

    private const string BeamPicture = "Shots/Enemy/beam";
    private const string FlarePicture = "Shots/Enemy/beam-flare";
    private const float FlareBase = 0.3f;
    private const float FlarePerWidth = 2.2f;

    private static readonly Vector2 AtSource = new(0.5f, 0);
    private static readonly Color WarningRed = Color.Hex(0xFF3355);

    /// <summary>A beam that hurts over <paramref name="width"/>, around a bullet component that never moves.</summary>
    public static SceneObject Beam<T>(T shot, float width, float length = Reach)
        where T : Component, IHostileShot
    {
        shot.speed = 0;
        var ray = Strip(Art.Get(BeamPicture), width / SolidShare, length, Color.White)
            .With(new Flicker { Amount = new(0.12f, 0) });

        // Without a body of its own, the ship that carries the beam would feel all that the beam touches.
        return new SceneObject("Beam") { SortOrder = Layers.EnemyShots }
            .With(shot, new Body(), Trigger.Box(TriggerLayers.EnemyShot, width, length, new(0, length / 2)))
            .Holding(ray, Flare(width));
    }

    /// <summary>The lane that a beam is about to fill.</summary>
    public static SceneObject Warning(float width) =>
        new SceneObject("Warning") { SortOrder = Layers.EnemyShots }.Holding(
            Strip(Sprite.White, width, Reach, WarningRed.WithAlpha(0.22f)),
            Strip(Sprite.White, 0.02f, Reach, WarningRed).At(-width / 2, 0),
            Strip(Sprite.White, 0.02f, Reach, WarningRed).At(width / 2, 0),
            Flare(width * 0.6f)
        );

    /// <summary>The blaze at the end of a beam of some width.</summary>
    public static SceneObject Flare(float width) =>
        new SceneObject("Flare").With(
            new SpriteView(Art.Get(FlarePicture)) { Size = new(FlareBase + width * FlarePerWidth) },
            new Flicker { Amount = new(0.15f) }
        );

    private static SceneObject Strip(Sprite picture, float width, float length, Color color) =>
        new SceneObject("Ray").With(
            new SpriteView(picture)
            {
                Size = new(width, length),
                Pivot = AtSource,
                Color = color,
            }
        );
}
