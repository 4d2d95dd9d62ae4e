namespace Emberwing.Battle;

/// <summary>Does something to its object some game time after the object is created.</summary>
public sealed class Cue(float delay, Action<SceneObject> action) : Component
{
    protected override void OnCreate()
    {
        if (delay > 0)
            After(delay, () => action(Owner));
        else
            action(Owner);
    }
}
