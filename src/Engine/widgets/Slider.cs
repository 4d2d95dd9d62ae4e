namespace Emberwing.Engine;

/// <summary>Chooses a number by a press or drag along its object's width.</summary>
public sealed class Slider : Control, IPressTarget, IDragTarget
{
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>The bar that fills up to the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>The child that stands at the value.</summary>
    public SceneObject? Knob { get; set; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Math.Max(Min, Max));
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    private float TrackLength => Owner.Size.X - (Knob?.Size.X ?? 0);

    void IPressTarget.OnPress(PointerEvent e) => Follow(e);

    void IDragTarget.OnDrag(PointerEvent e) => Follow(e);

    protected override void OnLateFrame()
    {
        var share = Max > Min ? Maths.Clamp01((Value - Min) / (Max - Min)) : 1;
        Fill?.FillAmount = share;
        Knob?.LocalPosition = new((share - 0.5f) * TrackLength, 0);
    }

    private void Follow(PointerEvent e)
    {
        if (Interactable)
            Value = float.Lerp(Min, Max, Owner.WorldToLocal(e.Position).X / TrackLength + 0.5f);
    }
}
