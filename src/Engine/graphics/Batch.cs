namespace Emberwing.Engine;

/// <summary>A run of quads that share a texture, and so one draw call.</summary>
/// <param name="IsOpaque">Whether every pixel that it draws is opaque, so that it can be drawn without blending.</param>
public readonly record struct Batch(ITexture Texture, int FirstQuad, int QuadCount, bool IsOpaque = false);
