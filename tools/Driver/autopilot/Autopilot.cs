namespace Emberwing.Driver;

/// <summary>
/// Flies the plane through the pointer while it is not disposed: it dodges, aims and collects. It knows only what is
/// on the screen, reacts late, moves a hand at a hand's speed, and uses no skill and no diamonds.
/// </summary>
public sealed class Autopilot : IDisposable
{
    private const int FramesPerPlan = 6;
    private const float HandSpeed = 6;
    private const float HomeY = -3.2f;
    private const float Horizon = 0.7f;
    private const float HorizonStep = 0.05f;
    private const float ShotMargin = 0.34f;
    private const float ShipMargin = 0.55f;
    private const float DangerWeight = 14;

    private static readonly Rect Airspace = Rect.Between(new(-2.5f, -4.4f), new(2.5f, 1));
    private static readonly Vector2[] Moves =
    [
        Vector2.Zero,
        .. from reach in (float[])[0.25f, 0.6f, 1.2f, 2.2f]
        from direction in Enumerable.Range(0, 12)
        select Maths.Heading(direction * 30) * reach,
    ];

    private readonly GameDriver game;
    private readonly Lookout shots = new(TriggerLayers.EnemyShot);
    private readonly Lookout ships = new(TriggerLayers.Enemy);
    private readonly Lookout pickups = new(TriggerLayers.Pickup);
    private bool isSteering;
    private int frames;
    private Vector2 hand;
    private Vector2 grip;
    private Vector2 goal;

    public Autopilot(GameDriver game)
    {
        this.game = game;
        game.Stepping += Fly;
    }

    private static bool MayFly =>
        GameManager.Current?.gameState is GameState.Play or GameState.PrepareWin
        && Clock.TimeScale > 0
        && Pointer.HitTest(Vector2.Zero) is null;

    public void Dispose()
    {
        game.Stepping -= Fly;
        LetGo();
    }

    private static float Danger(List<Sighting> threats, Vector2 from, Vector2 to, float margin)
    {
        var danger = 0f;
        foreach (var threat in threats)
        {
            var worst = 0f;
            for (var time = HorizonStep; time <= Horizon; time += HorizonStep)
            {
                var closeness = 1 - threat.DistanceTo(Maths.MoveTowards(from, to, HandSpeed * time), time) / margin;
                if (closeness > 0)
                    worst = Math.Max(worst, closeness * closeness * (1.4f - time));
            }
            danger += worst;
        }
        return danger;
    }

    private static List<Sighting> Near(Lookout lookout, Vector2 plane) =>
        lookout.Noticed.FindAll(seen => seen.DistanceTo(plane, 0) < 2.8f + seen.Velocity.Length() * Horizon);

    private void Fly()
    {
        if (!MayFly)
        {
            LetGo();
            return;
        }
        var plane = Player.Ins.Owner.Position;
        if (!isSteering)
            TakeHold(plane);
        if (frames++ % FramesPerPlan == 0)
            Plan(plane);
        hand = Maths.MoveTowards(hand, goal, HandSpeed * Clock.RealDelta);
        game.MoveTo(hand + grip);
    }

    private void TakeHold(Vector2 plane)
    {
        // The middle of the screen is free of buttons; the plane then keeps its distance from the pointer.
        isSteering = true;
        hand = goal = plane;
        grip = GameData.Ins.MoveFollow ? -Player.AboveFinger : -plane;
        game.MoveTo(Vector2.Zero);
        game.App.Input.PressPointer();
    }

    private void LetGo()
    {
        if (isSteering)
            game.App.Input.ReleasePointer();
        isSteering = false;
    }

    private void Plan(Vector2 plane)
    {
        foreach (var lookout in (Lookout[])[shots, ships, pickups])
            lookout.Look(FramesPerPlan * Clock.RealDelta);
        var (wish, nearShots, nearShips) = (Wish(plane), Near(shots, plane), Near(ships, plane));
        var lanes = WarnedLanes();
        goal = Moves
            .Append(wish - plane)
            .Select(move => Vector2.Clamp(plane + move, Airspace.Min, Airspace.Max))
            .MinBy(Cost);

        float Cost(Vector2 place) =>
            DangerWeight
                * (Danger(nearShots, plane, place, ShotMargin) + 2 * Danger(nearShips, plane, place, ShipMargin))
            + DangerWeight * lanes.Count(lane => MathF.Abs(lane.WorldToLocal(place).X) < 0.8f)
            + MathF.Abs(place.X - wish.X)
            + 0.6f * MathF.Abs(place.Y - wish.Y);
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

    /// <summary>The red lanes that announce a beam.</summary>
    private List<SceneObject> WarnedLanes() =>
        [
            .. ships
                .Noticed.Select(seen => seen.Trigger.Body)
                .Distinct()
                .SelectMany(ship => ship?.Descendants() ?? [])
                .Where(part => part is { IsActive: true, Name: "Warning" }),
        ];
}
