namespace Emberwing.Tables;

/// <summary>What a campaign level pays: enough, on a first clear, to keep up with the recommended power.</summary>
internal static class LevelRewards
{
    private const int MaterialStack = 5;
    private const int RareShards = 5;

    /// <summary>A card pool's id is its grade followed by the id of its rare item.</summary>
    private const int PoolsPerGrade = 100_000;

    public static IEnumerable<DropPool> Pools() => LevelTable.Levels.Select(Cards);

    public static int Grade(int level) => Curves.Grade(Curves.ExpectedItemLevel(level));

    public static Loot[] ForObjectives(int level)
    {
        var grade = Grade(level);
        // Two kinds of equipment use machine parts, so those come every level and the others take turns.
        var inTurn = Loot.Material(level % 2 == 1 ? MaterialLine.Alloy : MaterialLine.Crystal, grade, MaterialStack);
        var machine = Loot.Machine(grade, MaterialStack);
        if (BossTable.HasBoss(level))
            return [Loot.Blueprint(grade, 2), inTurn, machine];
        // Fusion chips let a player who is ahead of the campaign merge the surplus into the next grade.
        var paysChips = level > 10 && level % BossTable.LevelsPerBoss == 2;
        return [inTurn, machine, paysChips ? Loot.FusionChip(grade, 6) : Loot.Coins(Curves.ObjectiveCoins(level))];
    }

    /// <summary>Exactly five cards, so that the rare item the map promises is always among them.</summary>
    public static DropPool Cards(int level)
    {
        var grade = Grade(level);
        var rare = Rare(level);
        Loot[] cards =
        [
            rare,
            Loot.Alloy(grade, 4),
            Loot.Machine(grade, 6),
            Loot.Crystal(grade, 4),
            Loot.FusionChip(Math.Max(1, grade - 1), 3),
        ];
        return new(grade * PoolsPerGrade + rare.Id, cards);
    }

    /// <summary>Of every five levels one offers pilot shards, one blueprints, and three the shards of coming equipment.</summary>
    public static Loot Rare(int level)
    {
        if (BossTable.HasBoss(level))
            return Loot.PilotShards((level / BossTable.LevelsPerBoss - 1) % ItemTable.PilotCount, RareShards);
        if (level % BossTable.LevelsPerBoss == 3)
            return Loot.Blueprint(Grade(level), 2);
        var coming = ComingEquipment(level);
        return Loot.Shards(coming[level % coming.Length], RareShards);
    }

    /// <summary>The shard-unlocked items one or two tiers above what the player is expected to fly.</summary>
    private static int[] ComingEquipment(int level)
    {
        var next = Math.Min((int)Curves.ExpectedTier(level) + 1, Curves.TopTier - 2);
        var ids =
            from kind in EquipmentKind.All
            from tier in kind.Tiers
            where kind.Unlocks[tier].NeedsShards && (tier == next || tier == next + 1)
            select kind.FirstId + tier;
        return [.. ids];
    }
}
