namespace Emberwing.Engine;

/// <summary>A run of quads that share a texture, and so one draw call.</summary>
public readonly record struct Batch(ITexture Texture, int FirstQuad, int QuadCount);
