namespace Emberwing.Driver;

/// <summary>The autopilot's eyes and head: it looks at the field and chooses where the plane should be.</summary>
internal sealed class Judgement(Aptitude aptitude, Fallibility mistakes)
{
    private const float HomeY = -3.2f;
    private const float Horizon = 0.7f;
    private const float HorizonStep = 0.05f;
    private const float ShotMargin = 0.34f;
    private const float ShipMargin = 0.55f;
    private const float LaneMargin = 0.9f;
    private const float DangerWeight = 14;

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

    private readonly Lookout shots = new(TriggerLayers.EnemyShot, aptitude.ReactionSeconds, mistakes);
    private readonly Lookout ships = new(TriggerLayers.Enemy, aptitude.ReactionSeconds, mistakes);
    private readonly Lookout pickups = new(TriggerLayers.Pickup, aptitude.ReactionSeconds, mistakes);

    /// <summary>The red lanes that announce a beam, and how long each is still shunned: they blink.</summary>
    private readonly Dictionary<SceneObject, float> lanes = [];

    public void Look(float elapsed)
    {
        const float LaneMemory = 0.6f;
        foreach (var lookout in (Lookout[])[shots, ships, pickups])
            lookout.Look(elapsed);
        foreach (var lane in lanes.Keys.ToList())
            if ((lanes[lane] -= elapsed) <= 0 || !lane.Exists())
                lanes.Remove(lane);
        foreach (var part in ships.Noticed.SelectMany(seen => seen.Trigger.Body?.Descendants() ?? []))
            if (part is { IsActive: true, Name: "Warning" })
                lanes[part] = LaneMemory;
    }

    public Vector2 Choose(Vector2 plane)
    {
        var wish = Wish(plane);
        var threats = shots
            .Noticed.Select(seen => (Seen: seen, Margin: ShotMargin))
            .Concat(ships.Noticed.Select(seen => (Seen: seen, Margin: ShipMargin)))
            .OrderBy(threat => threat.Seen.DistanceTo(plane, Glance))
            .Take(aptitude.Attention)
            .ToList();
        // A burning beam is not a thing to be followed with the eye: nobody overlooks it.
        threats.AddRange(shots.Noticed.Where(IsBeam).Select(seen => (seen, ShipMargin)));
        return Moves
            .Append(wish - plane)
            .Select(move => Vector2.Clamp(plane + move, Airspace.Min, Airspace.Max))
            .MinBy(Cost);

        float Cost(Vector2 place) =>
            DangerWeight * threats.Sum(threat => Danger(threat.Seen, plane, place, threat.Margin))
            + DangerWeight * lanes.Keys.Count(lane => MathF.Abs(lane.WorldToLocal(place).X) < LaneMargin)
            + MathF.Abs(place.X - wish.X)
            + 0.6f * MathF.Abs(place.Y - wish.Y);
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
        var pickup = pickups
            .Noticed.Where(seen => seen.Position.Y is < -0.5f and > -4.4f)
            .MinBy(seen => Vector2.Distance(seen.Position, plane));
        if (pickup is not null)
            return pickup.Position + pickup.Velocity * 0.2f;

        var target = ships
            .Noticed.Where(seen => seen.Position.Y > plane.Y + 0.8f && MathF.Abs(seen.Position.X) < 2.9f)
            .Where(seen => seen.Trigger.Body?.Get<BaseEnemy>() is { cantBeDamage: false })
            .MinBy(seen => MathF.Abs(seen.Position.X - plane.X) + 0.2f * (seen.Position.Y - plane.Y));
        return new(target is null ? 0 : target.Position.X + target.Velocity.X * 0.3f, HomeY);
    }
}
