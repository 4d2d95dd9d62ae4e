namespace Emberwing.Tables;

/// <summary>"Enemies": the level at which each enemy first appears, and the formations and patterns it brings.</summary>
internal static class Bestiary
{
    /// <summary>For formations that never fire.</summary>
    private const Fire Unarmed = Fire.Single;

    /// <summary>
    /// Light to heavy. A stage that names an enemy draws from all of its rows. Formations 5, 7 and 12 fire
    /// from many ships or very often and so get light patterns; 11 is a pair that fires rarely and carries the big patterns.
    /// </summary>
    private static readonly Enemy[] Enemies =
    [
        new(1, FirstLevel: 1, [(4, Unarmed), (8, Fire.Single)]),
        new(2, FirstLevel: 1, [(3, Unarmed), (13, Unarmed)]),
        new(3, FirstLevel: 2, [(1, Fire.Single), (14, Unarmed)]),
        new(4, FirstLevel: 4, [(5, Fire.FastSingle), (11, Fire.ThreeLines)]),
        new(5, FirstLevel: 6, [(1, Fire.Triple), (2, Fire.ThreeLines)], IsEscort: true),
        new(6, FirstLevel: 8, [(7, Fire.Single), (15, Unarmed)]),
        new(7, FirstLevel: 11, [(12, Fire.FastSingle), (8, Fire.Scatter), (10, Unarmed)]),
        new(8, FirstLevel: 14, [(11, Fire.AimedFan), (16, Unarmed), (9, Unarmed)]),
        new(9, FirstLevel: 18, [(3, Fire.Sweep), (2, Fire.Scatter)], IsEscort: true),
        new(10, FirstLevel: 22, [(1, Fire.Triple), (11, Fire.FiveWay), (5, Fire.Scatter)]),
        new(11, FirstLevel: 27, [(2, Fire.Sweep), (8, Fire.TwinStream)]),
        new(12, FirstLevel: 33, [(11, Fire.SideFans), (11, Fire.Split), (7, Fire.FastSingle)]),
        new(13, FirstLevel: 38, [(1, Fire.Missiles), (3, Fire.FiveWay)], IsEscort: true),
        new(14, FirstLevel: 44, [(6, Unarmed), (1, Fire.Scatter)]),
        new(15, FirstLevel: 52, [(11, Fire.Spiral), (8, Fire.Split), (12, Fire.Single)]),
        new(16, FirstLevel: 61, [(11, Fire.Beam), (11, Fire.Ring), (8, Fire.Missiles)]),
    ];

    private enum Fire
    {
        Single = 1001,
        Ring,
        AimedFan,
        Spiral,
        Split,
        Missiles,
        ThreeLines,
        SideFans,
        Beam,
        Scatter,
        FastSingle,
        Triple,
        TwinStream,
        Sweep,
        FiveWay,
    }

    public static IEnumerable<JsonObject> Rows() =>
        from enemy in Enemies
        from wave in enemy.Waves
        select new JsonObject
        {
            ["id"] = enemy.Id,
            ["controlArgs"] = Cells.Factor(0.75 + 0.05 * enemy.Id),
            ["morionTrail"] = wave.Formation,
            ["weaponType"] = (int)wave.Pattern,
        };

    /// <summary>The ids that have appeared by a level, oldest first.</summary>
    public static int[] Known(int level, bool escorts) =>
        [.. Enemies.Where(enemy => enemy.IsEscort == escorts && enemy.FirstLevel <= level).Select(enemy => enemy.Id)];

    /// <summary>Escorts come in pairs between the waves; their formation numbers name escort templates.</summary>
    private sealed record Enemy(int Id, int FirstLevel, (int Formation, Fire Pattern)[] Waves, bool IsEscort = false);
}
