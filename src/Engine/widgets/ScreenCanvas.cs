namespace Emberwing.Engine;

/// <summary>The root of an interface: its rectangle is the window, measured in canvas units.</summary>
public sealed class ScreenCanvas : Canvas
{
    public Vector2 ReferenceSize => Camera.ReferenceSize;

    public static SceneObject Create(string name, int sortOrder) =>
        new SceneObject(name) { SortOrder = sortOrder, Size = Camera.CanvasSize }
            .Scaled(1 / Camera.CanvasUnitsPerWorldUnit)
            .With(new ScreenCanvas());

    protected override void OnFrame() => Owner.Size = Camera.CanvasSize;
}
