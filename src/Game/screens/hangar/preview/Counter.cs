namespace Emberwing.Screens;

/// <summary>Makes the label on its object count from the number that it showed last to a new one.</summary>
public sealed class Counter : Component
{
    /// <summary>The number shown, or being counted to.</summary>
    public int Value { get; private set; }

    public void CountTo(int target, float seconds)
    {
        StopRoutines();
        Run(Utils.UpdateText(Value, target, Owner.Require<Label>(), seconds));
        Value = target;
    }

    public void CountFromZero(int target, float seconds)
    {
        Value = 0;
        CountTo(target, seconds);
    }

    // Hiding the label ends its count halfway.
    protected override void OnEnable() => Owner.Require<Label>().Text = Value.ToString();
}
