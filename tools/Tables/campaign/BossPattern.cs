namespace Emberwing.Tables;

/// <summary>The bosses' fire patterns, by the game's weapon type numbers.</summary>
internal enum BossPattern
{
    Aimed = 1001,
    Rings,
    NarrowFan,
    Cross,
    Split,
    Missiles,
    ThreeLines,
    SideFans,
    Beam,
    AimedFan,
    Sweep,
    Spiral,
    SideWaves,
    RandomFans,
    Hexagon,
}
