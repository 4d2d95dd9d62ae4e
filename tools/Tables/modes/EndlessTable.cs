namespace Emberwing.Tables;

/// <summary>"EndlessModeData": thirty floors that climb through the whole campaign.</summary>
internal static class EndlessTable
{
    private const int FloorCount = 30;
    private const int FirstLevel = 6;
    private const int FloorsPerBoss = 5;
    private const int FirstPool = 3000;

    /// <summary>Enemy life grows on top of the level's, because the player gains a boost every floor.</summary>
    private const double LifePerFloor = 0.03;

    public static IEnumerable<DropPool> Pools() => Enumerable.Range(1, Curves.TopGrade).Select(Pool);

    public static IEnumerable<JsonObject> Rows() => Enumerable.Range(1, FloorCount).Select(Row);

    private static JsonObject Row(int floor)
    {
        var level = Level(floor);
        var grade = LevelRewards.Grade(level);
        // A run is paid by the last floor it cleared alone, so each row stands for all the floors up to it.
        Loot[] prizes =
        [
            Loot.Coins(200 * floor + 20 * floor * floor),
            Loot.Diamonds(3 * floor),
            Loot.Alloy(grade, 2 + floor / 2),
            Loot.Machine(grade, 4 + floor),
            Loot.Crystal(grade, 2 + floor / 2),
        ];
        return new()
        {
            ["ID"] = floor,
            ["Level"] = level,
            ["ControlArgs"] = Cells.Factor(1 + LifePerFloor * (floor - 1)),
            ["DropItems"] = prizes.Select(prize => prize.Id).ToCommaList(),
            ["DropCount"] = prizes.Select(prize => prize.Amount).ToCommaList(),
            ["DropPool"] = FirstPool + grade,
        };
    }

    private static int Level(int floor)
    {
        var climb = Math.Pow((floor - 1.0) / (FloorCount - 1), 2.5);
        var level = Cells.Whole(FirstLevel + floor - 1 + (Curves.LevelCount - FirstLevel - FloorCount + 1) * climb);
        if (floor % FloorsPerBoss == 0)
            return Cells.Nearest(BossTable.LevelsPerBoss, level);
        return BossTable.HasBoss(level) ? level - 1 : level;
    }

    private static DropPool Pool(int grade) =>
        new(
            FirstPool + grade,
            [
                Loot.FusionChip(grade, 4).Weighted(40),
                Loot.Blueprint(grade, 2).Weighted(35),
                Loot.PilotShards(grade - 1, 4).Weighted(25),
            ],
            ByWeight: true
        );
}
