namespace Emberwing.Engine;

/// <summary>
/// Buffers for the pixels of pictures on their way to a texture, each given back once uploaded. A large buffer lives
/// while it is painted, long enough to outlast a collection or two, and so would reach the oldest generation as
/// garbage, whose growth starts full collections inside a fight. Given back, it serves the next picture of its size:
/// the maps of a fight come in a few sizes.
/// </summary>
/// <param name="maxIdlePixels">How many pixels it keeps while nobody uses them, the longest idle going first.</param>
internal sealed class PixelPool(long maxIdlePixels)
{
    /// <summary>Smaller buffers die young, and come in too many sizes for a pool to serve many of them.</summary>
    public const int MinPooled = 256 * 256;

    /// <summary>Keeps nothing: every buffer is new, and one given back is left to the collector.</summary>
    public static PixelPool None { get; } = new(0);

    private readonly Lock gate = new();

    /// <summary>The longest idle first.</summary>
    private readonly List<uint[]> idle = [];
    private long idlePixels;

    public long IdlePixels
    {
        get
        {
            lock (gate)
                return idlePixels;
        }
    }

    /// <summary>Pixels of the given size for the caller alone, until it gives them back. Safe on any thread.</summary>
    /// <param name="clear">Whether they must start transparent, rather than be covered whole by the caller.</param>
    public Pixels Rent(int width, int height, bool clear)
    {
        var length = width * height;
        if (length < MinPooled || TakeIdle(length) is not { } data)
            return new Pixels(width, height);
        if (clear)
            Array.Clear(data);
        return new Pixels(width, height, data);
    }

    /// <summary>Takes pixels back that nobody uses any more, whether or not they were rented here.</summary>
    public void GiveBack(Pixels pixels)
    {
        var data = pixels.Data;
        if (data.Length < MinPooled || data.Length > maxIdlePixels)
            return;
        lock (gate)
        {
            // Two owners of one buffer would paint over each other's pictures.
            TileJob.Check(!idle.Contains(data), $"{pixels.Width} × {pixels.Height} pixels are given back twice.");
            if (idle.Contains(data))
                return;
            idle.Add(data);
            idlePixels += data.Length;
            while (idlePixels > maxIdlePixels)
            {
                idlePixels -= idle[0].Length;
                idle.RemoveAt(0);
            }
        }
    }

    public void GiveBack(Pixels[] levels)
    {
        foreach (var level in levels)
            GiveBack(level);
    }

    public void Clear()
    {
        lock (gate)
        {
            idle.Clear();
            idlePixels = 0;
        }
    }

    private uint[]? TakeIdle(int length)
    {
        lock (gate)
        {
            // The one given back last is the likeliest to be in the processor's cache still.
            for (var i = idle.Count - 1; i >= 0; i--)
            {
                var data = idle[i];
                if (data.Length != length)
                    continue;
                idle.RemoveAt(i);
                idlePixels -= length;
                return data;
            }
            return null;
        }
    }
}
