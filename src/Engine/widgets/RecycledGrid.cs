namespace Emberwing.Engine;

/// <summary>A scrolling list or grid that makes only the cells in view, and refills them as it moves.</summary>
public abstract class RecycledGrid : ScrollView
{
    private const float SnapSeconds = 0.25f;

    /// <summary>How far ahead a fling at the end of a drag is taken to carry the list.</summary>
    private const float FlingSeconds = 0.12f;

    private readonly List<CellHolder> cells = [];
    private float unusedNotches;

    public required Template CellTemplate { get; init; }

    /// <summary>The cells side by side across the axis: the columns of a vertical grid.</summary>
    public int Lanes { get; init; } = 1;

    public Vector2 Spacing { get; init; }

    /// <summary>Room before the first and after the last cell.</summary>
    public float Padding { get; init; }

    /// <summary>Whether the list comes to rest with a cell in its middle, the first and last included.</summary>
    public bool Snaps { get; init; }

    /// <summary>
    /// Whether a snapping list's first and last cells rest against its edges, rather than in its middle with a gap
    /// beside them; cells near the ends then come as near to the middle as the ends allow.
    /// </summary>
    public bool FlushEnds { get; init; }

    /// <summary>Whether cells that do not fill the view gather in its middle.</summary>
    public bool CentersShortList { get; init; }

    /// <summary>By default the size of the cell template.</summary>
    public Vector2 CellSize
    {
        get
        {
            if (field == Vector2.Zero && CellTemplate.Build() is var cell)
                field = cell.Size * cell.LocalScale;
            return field;
        }
        set;
    }

    public int ItemCount { get; private set; }

    /// <summary>The item nearest the middle of the view, once a glide under way has ended.</summary>
    public int CenteredIndex => IndexAt(Destination);

    public IEnumerable<CellHolder> VisibleCells =>
        cells.Where(cell => cell.ItemIndex >= 0).OrderBy(cell => cell.ItemIndex);

    private float CellLength => CellSize[(int)Axis];
    private float Pitch => CellLength + Spacing[(int)Axis];
    private int LineCount => (ItemCount + Lanes - 1) / Lanes;
    private float CellsLength => Math.Max(0, LineCount * Pitch - Spacing[(int)Axis]);

    private float Margin =>
        Snaps && !FlushEnds ? (ViewLength - CellLength) / 2
        : CentersShortList ? Math.Max(Padding, (ViewLength - CellsLength) / 2)
        : Padding;

    /// <summary>Shows a number of items and fills the cells in view; the list keeps its place if it can.</summary>
    public void ResetItems(int count)
    {
        ItemCount = count;
        foreach (var cell in cells)
            cell.ItemIndex = -1;
        SizeContent();
        ScrollTo(Scroll);
        ShowCellsInView();
    }

    /// <summary>Fills the cells in view again.</summary>
    public void Refresh()
    {
        foreach (var cell in VisibleCells.ToList())
            FillCell(cell);
    }

    /// <summary>
    /// Brings a point of an item as near to a point of the view as the list's ends allow. Both are shares of the
    /// length from the start, by default the middles.
    /// </summary>
    public void ScrollToIndex(int index, float seconds = 0, float viewShare = 0.5f, float cellShare = 0.5f)
    {
        ScrollTo(Margin + index / Lanes * Pitch + CellLength * cellShare - ViewLength * viewShare, seconds);
        ShowCellsInView();
    }

    public override void OnEndDrag(PointerEvent e)
    {
        base.OnEndDrag(e);
        if (Snaps)
            ScrollToIndex(IndexAt(Scroll + Velocity * FlingSeconds), SnapSeconds);
    }

    /// <summary>In a snapping list, a notch of the wheel counts as a drag by one cell.</summary>
    public override void OnWheel(float notches)
    {
        if (!Snaps || !Interactable)
        {
            base.OnWheel(notches);
            return;
        }
        // A touchpad sends many small fractions of a notch.
        unusedNotches += notches;
        if (MathF.Abs(unusedNotches) < 1)
            return;
        var lines = -Math.Sign(unusedNotches);
        unusedNotches = 0;
        StepBy(lines);
    }

    protected abstract void FillCell(CellHolder holder);

    protected virtual CellHolder CreateHolder(SceneObject root) => new(root);

    protected override void OnLateFrame()
    {
        SizeContent();
        base.OnLateFrame();
        ShowCellsInView();
    }

    /// <summary>Moves a snapping list by whole lines of cells, as a notch of the wheel does.</summary>
    private void StepBy(int lines)
    {
        var (from, index) = (Scroll, CenteredIndex + lines * Lanes);
        ScrollToIndex(index);
        OnEndDrag(default);
        Scroll = from;
        ScrollToIndex(index, SnapSeconds);
    }

    private int IndexAt(float scroll)
    {
        var line = (int)MathF.Round((scroll + (ViewLength - CellLength) / 2 - Margin) / Pitch);
        return Math.Clamp(line * Lanes, 0, Math.Max(0, ItemCount - 1));
    }

    private void SizeContent() => Content.Size = Owner.Size.WithElement((int)Axis, CellsLength + 2 * Margin);

    private void ShowCellsInView()
    {
        var first = Math.Max(0, (int)MathF.Floor((Scroll - Margin) / Pitch) * Lanes);
        var end = Math.Min(ItemCount, (int)MathF.Ceiling((Scroll + ViewLength - Margin) / Pitch) * Lanes);
        foreach (var cell in cells)
            if (cell.ItemIndex < first || cell.ItemIndex >= end)
                cell.ItemIndex = -1;

        for (var index = first; index < Math.Min(end, ItemCount); index++)
        {
            var shown = CellShowing(index);
            var cell = shown ?? CellShowing(-1) ?? AddCell();
            cell.Root.LocalPosition = PositionOf(index);
            if (shown is not null)
                continue;
            cell.ItemIndex = index;
            cell.Root.SetActive(true);
            FillCell(cell);
        }
        foreach (var cell in cells)
            if (cell.ItemIndex < 0)
                cell.Root.SetActive(false);
    }

    private CellHolder? CellShowing(int index)
    {
        foreach (var cell in cells)
            if (cell.ItemIndex == index)
                return cell;
        return null;
    }

    private CellHolder AddCell()
    {
        var cell = CreateHolder(CellTemplate.Spawn(Content));
        cells.Add(cell);
        return cell;
    }

    private Vector2 PositionOf(int index)
    {
        var (line, lane) = Math.DivRem(index, Lanes);
        var along = Margin + line * Pitch + (CellLength - Content.Size[(int)Axis]) / 2;
        var across = (lane - (Lanes - 1) / 2f) * (CellSize + Spacing)[1 - (int)Axis];
        return Axis == Axis.Horizontal ? new(along, -across) : new(across, -along);
    }
}
