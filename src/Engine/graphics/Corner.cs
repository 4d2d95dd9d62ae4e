namespace Emberwing.Engine;

/// <summary>A corner of a triangle: its place in the world, its place in the sprite (0 to 1, y up) and its tint.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Uv, Color Color);
