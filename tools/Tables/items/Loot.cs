namespace Emberwing.Tables;

/// <summary>An amount of one item, with its weight where it is drawn by chance.</summary>
internal readonly record struct Loot(int Id, int Amount, int Weight = 1)
{
    private const int ShardBase = 30_000;
    private const int PilotShardBase = 36_000;

    public static Loot Coins(int amount) => new(3001, amount);

    public static Loot Diamonds(int amount) => new(3002, amount);

    public static Loot Stamina(int amount) => new(3019, amount);

    public static Loot Material(MaterialLine line, int grade, int amount) => new((int)line + 3 * (grade - 1), amount);

    public static Loot Crystal(int grade, int amount) => Material(MaterialLine.Crystal, grade, amount);

    public static Loot Machine(int grade, int amount) => Material(MaterialLine.Machine, grade, amount);

    public static Loot Alloy(int grade, int amount) => Material(MaterialLine.Alloy, grade, amount);

    /// <summary>Fusion chips and blueprints lead to the next grade, so the top grade has none of its own.</summary>
    public static Loot FusionChip(int grade, int amount) => new(3100 + Math.Min(grade, Curves.TopGrade - 1), amount);

    /// <inheritdoc cref="FusionChip"/>
    public static Loot Blueprint(int grade, int amount) => new(3200 + Math.Min(grade, Curves.TopGrade - 1), amount);

    public static Loot Equipment(int id) => new(id, 1);

    public static Loot Shards(int equipmentId, int amount) => new(ShardBase + equipmentId, amount);

    public static Loot PilotShards(int pilot, int amount) => new(PilotShardBase + pilot, amount);

    public Loot Weighted(int weight) => this with { Weight = weight };

    public JsonObject ToJson() => new() { ["ItemId"] = Id, [nameof(Amount)] = Amount };
}
