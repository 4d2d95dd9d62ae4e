namespace Emberwing.Screens;

/// <summary>
/// Keeps a preview's fire inside its object's rectangle: beams below it are clipped, and pooled shots fade towards
/// its edges and end when the preview is hidden.
/// </summary>
public sealed class ShotWindow : Component
{
    /// <summary>How far inside the rectangle, in world units, a shot starts to fade.</summary>
    private const float FadeDepth = 0.6f;

    /// <summary>How far inside it a shot has gone, since its picture reaches beyond its centre.</summary>
    private const float GoneDepth = 0.15f;

    /// <summary>The factor on the size of the shots, to suit a plane that is larger than in battle.</summary>
    public float ShotScale { get; init; } = 1;

    private static IReadOnlyList<SceneObject> Shots => BulletPool.Current?.Owner.Children ?? [];

    protected override void OnCreate() => Owner.Clips = true;

    protected override void OnLateFrame()
    {
        var (window, shots) = (Owner.WorldRect, Shots);
        for (var i = 0; i < shots.Count; i++)
        {
            var depth = window.Size / 2 - Vector2.Abs(shots[i].Position - window.Center);
            shots[i].Scaled(ShotScale).Alpha = Maths.Clamp01(
                (Math.Min(depth.X, depth.Y) - GoneDepth) / (FadeDepth - GoneDepth)
            );
        }
    }

    protected override void OnDisable()
    {
        foreach (var shot in Shots.Where(shot => !shot.IsDoomed).ToList())
        {
            shot.Scaled(1).Alpha = 1;
            if (shot.IsActive)
                shot.Get<BaseBullet>()?.DestroySelf();
        }
    }
}
