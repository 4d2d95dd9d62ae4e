namespace Emberwing.Screens;

/// <summary>A frame that slides to the chosen cell of a list, wherever the list's ends leave it.</summary>
public sealed class ChoiceMark : Component
{
    /// <summary>How quickly it catches up with the cell, a share of the way a second.</summary>
    private const float Follow = 18;

    public required ChoiceScroller list;

    private bool placed;

    protected override void OnLateFrame()
    {
        var chosen = list.VisibleCells.FirstOrDefault(cell => cell.ItemIndex == list.ChosenIndex)?.Root;
        Owner.Alpha = chosen is null ? 0 : 1;
        if (chosen is null)
            return;
        var target = chosen.Position;
        Owner.Position = placed ? Vector2.Lerp(Owner.Position, target, Math.Min(1, Follow * Clock.RealDelta)) : target;
        placed = true;
    }
}
