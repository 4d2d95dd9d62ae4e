namespace Emberwing.Engine;

/// <summary>Hears a press and release on its object or below it that did not turn into a drag.</summary>
public interface IClickTarget
{
    void OnClick(PointerEvent e);
}
