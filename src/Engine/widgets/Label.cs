namespace Emberwing.Engine;

/// <summary>Text in its object's rectangle, shrunk to fit. It takes colour and size tags.</summary>
public class Label : Visual
{
    private static readonly Color GreyTint = new(0.6f, 0.62f, 0.68f);

    private readonly TextLayout layout = new();
    private string text;

    /// <summary>The style's colour becomes <see cref="Visual.Color"/>, unless the style has a gradient.</summary>
    public Label(string text, TextStyle style) => (this.text, Style) = (text, style);

    public string Text
    {
        get => text;
        set
        {
            text = value;
            FitSize();
            ForeseeSoon();
        }
    }

    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            Color = value.GradientTo is null ? value.Color : Color.White;
            ForeseeSoon();
        }
    }

    /// <summary>Whether the object's width follows the text, as a row layout needs.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Whether the object's height follows the wrapped text.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>The size of the text as it is drawn.</summary>
    public Vector2 TextSize => Laid().Size;

    /// <summary>How far the text had to shrink to fit; 1 is not at all.</summary>
    public float Shrink => Laid().Shrink;

    /// <summary>The rectangle in the world that the text is drawn in, which may be smaller than the object's.</summary>
    public Rect TextBounds
    {
        get
        {
            var (size, box) = (TextSize, Owner.LocalRect);
            var left = Style.Align switch
            {
                TextAlign.Left or TextAlign.TopLeft => box.Left,
                TextAlign.Right => box.Right - size.X,
                _ => box.Center.X - size.X / 2,
            };
            var top = Style.Align is TextAlign.TopLeft or TextAlign.Top ? box.Top : box.Center.Y + size.Y / 2;
            return new Rect(left, top - size.Y, size.X, size.Y).Transform(Owner.ToWorld);
        }
    }

    protected override void OnEnable()
    {
        FitSize();
        ForeseeSoon();
    }

    /// <summary>Starts on the glyphs that the next frame is likely to draw.</summary>
    /// <remarks>
    /// Wherever the text lies: a screen that is being built may not have moved its parts into place yet.
    /// </remarks>
    internal void Foresee(DrawList list)
    {
        if (IsRunning)
            Laid().Foresee(list, Owner.ToWorld, Owner.LocalRect);
    }

    protected internal override void Draw(in DrawContext context)
    {
        // A plain colour goes into the text itself, so that it does not stain colour tags and the outline.
        var tint = Style.GradientTo is null ? Color.White.WithAlpha(context.Tint.A) : context.Tint;
        Laid().Draw(context.List, context.ToWorld, Owner.LocalRect, Grey ? tint * GreyTint : tint);
    }

    private void ForeseeSoon()
    {
        if (IsRunning)
            Owner.App.Foresee(this);
    }

    private void FitSize()
    {
        if (Owner is not null && (FitsWidth || FitsHeight))
            Owner.Size = new(FitsWidth ? TextSize.X : Owner.Size.X, FitsHeight ? TextSize.Y : Owner.Size.Y);
    }

    private TextLayout Laid()
    {
        var style = Style.GradientTo is null ? Style with { Color = Color.WithAlpha(1) } : Style;
        var box = new Vector2(FitsWidth ? 0 : Owner.Size.X, FitsHeight ? 0 : Owner.Size.Y);
        layout.Set(Owner.App.Assets.Fonts, text, style, box);
        return layout;
    }
}
