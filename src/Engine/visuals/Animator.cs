namespace Emberwing.Engine;

/// <summary>Named switches of a model; its template says what each one does.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Action<bool>> reactions = [];
    private readonly HashSet<string> switchedOn = [];

    /// <summary>Sets what happens when a parameter changes.</summary>
    public Animator On(string parameter, Action<bool> reaction)
    {
        reactions[parameter] = reaction;
        return this;
    }

    public bool GetBool(string parameter) => switchedOn.Contains(parameter);

    public void SetBool(string parameter, bool value)
    {
        var changed = value ? switchedOn.Add(parameter) : switchedOn.Remove(parameter);
        if (changed && !IsDestroyed && reactions.TryGetValue(parameter, out var reaction))
            reaction(value);
    }
}
