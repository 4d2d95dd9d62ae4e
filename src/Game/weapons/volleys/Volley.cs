namespace Emberwing.Weapons;

/// <summary>
/// Bullets that leave in one frame, in firing order. Patterns compose their volleys once and keep them:
/// <c>Centre.Of(1) + Pair(0.2f, splay: 4).Of(0)</c>.
/// </summary>
public sealed class Volley
{
    private const float FullCircle = 360;

    /// <summary>Where a ring's first bullet points.</summary>
    private const float RingStart = 30;

    /// <summary>One straight shot from the weapon itself.</summary>
    public static readonly Volley Centre = At(0, 0);

    private readonly Shot[] shots;

    private Volley(IEnumerable<Shot> shots) => this.shots = [.. shots];

    public ReadOnlySpan<Shot> Shots => shots;

    public static Volley At(float x, float y, float angle = 0) => new([new Shot(new(x, y), angle)]);

    /// <summary>A straight shot from each muzzle.</summary>
    public static Volley Muzzles(params (float X, float Y)[] muzzles) => Join(muzzles.Select(at => At(at.X, at.Y)));

    /// <summary>A shot at −x and one at x; a positive splay turns both outwards.</summary>
    public static Volley Pair(float x, float y = 0, float splay = 0) => At(-x, y, splay) + At(x, y, -splay);

    /// <summary>A shot from the centre at each angle.</summary>
    public static Volley Fan(params float[] angles) => Join(angles.Select(angle => At(0, 0, angle)));

    /// <summary>Two shots from the centre, to the left and then to the right.</summary>
    public static Volley Vee(float angle) => Fan(angle, -angle);

    public static Volley Ring(int count) =>
        Join(Enumerable.Range(0, count).Select(i => Fan(RingStart + FullCircle / count * i)));

    public static Volley Join(IEnumerable<Volley> parts) => new(parts.SelectMany(part => part.shots));

    /// <summary>One volley for each angle from <paramref name="from"/> to <paramref name="to"/>, both included.</summary>
    public static Volley[] Sweep(float from, float to, float step, Func<float, Volley> volley) =>
        [
            .. Enumerable
                .Range(0, (int)MathF.Round(MathF.Abs(to - from) / step) + 1)
                .Select(i => volley(from + MathF.CopySign(step, to - from) * i)),
        ];

    /// <summary>A sweep of single shots from the centre.</summary>
    public static Volley[] Sweep(float from, float to, float step) => Sweep(from, to, step, angle => Fan(angle));

    /// <summary>Out to <paramref name="to"/> and back, stopping one step short of the start.</summary>
    public static Volley[] SweepAndBack(float from, float to, float step, Func<float, Volley>? volley = null)
    {
        var outwards = Sweep(from, to, step, volley ?? (angle => Fan(angle)));
        return [.. outwards, .. Enumerable.Reverse(outwards[1..^1])];
    }

    public static Volley operator +(Volley first, Volley second) => Join([first, second]);

    /// <summary>The same shots with a fixed entry of the weapon's bullets, whatever its level.</summary>
    public Volley Of(int entry) => new(shots.Select(shot => shot with { Entry = entry }));

    /// <summary>The same shots, each handed to <paramref name="launch"/> as it leaves.</summary>
    public Volley Then<TBullet>(Action<TBullet> launch)
        where TBullet : BaseBullet =>
        new(shots.Select(shot => shot with { Launch = bullet => launch((TBullet)bullet) }));

    /// <summary>Takes the bullets from the pool and sends them off.</summary>
    /// <param name="origin">The weapon's place in the world.</param>
    /// <param name="power">The damage of each bullet.</param>
    /// <param name="bullet">The template of shots that name no entry.</param>
    /// <param name="entries">The templates of those that do.</param>
    /// <param name="turn">Degrees added to every angle.</param>
    /// <param name="mirrored">Whether left and right change places.</param>
    public void Fire(
        Vector2 origin,
        float power,
        Template bullet,
        ReadOnlySpan<Template> entries = default,
        float turn = 0,
        bool mirrored = false
    )
    {
        var pool = BulletPool.Ins;
        var side = mirrored ? -1 : 1;
        foreach (var shot in shots)
        {
            var template = shot.Entry is { } entry ? entries[entry] : bullet;
            var muzzle = origin + shot.Offset * new Vector2(side, 1);
            var fired = pool.Spawn(template, muzzle, shot.Angle * side + turn).Require<BaseBullet>();
            fired.Power = power;
            shot.Launch?.Invoke(fired);
        }
    }
}
