/*
 * Draw centres a rectangle on the local origin and then takes one of three paths. A radial fill
 * becomes a fan of triangles, which ignores the picture's borders. Otherwise the rectangle is
 * shortened to the filled share and goes out as one quad or, with borders, as up to nine. A plain
 * picture is thus cut off at the share, while a bordered one is laid out anew in the shorter
 * rectangle and keeps its far border.
 */
namespace Emberwing.Engine;

/// <summary>A picture over its object's rectangle; nine-sliced when the picture has borders.</summary>
public class Image(Sprite? sprite = null) : Visual
{
    /// <summary>The picture; nothing is drawn without one. <see cref="Sprite.White"/> gives a plain colour.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Whether the picture is fitted into the rectangle rather than stretched over it.</summary>
    public bool KeepsAspect { get; set; }

    public ImageFill Fill { get; set; }

    public float FillAmount
    {
        get;
        // NaN, as from 0 / 0, counts as empty.
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    public void SetNativeSize() => Owner.Size = Sprite?.Size ?? Vector2.Zero;

    protected internal override void Draw(in DrawContext context)
    {
        if (Sprite is null || Owner.LocalRect.IsEmpty || (Fill != ImageFill.None && FillAmount == 0))
            return;
        var sprite = Grey ? Sprite.Grey : Sprite;
        var size = Owner.Size;
        // The smaller ratio fits both sides: a 100 × 50 picture in a 200 × 200 rectangle becomes
        // 200 × 100.
        if (KeepsAspect)
            size = sprite.Size * Math.Min(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
        var rect = Rect.Around(Vector2.Zero, size);

        if (Fill == ImageFill.Radial)
        {
            DrawFan(context, sprite, size);
            return;
        }
        var shown = new Rect(0, 0, Share(ImageFill.Horizontal), Share(ImageFill.Vertical));
        rect = rect with { Width = rect.Width * shown.Width, Height = rect.Height * shown.Height };
        if (sprite.Border == default)
            context.List.Quad(sprite, context.ToWorld, rect, shown, context.Tint, Additive);
        else
            DrawSliced(context, sprite, rect);
    }

    private float Share(ImageFill axis) => Fill == axis ? FillAmount : 1;

    private void DrawSliced(in DrawContext context, Sprite sprite, Rect rect)
    {
        var border = sprite.Border;
        // Borders too large for the rectangle shrink: 40 units of them in 20 give 0.5, so the
        // inner edges meet instead of crossing. The floor of 1 avoids a division by zero on an
        // axis without borders.
        var fit = Vector2.Min(Vector2.One, rect.Size / Vector2.Max(border.Total, Vector2.One));
        ReadOnlySpan<float> x =
        [
            rect.Left,
            rect.Left + border.Left * fit.X,
            rect.Right - border.Right * fit.X,
            rect.Right,
        ];
        ReadOnlySpan<float> y =
        [
            rect.Bottom,
            rect.Bottom + border.Bottom * fit.Y,
            rect.Top - border.Top * fit.Y,
            rect.Top,
        ];
        // These are shares of the picture and leave out the fit, so a squeezed border still shows
        // whole.
        ReadOnlySpan<float> u = [0, border.Left / sprite.Size.X, 1 - border.Right / sprite.Size.X, 1];
        ReadOnlySpan<float> v = [0, border.Bottom / sprite.Size.Y, 1 - border.Top / sprite.Size.Y, 1];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var cell = Rect.Between(new(x[column], y[row]), new(x[column + 1], y[row + 1]));
            var uv = Rect.Between(new(u[column], v[row]), new(u[column + 1], v[row + 1]));
            if (!cell.IsEmpty)
                context.List.Quad(sprite, context.ToWorld, cell, uv, context.Tint, Additive);
        }
    }

    /// <summary>
    /// Takes the context by value, since a local function cannot capture an in parameter.
    /// </summary>
    private void DrawFan(DrawContext context, Sprite sprite, Vector2 size)
    {
        // Eighths of a turn end on the square's corners, so each triangle has one straight outer edge.
        const float Eighth = 45;
        var sweep = FillAmount * 360;
        for (float from = 0; from < sweep; from += Eighth)
        {
            // The last triangle stops at the sweep: a fill of 0.3 gives 108 degrees, in steps to
            // 45, 90 and 108.
            var to = Math.Min(from + Eighth, sweep);
            context.List.Triangle(sprite, At(Vector2.Zero), At(Rim(from)), At(Rim(to)), Additive);
        }

        Corner At(Vector2 point) =>
            new(Vector2.Transform(point * size, context.ToWorld), point + new Vector2(0.5f), context.Tint);

        static Vector2 Rim(float degrees)
        {
            var direction = Maths.Heading(-degrees);
            // Dividing by twice the longer component puts the point on the edge of a unit square
            // around zero, where that component is ±0.5.
            return direction / (2 * Math.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
        }
    }
}
