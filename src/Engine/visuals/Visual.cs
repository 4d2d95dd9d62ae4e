namespace Emberwing.Engine;

/// <summary>A component that draws.</summary>
public abstract class Visual : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the visual adds its light to what is behind it rather than covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>Whether the visual is drawn without its colours.</summary>
    public bool Grey { get; set; }

    protected internal abstract void Draw(in DrawContext context);
}
