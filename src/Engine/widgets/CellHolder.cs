namespace Emberwing.Engine;

/// <summary>A cell of a <see cref="RecycledGrid"/> and the item that it shows at the moment.</summary>
public class CellHolder(SceneObject root)
{
    public SceneObject Root { get; } = root;

    /// <summary>The index of the item; −1 while the cell is idle.</summary>
    public int ItemIndex { get; internal set; } = -1;
}
