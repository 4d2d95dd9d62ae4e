namespace Emberwing.Engine;

/// <summary>The base of the widgets that the player operates; it makes its object catch the pointer.</summary>
public abstract class Control : Component
{
    /// <summary>A control that is not interactable still catches presses, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    protected override void OnCreate() => Owner.CatchesPointer = true;
}
