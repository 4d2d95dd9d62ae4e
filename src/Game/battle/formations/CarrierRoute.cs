namespace Emberwing.Battle;

/// <summary>A way from above the field to below its destroy wall, and the seconds that it takes.</summary>
public sealed record CarrierRoute(Vector2 Start, float Duration, Vector2[] Points)
{
    private const float Above = 6.8f;
    private const float Below = -8;

    /// <summary>Weaves from side to side.</summary>
    public static readonly CarrierRoute Slalom = new(
        new(-1.8f, Above),
        7,
        [new(-1.8f, 4.4f), new(1.8f, 2), new(-1.8f, -0.6f), new(1.8f, -3.4f), new(0, Below)]
    );

    /// <summary>Flies a full circle in the upper half.</summary>
    public static readonly CarrierRoute Loop = new(new(1.9f, Above), 7.5f, Circle(new(0, 2), 1.9f));

    /// <summary>Dives down the left edge, climbs again and comes down on the right.</summary>
    public static readonly CarrierRoute Hook = new(
        new(-2.1f, Above),
        7.5f,
        [
            new(-2.1f, 3),
            new(-2, 0),
            new(-1, -0.8f),
            new(0, 0.2f),
            new(0.1f, 2.6f),
            new(1.1f, 3.6f),
            new(2.1f, 2.6f),
            new(2.1f, -1),
            new(2.1f, Below),
        ]
    );

    /// <summary>Sweeps across the field twice and leaves down the far side.</summary>
    public static readonly CarrierRoute Switchback = new(
        new(2.1f, Above),
        7,
        [
            new(2.1f, 4.6f),
            new(1.2f, 3.5f),
            new(-1.4f, 3.4f),
            new(-2.1f, 2.6f),
            new(-1.4f, 1.8f),
            new(1.4f, 1.6f),
            new(2.1f, 0.8f),
            new(1.2f, -0.2f),
            new(-1.4f, -2.4f),
            new(-2, Below),
        ]
    );

    /// <summary>Once round clockwise from the rightmost point, and then straight down.</summary>
    private static Vector2[] Circle(Vector2 centre, float radius) =>
        [
            .. Enumerable.Range(0, 9).Select(i => centre + new Vector2(radius, 0).Rotated(-45 * i)),
            centre + new Vector2(radius, -2),
            new(centre.X + radius, Below),
        ];
}
