namespace Emberwing.Driver;

/// <summary>Watches one layer of the field. Like a player, it takes a moment to notice something new.</summary>
/// <remarks>
/// It keeps what it has seen and reuses it, as a player's eyes make no garbage: what the autopilot left behind for
/// seconds at a time reached the collector's oldest generation, which the fight it flies would not.
/// </remarks>
internal sealed class Lookout(TriggerLayer layer, float reactionSeconds, Fallibility mistakes)
{
    /// <summary>Nothing flies this fast; what seems to has been recycled.</summary>
    private const float ImpossibleSpeed = 20;

    private readonly Stack<Sighting> spare = [];
    private Dictionary<Trigger, Sighting> sightings = [];
    private Dictionary<Trigger, Sighting> earlier = [];

    public List<Sighting> Noticed { get; } = [];

    public void Look(float elapsed)
    {
        (earlier, sightings) = (sightings, earlier);
        var field = Camera.Field;
        Noticed.Clear();
        foreach (var trigger in Trigger.All(layer))
        {
            if (!trigger.Bounds.Overlaps(field))
                continue;
            earlier.Remove(trigger, out var known);
            known?.Observe(elapsed);
            Sighting sighting;
            if (known?.Velocity.Length() < ImpossibleSpeed)
                sighting = known!;
            else
            {
                if (known is not null)
                    spare.Push(known);
                sighting = New(trigger);
            }
            sightings[trigger] = sighting;
            if (sighting.Age >= reactionSeconds)
                Noticed.Add(sighting);
        }
        foreach (var (_, gone) in earlier)
            spare.Push(gone);
        earlier.Clear();
    }

    private Sighting New(Trigger trigger)
    {
        var misjudgement = mistakes.Misjudgement();
        if (!spare.TryPop(out var sighting))
            return new Sighting(trigger, misjudgement);
        sighting.Begin(trigger, misjudgement);
        return sighting;
    }
}
