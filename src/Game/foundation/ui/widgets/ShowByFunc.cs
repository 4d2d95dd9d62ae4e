namespace Emberwing.Foundation;

/// <summary>
/// Shows its targets, or else its own object, only if a condition holds (or only if not) at creation. No screen
/// carries it.
/// </summary>
public sealed class ShowByFunc : Component
{
    public required Func<bool> Condition;
    public bool Show = true;
    public SceneObject[] Targets = [];

    protected override void OnCreate()
    {
        var active = Condition() == Show;
        foreach (var target in Targets.DefaultIfEmpty(Owner))
            target.SetActive(active);
    }
}
