namespace Emberwing.Battle;

/// <summary>Shows and hides another object in turn, in real time. No template carries it.</summary>
public sealed class VisibleLoop : Component
{
    public float visibleTime { get; set; } = 3;
    public float hideTime { get; set; } = 5;
    public SceneObject? targetObj { get; set; }

    protected override void OnStart()
    {
        if (targetObj is not null)
            Run(Cycle(targetObj));
    }

    private IEnumerator<Wait> Cycle(SceneObject target)
    {
        while (true)
        {
            yield return Wait.RealSeconds(visibleTime);
            target.SetActive(false);
            yield return Wait.RealSeconds(hideTime);
            target.SetActive(true);
        }
    }
}
