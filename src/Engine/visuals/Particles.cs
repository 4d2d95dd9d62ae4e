using System.Runtime.InteropServices;

namespace Emberwing.Engine;

/// <summary>An emitter of short-lived pictures. Lengths are in its object's units; a pair is a random range.</summary>
public sealed class Particles(Sprite sprite) : Visual
{
    private readonly List<Particle> particles = [];
    private float owed;

    /// <summary>The pictures of which each new particle takes one.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set; } = [sprite];

    /// <summary>How many are emitted at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>How many are emitted each second from <see cref="Play"/> until <see cref="Stop"/>.</summary>
    public float Rate { get; set; }

    public (float Min, float Max) Life { get; set; } = (0.4f, 0.6f);
    public (float Min, float Max) Speed { get; set; }

    /// <summary>A particle's width at birth.</summary>
    public (float Min, float Max) Size { get; set; } = (0.2f, 0.2f);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>The factor on a particle's size at the end of its life.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>The colour at the end of a particle's life; by default it just fades out.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The heading of the emission, relative to the object's.</summary>
    public float Direction { get; set; }

    /// <summary>The full angle of the cone of emission.</summary>
    public float Spread { get; set; } = 360;

    /// <summary>The size of the ellipse in which particles are born.</summary>
    public Vector2 Area { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; set; }

    /// <summary>Whether each picture points where it flies rather than a random way.</summary>
    public bool FacesMotion { get; set; }

    /// <summary>Whether particles move with the object rather than staying where they were born.</summary>
    public bool FollowsObject { get; set; }

    public bool PlayOnEnable { get; set; } = true;
    public bool RealTime { get; set; }
    public bool IsEmitting { get; private set; }
    public int Count => particles.Count;

    public void Play()
    {
        IsEmitting = true;
        Emit(Burst);
    }

    public void Stop() => IsEmitting = false;

    public void Emit(int count)
    {
        // Most emitters burst once, and growing by doubling would take several times the room.
        if (particles.Capacity < count)
            particles.Capacity = count;
        for (var i = 0; i < count; i++)
        {
            var heading = Direction + Rng.Range(-Spread, Spread) / 2;
            particles.Add(
                new Particle
                {
                    Sprite = Sprites.Count == 1 ? Sprites[0] : Rng.Pick(Sprites),
                    Frame = Owner.ToWorld,
                    Position = Rng.InCircle(0.5f) * Area,
                    Velocity = Maths.Heading(heading) * Draw(Speed),
                    Rotation = FacesMotion ? heading : Rng.Range(0f, 360f),
                    Spin = Draw(Spin),
                    Size = Draw(Size),
                    Life = Draw(Life),
                }
            );
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => particles.Clear();

    protected override void OnLateFrame()
    {
        var delta = RealTime ? Clock.RealDelta : Clock.Delta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            particle.Velocity = particle.Velocity * Math.Max(0, 1 - Drag * delta) + Gravity * delta;
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);

        if (!IsEmitting)
            return;
        owed += Rate * delta;
        Emit((int)owed);
        owed %= 1;
    }

    protected internal override void Draw(in DrawContext context)
    {
        var endColor = EndColor is { } end ? end.WithAlpha(end.A * context.Tint.A) : context.Tint.WithAlpha(0);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var progress = particle.Age / particle.Life;
            var toWorld =
                Matrix3x2.CreateScale(particle.Size * float.Lerp(1, EndScale, Ease.OutQuad.At(progress)))
                * Matrix3x2.CreateRotation(particle.Rotation * Maths.RadiansPerDegree);
            toWorld.Translation = particle.Position;
            toWorld *= FollowsObject ? context.ToWorld : particle.Frame * Matrix3x2.CreateTranslation(context.Shake);
            var tint = Color.Lerp(context.Tint, endColor, progress * progress);
            var shape = Rect.Around(Vector2.Zero, particle.Sprite.Size / particle.Sprite.Size.X);
            context.List.Quad(particle.Sprite, toWorld, shape, Rect.Unit, tint, Additive);
        }
    }

    private static float Draw((float Min, float Max) range) => Rng.Range(range.Min, range.Max);

    private struct Particle
    {
        public Sprite Sprite;
        public Matrix3x2 Frame;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Rotation;
        public float Spin;
        public float Size;
        public float Age;
        public float Life;
    }
}
