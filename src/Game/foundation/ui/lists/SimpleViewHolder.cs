namespace Emberwing.Foundation;

/// <summary>A cell of a <see cref="SimpleScroller"/> and the index of the item that it shows.</summary>
public sealed class SimpleViewHolder(SceneObject root) : CellHolder(root);
