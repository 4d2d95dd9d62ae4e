namespace Emberwing.Engine;

/// <summary>A kind of trigger. Two triggers are tested only if the layer of one names the layer of the other.</summary>
public sealed class TriggerLayer(string name, params TriggerLayer[] touches)
{
    internal TriggerLayer[] Touches { get; } = touches;

    public override string ToString() => name;
}
