/*
 * Turns each frame's pointer state into hover, wheel, press, drag and click calls on scene
 * components. Route finds the object under the pointer, then handles hover, wheel, press or drag,
 * and release, in that order. A press stores its targets, and later frames use those, so a drag
 * still reaches its object after the pointer has left it. Nearest picks the object for each kind
 * of event, and Send calls its running components.
 */
namespace Emberwing.Engine;

/// <summary>
/// Turns the pointer's state into events. Each kind of event goes to the nearest object, at or above the one that
/// was hit, that has a component for it.
/// </summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 18;

    private SceneObject? hoverTarget;
    private SceneObject? pressTarget;
    private SceneObject? clickTarget;
    private SceneObject? dragTarget;
    private bool isDragging;
    private Vector2 position;
    private Vector2 pressPosition;
    /// <summary>
    /// Scratch space for Search. Route keeps the result in Hovered, so a listener that calls
    /// HitTest does not change where the current events go.
    /// </summary>
    private (SceneObject? Object, int Order) topHit;

    private SceneObject? Hovered { get; set; }

    public SceneObject? HitTest(Vector2 point)
    {
        var world = App.Current.World;
        topHit = (null, int.MinValue);
        Search(world.SceneRoot, point, 0);
        // Searched second, so at equal order a kept object wins over one in the scene.
        Search(world.KeptRoot, point, 0);
        return topHit.Object;
    }

    public void Route(InputQueue input)
    {
        var previous = position;
        position = Camera.ScreenToWorld(input.Pixel);
        // Starts the movement afresh, so the press itself has a Delta of zero.
        if (input.WentDown)
            pressPosition = previous = position;
        var e = new PointerEvent(position, pressPosition, position - previous);

        Hovered = HitTest(position);
        Hover(Nearest<IHoverTarget>(Hovered));
        if (input.WheelNotches != 0)
            Send<IWheelTarget, float>(Nearest<IWheelTarget>(Hovered), input.WheelNotches, (t, n) => t.OnWheel(n));
        // The frame of the release also drags, so movement that arrived together with it is not
        // lost.
        if (input.WentDown)
            Press(e);
        else if (input.IsDown || input.WentUp)
            Drag(e);
        if (input.WentUp)
            Release(e);
    }

    private static SceneObject? Nearest<T>(SceneObject? node)
        where T : class
    {
        // An object whose component is not running is passed over, and the search goes on to its
        // parent.
        while (node is not null && node.Get<T>() is not Component { IsRunning: true })
            node = node.Parent;
        return node;
    }

    private static void Send<T, TArgument>(SceneObject? target, TArgument argument, Action<T, TArgument> call)
    {
        // A null target makes the comparison false, so nothing is sent. The count is read again
        // each time, as a listener may change the list, and one that throws does not keep the rest
        // from hearing.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            try
            {
                if (target.Components[i] is T listener and Component { IsRunning: true })
                    call(listener, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void Search(SceneObject node, Vector2 point, int order)
    {
        if (!node.ActiveSelf || node.IgnoresPointer || node.IsDoomed)
            return;
        // An object's own order replaces the inherited one, and children inherit the sum. Under a
        // parent at 5, an offset of 2 gives 7, while a SortOrder of 1 gives 1.
        order = (node.SortOrder ?? order) + node.SortOffset;
        if (node.CatchesPointer || node.Clips)
        {
            var isInside = node.WorldRect is { IsEmpty: false } rect && rect.Contains(point);
            // On a tie the later visit wins, so children cover their parent and later siblings
            // cover earlier ones. A filter that declines leaves the children still to be searched.
            if (isInside && node.CatchesPointer && order >= topHit.Order)
                if (node.Get<IPointerFilter>()?.Catches(point) != false)
                    topHit = (node, order);
            // Children may reach outside their parent and be hit there, unless the parent clips
            // them.
            if (!isInside && node.Clips)
                return;
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Search(children[i], point, order);
    }

    private void Hover(SceneObject? target)
    {
        if (target == hoverTarget)
            return;
        Send<IHoverTarget, bool>(hoverTarget, false, (t, isOver) => t.OnHover(isOver));
        Send<IHoverTarget, bool>(hoverTarget = target, true, (t, isOver) => t.OnHover(isOver));
    }

    private void Press(PointerEvent e)
    {
        isDragging = false;
        clickTarget = Nearest<IClickTarget>(Hovered);
        dragTarget = Nearest<IDragTarget>(Hovered);
        pressTarget = Nearest<IPressTarget>(Hovered);
        Send<IPressTarget, PointerEvent>(pressTarget, e, (t, a) => t.OnPress(a));
    }

    private void Drag(PointerEvent e)
    {
        if (dragTarget is null || e.Delta == Vector2.Zero)
            return;
        if (!isDragging)
        {
            // Tested only until the drag begins, so moving back towards the press does not end it.
            // Travel of 10 does nothing; travel of 20 sends OnBeginDrag and OnDrag in the same
            // frame.
            if (e.Travel.Length() < DragThreshold)
                return;
            isDragging = true;
            // Once a drag has begun, the release is no longer a click.
            clickTarget = null;
            // A button inside a list lets go when the list starts to move.
            if (pressTarget != dragTarget && pressTarget?.IsWithin(dragTarget) == true)
                EndPress(e);
            Send<IDragTarget, PointerEvent>(dragTarget, e, (t, a) => t.OnBeginDrag(a));
        }
        Send<IDragTarget, PointerEvent>(dragTarget, e, (t, a) => t.OnDrag(a));
    }

    private void Release(PointerEvent e)
    {
        // A click needs press and release to resolve to the same object. This is settled before
        // OnRelease runs, since a listener may change the scene.
        var clicked = clickTarget == Nearest<IClickTarget>(Hovered) ? clickTarget : null;
        EndPress(e);
        Send<IClickTarget, PointerEvent>(clicked, e, (t, a) => t.OnClick(a));
        if (isDragging)
            Send<IDragTarget, PointerEvent>(dragTarget, e, (t, a) => t.OnEndDrag(a));
        (clickTarget, dragTarget, isDragging) = (null, null, false);
    }

    private void EndPress(PointerEvent e)
    {
        Send<IPressTarget, PointerEvent>(pressTarget, e, (t, a) => t.OnRelease(a));
        // Cleared so that a press already ended by a drag gets no second OnRelease.
        pressTarget = null;
    }
}
