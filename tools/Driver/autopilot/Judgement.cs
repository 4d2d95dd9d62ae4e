namespace Emberwing.Driver;

/// <summary>The autopilot's eyes and head: it looks at the field and chooses where the plane should be.</summary>
/// <remarks>It reuses its lists, as a player's eyes make no garbage for the game's collector to find.</remarks>
internal sealed class Judgement(Aptitude aptitude, Fallibility mistakes)
{
    private const float HomeY = -3.2f;
    private const float Horizon = 0.7f;
    private const float HorizonStep = 0.05f;
    private const float ShotMargin = 0.34f;
    private const float ShipMargin = 0.55f;
    private const float LaneMargin = 0.9f;
    private const float DangerWeight = 14;
    private const float LaneMemory = 0.6f;

    /// <summary>A threat draws the eye by how near it is about to be.</summary>
    private const float Glance = 0.25f;

    private static readonly Rect Airspace = Rect.Between(new(-2.5f, -4.4f), new(2.5f, 1));
    private static readonly Vector2[] Moves =
    [
        Vector2.Zero,
        .. from reach in (float[])[0.25f, 0.6f, 1.2f, 2.2f]
        from direction in Enumerable.Range(0, 12)
        select Maths.Heading(direction * 30) * reach,
    ];

    /// <summary>The nearest first, and those as near in the order they were seen.</summary>
    private static readonly Comparison<Threat> ByNearness = (a, b) =>
        a.Nearness.CompareTo(b.Nearness) is var order and not 0 ? order : a.Order.CompareTo(b.Order);

    private readonly Lookout shots = new(TriggerLayers.EnemyShot, aptitude.ReactionSeconds, mistakes);
    private readonly Lookout ships = new(TriggerLayers.Enemy, aptitude.ReactionSeconds, mistakes);
    private readonly Lookout pickups = new(TriggerLayers.Pickup, aptitude.ReactionSeconds, mistakes);

    /// <summary>The red lanes that announce a beam, and how long each is still shunned: they blink.</summary>
    private readonly Dictionary<SceneObject, float> lanes = [];

    private readonly List<SceneObject> forgotten = [];
    private readonly List<Threat> noticed = [];
    private readonly List<Threat> threats = [];

    public void Look(float elapsed)
    {
        shots.Look(elapsed);
        ships.Look(elapsed);
        pickups.Look(elapsed);
        foreach (var (lane, _) in lanes)
            forgotten.Add(lane);
        foreach (var lane in forgotten)
            if ((lanes[lane] -= elapsed) <= 0 || !lane.Exists())
                lanes.Remove(lane);
        forgotten.Clear();
        foreach (var seen in ships.Noticed)
            if (seen.Trigger.Body is { } body)
                SeeLanes(body);
    }

    public Vector2 Choose(Vector2 plane)
    {
        var wish = Wish(plane);
        noticed.Clear();
        foreach (var seen in shots.Noticed)
            noticed.Add(new(seen, ShotMargin, seen.DistanceTo(plane, Glance), noticed.Count));
        foreach (var seen in ships.Noticed)
            noticed.Add(new(seen, ShipMargin, seen.DistanceTo(plane, Glance), noticed.Count));
        noticed.Sort(ByNearness);
        threats.Clear();
        for (var i = 0; i < Math.Min(aptitude.Attention, noticed.Count); i++)
            threats.Add(noticed[i]);
        // A burning beam is not a thing to be followed with the eye: nobody overlooks it.
        foreach (var seen in shots.Noticed)
            if (IsBeam(seen))
                threats.Add(new(seen, ShipMargin, 0, 0));

        var (best, leastCost) = (Vector2.Zero, 0f);
        for (var i = 0; i <= Moves.Length; i++)
        {
            var move = i < Moves.Length ? Moves[i] : wish - plane;
            var place = Vector2.Clamp(plane + move, Airspace.Min, Airspace.Max);
            var cost = Cost(place, plane, wish);
            if (i == 0 || cost.CompareTo(leastCost) < 0)
                (best, leastCost) = (place, cost);
        }
        return best;
    }

    private float Cost(Vector2 place, Vector2 plane, Vector2 wish)
    {
        // Summed as the framework sums floats, so that the choices stay those of a seed.
        var danger = 0.0;
        foreach (var threat in threats)
            danger += Danger(threat.Sighting, plane, place, threat.Margin);
        var lanesCrossed = 0;
        foreach (var (lane, _) in lanes)
            lanesCrossed += MathF.Abs(lane.WorldToLocal(place).X) < LaneMargin ? 1 : 0;
        return DangerWeight * (float)danger
            + DangerWeight * lanesCrossed
            + MathF.Abs(place.X - wish.X)
            + 0.6f * MathF.Abs(place.Y - wish.Y);
    }

    /// <summary>Remembers the warnings among a ship's parts, however deep.</summary>
    private void SeeLanes(SceneObject ship)
    {
        foreach (var part in ship.Children)
        {
            if (part is { IsActive: true, Name: "Warning" })
                lanes[part] = LaneMemory;
            SeeLanes(part);
        }
    }

    private static bool IsBeam(Sighting seen) => seen.Trigger.Owner.Get<IHostileShot>() is { DontDestroy: true };

    private float Danger(Sighting threat, Vector2 from, Vector2 to, float margin)
    {
        var worst = 0f;
        for (var time = HorizonStep; time <= Horizon; time += HorizonStep)
        {
            var place = Maths.MoveTowards(from, to, aptitude.HandSpeed * time);
            var closeness = 1 - threat.DistanceTo(place, time) / margin;
            if (closeness > 0)
                worst = Math.Max(worst, closeness * closeness * (2 * Horizon - time));
        }
        return worst;
    }

    /// <summary>Where the plane would be if nothing were dangerous: on a pickup, or else under a target.</summary>
    private Vector2 Wish(Vector2 plane)
    {
        var (pickup, nearest) = ((Sighting?)null, 0f);
        foreach (var seen in pickups.Noticed)
        {
            if (seen.Position.Y is not (< -0.5f and > -4.4f))
                continue;
            var distance = Vector2.Distance(seen.Position, plane);
            if (pickup is null || distance.CompareTo(nearest) < 0)
                (pickup, nearest) = (seen, distance);
        }
        if (pickup is not null)
            return pickup.Position + pickup.Velocity * 0.2f;

        var (target, least) = ((Sighting?)null, 0f);
        foreach (var seen in ships.Noticed)
        {
            if (!(seen.Position.Y > plane.Y + 0.8f && MathF.Abs(seen.Position.X) < 2.9f))
                continue;
            if (seen.Trigger.Body?.Get<BaseEnemy>() is not { cantBeDamage: false })
                continue;
            var away = MathF.Abs(seen.Position.X - plane.X) + 0.2f * (seen.Position.Y - plane.Y);
            if (target is null || away.CompareTo(least) < 0)
                (target, least) = (seen, away);
        }
        return new(target is null ? 0 : target.Position.X + target.Velocity.X * 0.3f, HomeY);
    }

    /// <param name="Order">The order in which it was noticed, which settles a tie.</param>
    private readonly record struct Threat(Sighting Sighting, float Margin, float Nearness, int Order);
}
