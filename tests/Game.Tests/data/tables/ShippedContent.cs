/*
 * Loads the game once per instance and gives the tests typed views of its tables. The constructor
 * reads the levels and equipment up front, while the other collections are rebuilt whenever they
 * are read. Pools, rewards, prizes and costs build on one another, so a new source or price added
 * here reaches the economy tests that compare them. The static readers go through the game's
 * global services, so tests use them while an instance is alive.
 */
namespace Emberwing.Tests;

/// <summary>The shipped tables as the game's own loaders read them, with every cost and reward in one place.</summary>
internal sealed class ShippedContent : IDisposable
{
    /// <summary>
    /// A field initializer runs before the constructor body, so the game is up by the time the
    /// constructor reads Services.
    /// </summary>
    private readonly GameDriver game = new();

    public ShippedContent()
    {
        Tables = Services.GameConfigLoader;
        // Levels are read from 1 upwards, so the level numbered n sits at index n - 1.
        Levels = [.. Enumerable.Range(1, Tables.LevelCount).Select(level => Tables.GetLevelEnemyData(level)!)];
        // The cast gives the four sources a common element type. ToLookup keeps the source order
        // within each id and answers an unknown id with an empty sequence, which the tests use to
        // tell equipment from other items.
        Equipment = new[]
        {
            Tables.AllPlaneData.Values.SelectMany(rows => rows.Values).Cast<BaseData>(),
            Tables.AllArmorData.Values.SelectMany(rows => rows.Values),
            Tables.AllSecondWeaponData.Values.SelectMany(rows => rows.Values),
            Tables.AllWingmanData.Values.SelectMany(rows => rows.Values),
        }
            .SelectMany(rows => rows)
            .ToLookup(row => row.Id);
    }

    public GameConfigLoader Tables { get; }
    public List<LevelEnemyData> Levels { get; }

    /// <summary>Each item's rows, in the order in which a player passes through them.</summary>
    public ILookup<int, BaseData> Equipment { get; }
    public Assets Assets => game.App.Assets;

    /// <summary>
    /// The name of the enum member is the key in the configuration, so renaming a member breaks the
    /// lookup.
    /// </summary>
    public IEnumerable<JToken> DailyGrades =>
        new[] { BossType.Green, BossType.Red, BossType.Purple }.Select(type =>
            GameData.GetConfig("BossInfos")[$"{type}"]
        );

    public IEnumerable<AbyssBossData> AbyssRanks => Rows("AbyssBossData").Select(row => new AbyssBossData(row));

    /// <summary>Each trial's pools, and the items that its dialog shows.</summary>
    public IEnumerable<(JArray Pools, JArray Shown)> AbyssTrials =>
        AbyssRanks.SelectMany(rank =>
            new[]
            {
                (rank.SettlementIdMain, rank.DropIdsMain),
                (rank.SettlementIdSecond, rank.DropIdsSecond),
                (rank.SettlementIdWingMan, rank.DropIdsWingMan),
                (rank.SettlementIdArmor, rank.DropIdsArmor),
            }
        );

    /// <summary>
    /// Union drops repeats, so a pool shared by several levels is listed once.
    /// </summary>
    public IEnumerable<int> CardPools =>
        Levels
            .Select(level => level.WarehouseID)
            .Union(DailyGrades.SelectMany(grade => grade["SettlementIds"].OptInts()));

    public IEnumerable<int> BossPools =>
        DailyGrades
            .Select(grade => grade["DropIds"])
            .Concat(AbyssTrials.Select(trial => trial.Pools))
            .SelectMany(ids => ids.OptInts());

    /// <summary>
    /// A floor pays its fixed items as well as what its pool can drop.
    /// </summary>
    public IEnumerable<Item> EndlessRewards =>
        Tables.EndlessModeDatas.Values.SelectMany(floor => floor.GetDropItemByStr().Concat(Pool(floor.DropPool)));

    /// <summary>What is granted by adding to a count, which cannot unlock equipment.</summary>
    public IEnumerable<Item> CountedRewards =>
        [
            .. Levels.SelectMany(level => level.LevelTask).Select(task => task.Reward),
            .. CardPools.Union(BossPools).SelectMany(Pool),
            .. EndlessRewards,
            .. Rows("LeaderBoardReward").SelectMany(row => new LeaderBoardReward(row).Rewards),
        ];

    /// <summary>What is granted by the reward dialog, which can.</summary>
    public IEnumerable<Item> Prizes =>
        new[] { "SignReward", "TreasureItems", "LuckySpin" }
            .SelectMany(Section)
            .SelectMany(list => list.AsArray())
            .Concat(Section("SignGift"))
            .Concat(Section("TreasureBox"))
            .Select(row => new Item(row));

    /// <summary>
    /// Covers equipment upgrades and advances, pilot unlocks and advances, skill levels and merges.
    /// Pilot costs of zero are dropped because they need no source, and OfType skips the merge
    /// slots that are null.
    /// </summary>
    public IEnumerable<Item> Costs =>
        [
            .. Equipment.SelectMany(rows => rows).SelectMany(row => row.NeedItems.Concat(row.AdvanceItems)),
            .. Services
                .Driver.DriverInfos.SelectMany(pilot => new[] { pilot.UnlockCost, pilot.AdvanceCost })
                .Where(cost => cost.Amount > 0),
            .. Enumerable.Range(1, Services.Driver.SkillMaxLevel).Select(Services.Driver.UpgradeCost),
            .. Rows("ItemData")
                .Select(row => new ItemData(row))
                .SelectMany(row => new[] { row.MergeItem1, row.MergeItem2 })
                .OfType<Item>(),
        ];

    public static JArray Rows(string document) => Utils.GetLocalJson(document).AsArray();

    /// <summary>
    /// Unlike Rows, which opens a document of its own, this takes a named part of the shared game
    /// configuration.
    /// </summary>
    public static JArray Section(string name) => GameData.GetConfig(name).AsArray();

    /// <summary>
    /// Lists everything the pool can give, without drawing from it, so results are the same on each
    /// run.
    /// </summary>
    public static IEnumerable<Item> Pool(int id) =>
        Services.DropItems.GetDropListByPoolId(id).Select(row => row.ToItem());

    /// <summary>All three dictionaries of a language; a key that two of them hold throws.</summary>
    public static Dictionary<string, string> Texts(string language) =>
        new[] { "QuibText", "UIPrefabText", "ClientScriptText" }
            .SelectMany(name => Utils.GetLocalJson($"{language}/{name}").AsObject().Members)
            .ToDictionary(member => member.Key, member => member.Value.AsString());

    /// <summary>
    /// Rows come in table order, once each, whatever the order or repeats in the ids. An id without
    /// a row is dropped silently, so missing ids need a check of their own. The ids are searched
    /// for every row, so pass a set when there are many.
    /// </summary>
    public IEnumerable<EnemyData> EnemyRows(IEnumerable<int> ids) =>
        Tables.EnemyConfig.Where(row => ids.Contains(row.id));

    public void Dispose() => game.Dispose();
}
