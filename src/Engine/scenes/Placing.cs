/*
 * Forwards each call to the widget's owner, which does the placing, and hands back the widget in
 * its own type, so that a chain can go on to members the object lacks.
 */
namespace Emberwing.Engine;

/// <summary>The placing calls of <see cref="SceneObject"/> for a component, which they return for chaining.</summary>
public static class Placing
{
    extension<T>(T widget)
        where T : Component
    {
        public T At(float x, float y) => Keep(widget, widget.Owner.At(x, y));

        public T Sized(float width, float height) => Keep(widget, widget.Owner.Sized(width, height));

        // Margins point inwards: docked to TopRight with 10 and 5, the offset becomes (-10, -5).
        public T Dock(Anchor side, float x = 0, float y = 0) => Keep(widget, widget.Owner.Dock(side, x, y));

        // The side margin is taken off twice: in a parent 200 wide, sides of 10 leave a width of
        // 180.
        public T DockTop(float height, float margin = 0, float sides = 0) =>
            Keep(widget, widget.Owner.DockTop(height, margin, sides));

        public T DockBottom(float height, float margin = 0, float sides = 0) =>
            Keep(widget, widget.Owner.DockBottom(height, margin, sides));

        /// <summary>Stretches the widget over its parent, less a margin on each side.</summary>
        public T Stretched(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            Keep(widget, widget.Owner.Fill(left, top, right, bottom));

        public T Hidden() => Keep(widget, widget.Owner.Hidden());

        public T Holding(params ReadOnlySpan<SceneObject> children) => Keep(widget, widget.Owner.Holding(children));

        public T Named(string name)
        {
            widget.Owner.Name = name;
            return widget;
        }
    }

    public static T Tinted<T>(this T visual, Color color)
        where T : Visual
    {
        visual.Color = color;
        return visual;
    }

    /// <summary>
    /// The unused argument is evaluated before the call, which is what carries out the placing.
    /// </summary>
    private static T Keep<T>(T widget, SceneObject _) => widget;
}
