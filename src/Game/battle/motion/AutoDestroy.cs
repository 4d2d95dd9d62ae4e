/*
 * Starts one countdown of `delay` seconds and then destroys the owner; ignoreTimeScale decides
 * whether Timer.Schedule or After runs it.
 */
namespace RovanUtility;

/// <summary>Destroys its object after a while.</summary>
public sealed class AutoDestroy : Component
{
    public float delay { get; init; } = 5;
    public bool ignoreTimeScale { get; init; }

    protected override void OnStart()
    {
        if (ignoreTimeScale)
            Timer.Schedule(this, delay, Owner.Destroy);
        else
            After(delay, Owner.Destroy);
    }
}
