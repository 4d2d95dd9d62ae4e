/*
 * Keeps the listed triggers by layer and works out in each step which pairs overlap. Step
 * refreshes the lists and shapes of the layers, then searches the layer pairs, and only then calls
 * handlers, exits before entries, so a handler that switches triggers on cannot disturb the
 * search. A contact is known by the ids of its two triggers and stamped with the step that last
 * saw it; an older stamp means it has ended.
 */
using System.Runtime.InteropServices;

namespace Emberwing.Engine;

/// <summary>Finds which triggers touch, and reports each contact's start and end to both sides.</summary>
internal sealed class TriggerSpace
{
    private readonly OrderedDictionary<TriggerLayer, Members> layers = [];
    private readonly Dictionary<long, Contact> contacts = [];
    private readonly List<(Trigger A, Trigger B, long Key)> entered = [];
    private readonly List<Contact> ended = [];
    private int lastId;
    private int step;

    public void Add(Trigger trigger)
    {
        // A trigger switched off and on between two steps is still listed, so it gets a new id but
        // no second entry. Contacts under the old id then end, and new ones enter.
        trigger.Id = ++lastId;
        if (trigger.IsListed)
            return;
        trigger.IsListed = true;
        if (!layers.TryGetValue(trigger.Layer, out var members))
            layers[trigger.Layer] = members = new();
        members.Triggers.Add(trigger);
    }

    public IEnumerable<Trigger> Live(TriggerLayer layer) =>
        layers.TryGetValue(layer, out var members) ? members.Triggers.Where(trigger => trigger.IsLive) : [];

    public void Step()
    {
        step++;
        foreach (var (_, members) in layers)
            members.Refresh();
        foreach (var (layer, members) in layers)
        foreach (var touched in layer.Touches)
            if (layers.TryGetValue(touched, out var others))
                FindContacts(members, others);
        ReportEnded();
        ReportEntered();
    }

    /// <summary>
    /// The first id fills the high half and the second the low: 1 and 2 give 4294967298, while 2
    /// and 1 give another key.
    /// </summary>
    private static long KeyOf(Trigger a, Trigger b) => (long)a.Id << 32 | (uint)b.Id;

    private static void Report(Trigger to, Trigger other, bool entering)
    {
        Report(to.Owner, other, entering);
        // An object that is its own body has already been told.
        if (to.Body is { } body && body != to.Owner)
            Report(body, other, entering);
    }

    private static void Report(SceneObject to, Trigger other, bool entering)
    {
        // Count and IsActive are read again before each component, because a handler may change
        // them.
        for (var i = 0; i < to.Components.Count && to.IsActive; i++)
        {
            // A handler that throws is logged here, so the components after it still hear of the
            // contact.
            try
            {
                if (entering)
                    to.Components[i].OnTriggerEnter(other);
                else
                    to.Components[i].OnTriggerExit(other);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void FindContacts(Members first, Members second)
    {
        var firstShapes = CollectionsMarshal.AsSpan(first.Shapes);
        var secondShapes = CollectionsMarshal.AsSpan(second.Shapes);
        for (var i = 0; i < firstShapes.Length; i++)
        {
            var bounds = firstShapes[i].Bounds;
            for (var j = 0; j < secondShapes.Length; j++)
            {
                if (!bounds.Overlaps(secondShapes[j].Bounds) || !firstShapes[i].Overlaps(secondShapes[j]))
                    continue;
                var (a, b) = (first.Triggers[i], second.Triggers[j]);
                var key = KeyOf(a, b);
                // A fresh stamp keeps a known contact from ending; a new pair waits until the
                // endings are reported.
                if (contacts.ContainsKey(key))
                    contacts[key] = new(a, b, key, step);
                else
                    entered.Add((a, b, key));
            }
        }
    }

    private void ReportEnded()
    {
        foreach (var (_, contact) in contacts)
            if (contact.Step != step)
                ended.Add(contact);
        foreach (var (a, b, key, _) in ended)
        {
            contacts.Remove(key);
            Report(a, b, entering: false);
            Report(b, a, entering: false);
        }
        ended.Clear();
    }

    private void ReportEntered()
    {
        foreach (var (a, b, key) in entered)
        {
            // An earlier contact of this frame may have ended or recycled either side.
            if (!a.IsLive || !b.IsLive || KeyOf(a, b) != key)
                continue;
            // Only a stored contact can end later, so a pair skipped above gets no exit report
            // either.
            contacts[key] = new(a, b, key, step);
            Report(a, b, entering: true);
            Report(b, a, entering: true);
        }
        entered.Clear();
    }

    private readonly record struct Contact(Trigger A, Trigger B, long Key, int Step);

    private sealed class Members
    {
        public List<Trigger> Triggers { get; } = [];
        public List<TriggerShape> Shapes { get; } = [];

        public void Refresh()
        {
            // The assignment also clears IsListed on the triggers it removes, so that Add can list
            // them again. The shapes are rebuilt in the same order, as the search pairs both lists
            // by index.
            Triggers.RemoveAll(static trigger => !(trigger.IsListed = trigger.IsLive));
            Shapes.Clear();
            foreach (var trigger in Triggers)
                Shapes.Add(trigger.Shape);
        }
    }
}
