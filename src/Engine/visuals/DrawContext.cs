namespace Emberwing.Engine;

/// <summary>What a <see cref="Visual"/> draws with.</summary>
/// <param name="List">Where the triangles go.</param>
/// <param name="ToWorld">The object's transform, camera shake included.</param>
/// <param name="Shake">What to add to points that are kept in world units.</param>
/// <param name="Tint">The visual's colour, faded by the objects above it.</param>
public readonly record struct DrawContext(DrawList List, Matrix3x2 ToWorld, Vector2 Shake, Color Tint);
