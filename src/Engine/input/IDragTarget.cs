namespace Emberwing.Engine;

/// <summary>Hears a drag that began on its object or below it.</summary>
public interface IDragTarget
{
    void OnBeginDrag(PointerEvent e) { }

    void OnDrag(PointerEvent e);

    void OnEndDrag(PointerEvent e) { }
}
