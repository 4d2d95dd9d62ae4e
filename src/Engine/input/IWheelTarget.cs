namespace Emberwing.Engine;

/// <summary>Hears the wheel turn over its object; positive notches are away from the player.</summary>
public interface IWheelTarget
{
    void OnWheel(float notches);
}
