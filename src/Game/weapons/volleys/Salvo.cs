namespace Emberwing.Weapons;

/// <summary>What one cycle of a main weapon fires: a volley at once, and waves that start beside it.</summary>
public sealed record Salvo(Volley Volley, params Wave[] Waves)
{
    /// <summary>Seconds added to the cycle.</summary>
    public float Hold { get; init; }
}
