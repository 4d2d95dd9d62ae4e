namespace Tamber.Http;

/// <summary>A reply that brings fewer than <paramref name="Bytes"/> in <paramref name="Seconds"/> of real time fails.</summary>
public sealed record StallLimit(float Seconds, long Bytes)
{
    public string Error => $"Stalled: less than {Bytes} bytes in {Seconds} s";
}
