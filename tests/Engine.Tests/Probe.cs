/*
 * Turns the hooks of a component into strings: each override passes its word to Hear, which stores
 * it with the probe's name in front. Probes given the same list write one log, which shows the
 * order of hooks between them.
 */
namespace Emberwing.Engine.Tests;

/// <summary>Writes down the hooks that reach it.</summary>
internal sealed class Probe(List<string>? log = null, string name = "") : Component
{
    public List<string> Heard { get; } = log ?? [];
    public Action<string>? Reaction { get; set; }

    protected override void OnCreate() => Hear("create");

    protected override void OnEnable() => Hear("enable");

    protected override void OnStart() => Hear("start");

    protected override void OnVisible() => Hear("visible");

    protected override void OnInvisible() => Hear("invisible");

    protected override void OnDisable() => Hear("disable");

    protected override void OnDestroy() => Hear("destroy");

    protected internal override void OnTriggerEnter(Trigger other) => Hear("enter " + other.Tag);

    protected internal override void OnTriggerExit(Trigger other) => Hear("exit " + other.Tag);

    private void Hear(string hook)
    {
        // Added before the reaction runs, so hooks that the reaction sets off come later in the
        // list.
        Heard.Add(name + hook);
        Reaction?.Invoke(hook);
    }
}
