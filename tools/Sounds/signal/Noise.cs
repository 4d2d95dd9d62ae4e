namespace Emberwing.Sounds;

/// <summary>White noise that is the same for the same seed, which must not be 0.</summary>
internal sealed class Noise(uint seed)
{
    public double Next()
    {
        seed ^= seed << 13;
        seed ^= seed >> 17;
        seed ^= seed << 5;
        return 2.0 * seed / uint.MaxValue - 1;
    }
}
