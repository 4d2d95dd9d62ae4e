namespace Emberwing.Driver;

/// <summary>Watches one layer of the field. Like a player, it takes a moment to notice something new.</summary>
internal sealed class Lookout(TriggerLayer layer, float reactionSeconds, Fallibility mistakes)
{
    /// <summary>Nothing flies this fast; what seems to has been recycled.</summary>
    private const float ImpossibleSpeed = 20;

    private Dictionary<Trigger, Sighting> sightings = [];

    public List<Sighting> Noticed { get; } = [];

    public void Look(float elapsed)
    {
        var (earlier, field) = (sightings, Camera.Field);
        sightings = [];
        Noticed.Clear();
        foreach (var trigger in Trigger.All(layer).Where(trigger => trigger.Bounds.Overlaps(field)))
        {
            var known = earlier.GetValueOrDefault(trigger);
            known?.Observe(elapsed);
            var sighting = sightings[trigger] =
                known?.Velocity.Length() < ImpossibleSpeed ? known : new(trigger, mistakes.Misjudgement());
            if (sighting.Age >= reactionSeconds)
                Noticed.Add(sighting);
        }
    }
}
