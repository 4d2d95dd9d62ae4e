namespace Emberwing.Engine;

/// <summary>Hears a press on its object or below it, and the release wherever that happens.</summary>
public interface IPressTarget
{
    void OnPress(PointerEvent e);

    void OnRelease(PointerEvent e) { }
}
