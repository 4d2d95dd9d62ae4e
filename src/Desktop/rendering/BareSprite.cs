/*
 * Reduces a four-corner quad to a position, source rectangle, rotation and scale, which is all
 * that one sprite batch call can take. From does the geometry and Draw only replays it; slant and
 * the colours of the other three corners are lost.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Emberwing.Desktop;

/// <summary>A quad restated as the arguments of one plain sprite batch call, the yardstick for the renderer's cost.</summary>
internal readonly record struct BareSprite(
    Texture2D Texture,
    Vector2 Position,
    Xna.Rectangle Source,
    Xna.Color Color,
    float Rotation,
    Vector2 Scale
)
{
    public static BareSprite From(Texture2D texture, ReadOnlySpan<Vertex> quad)
    {
        var textureSize = new Vector2(texture.Width, texture.Height);
        var corner = Vector2.Round(Vector2.Min(quad[0].Uv, quad[2].Uv) * textureSize);
        // At least one texel each way, because the scale is divided by this. A quad whose corners
        // share one texture coordinate gets a 1 by 1 source.
        var texels = Vector2.Max(Vector2.One, Vector2.Round(Vector2.Abs(quad[2].Uv - quad[0].Uv) * textureSize));
        var across = quad[1].Position - quad[0].Position;
        var down = quad[3].Position - quad[0].Position;
        var rotation = MathF.Atan2(across.Y, across.X);
        // Only the part of the down edge at right angles to the across edge counts; it is negative
        // for a mirrored quad.
        var height = Vector2.Dot(down, new Vector2(-MathF.Sin(rotation), MathF.Cos(rotation)));

        // A triangle fills half of its quad.
        var share = quad[2] == quad[3] ? 0.5f : 1;
        return new BareSprite(
            texture,
            quad[0].Position,
            new Xna.Rectangle((int)corner.X, (int)corner.Y, (int)texels.X, (int)texels.Y),
            new Xna.Color(quad[0].Color),
            rotation,
            new Vector2(across.Length(), height * share) / texels
        );
    }

    public void Draw(SpriteBatch batch) =>
        batch.Draw(Texture, Position, Source, Color, Rotation, Xna.Vector2.Zero, Scale, SpriteEffects.None, 0);
}
