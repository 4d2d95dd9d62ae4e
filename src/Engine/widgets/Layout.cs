namespace Emberwing.Engine;

/// <summary>
/// Places its object's active children by their sizes. It acts only when those change, so children can be tweened.
/// </summary>
public abstract class Layout : Component
{
    private readonly List<SceneObject> items = [];
    private int arrangedFor;

    public Vector2 Spacing { get; set; }
    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor Align { get; set; } = Anchor.Center;

    /// <summary>Whether the object's width follows its children.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>Places the children now rather than at the end of the frame.</summary>
    public void Arrange()
    {
        arrangedFor = 0;
        ArrangeIfChanged();
    }

    protected override void OnEnable() => ArrangeIfChanged();

    protected override void OnLateFrame() => ArrangeIfChanged();

    /// <summary>The size of the block that the items make.</summary>
    protected abstract Vector2 Measure(List<SceneObject> items);

    protected abstract void Place(List<SceneObject> items, Rect block);

    private void ArrangeIfChanged()
    {
        items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is not { ActiveSelf: true, IsDoomed: false } child)
                continue;
            child.Get<Layout>()?.ArrangeIfChanged();
            items.Add(child);
        }
        if (Signature() == arrangedFor)
            return;

        var size = Measure(items);
        var fitted = size + Padding.Total;
        Owner.Size = new(FitsWidth ? fitted.X : Owner.Size.X, FitsHeight ? fitted.Y : Owner.Size.Y);
        var room = Owner.LocalRect.Shrink(Padding);
        Place(items, Rect.Around(room.Center + (room.Size - size) * Align.Side / 2, size));
        arrangedFor = Signature();
    }

    private int Signature()
    {
        var hash = HashCode.Combine(Owner.Size, Spacing);
        foreach (var item in items)
            hash = HashCode.Combine(hash, item, item.Size);
        return hash;
    }
}
