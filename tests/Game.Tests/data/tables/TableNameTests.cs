using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Xml.Linq;

namespace Emberwing.Tests;

/// <summary>
/// A table binds to its row type by name only, so a field renamed in code leaves the build clean and the column
/// unread. These tests name the table, the row and the name instead.
/// </summary>
public class TableNameTests
{
    // Fields that no table holds: the loader derives a template from the row's number, and an achievement's tier
    // takes its target and reward from the row's lists.
    private static readonly HashSet<string> Derived =
    [
        "EnemyData.Prefab",
        "BossData.Prefab",
        "AchievementInfo.Target",
        "AchievementInfo.RewardAmount",
    ];

    [Fact]
    public void Every_attribute_of_a_shipped_table_names_a_field_of_its_row_and_every_field_is_in_every_row()
    {
        using var game = new GameDriver();

        AssertNone(
            new[]
            {
                XmlFaults<EnemyData>("Enemies"),
                XmlFaults<BossData>("Boss"),
                XmlFaults<LevelEnemyData>("LevelEnemyData"),
                XmlFaults<TaskInfo>("TaskInfos"),
                XmlFaults<AchievementInfo>("AchievementInfos"),
                XmlFaults<PlaneData>("PlaneData"),
                XmlFaults<ArmorData>("ArmorData"),
                XmlFaults<SecondWeaponData>("SecondWeaponData"),
                XmlFaults<WingmanData>("WingmanData"),
            }
        );
    }

    [Fact]
    public void Every_key_of_a_shipped_document_is_read_by_its_row_reader_and_every_key_read_is_there()
    {
        using var game = new GameDriver();

        AssertNone(
            new[]
            {
                JsonFaults("EndlessModeData", row => new EndlessModeData(row)),
                JsonFaults("EndlessModeBuffData", row => new EndlessModeBuffData(row)),
                JsonFaults("AbyssBossData", row => new AbyssBossData(row)),
                JsonFaults("DriverData", row => new DriverData(row)),
                JsonFaults("DriverSkillData", ReadSkillRow, optional: "Duration_"),
                JsonFaults("ItemData", row => new ItemData(row)),
                JsonFaults("DropItemsData", row => new DropItemsData(row)),
                JsonFaults("LeaderBoardData", row => new LeaderBoardData(row)),
                JsonFaults("LeaderBoardReward", row => new LeaderBoardReward(row)),
                JsonFaults("MiscConfig", row => (row["Key"], row["Value"])),
                MiscConfigFaults(),
            }
        );
    }

    [Fact]
    public void A_fault_names_the_table_the_first_row_and_the_name()
    {
        using var game = new GameDriver();

        Assert.Equal(
            [
                "Shots, row 1 (id=1): the attribute ID names no field of BossData (and in 1 more row)",
                "Shots, row 1 (id=1): BossData.life is in no attribute (and in 1 more row)",
            ],
            XmlFaults<BossData>(
                "Shots",
                """
                <Table>
                  <Row id="1" level="5" score="1" usingWeapons="" movespeed="1" shootrate="1" isHard="false" ID="1" />
                  <Row id="2" level="5" score="1" usingWeapons="" movespeed="1" shootrate="1" isHard="false" ID="2" />
                </Table>
                """
            )
        );
    }

    // Every fault in full: a collection assertion would cut the messages short.
    private static void AssertNone(IEnumerable<List<string>> faults)
    {
        var all = faults.SelectMany(found => found).ToList();
        if (all.Count > 0)
            Assert.Fail(string.Join(Environment.NewLine, all));
    }

    private static List<string> XmlFaults<T>(string table)
        where T : new() => XmlFaults<T>(table, UResources.Require<TextAsset>(table).Text);

    private static List<string> XmlFaults<T>(string table, string xml)
        where T : new()
    {
        var fields = XmlTable<T>.ColumnNames.Where(name => !Derived.Contains($"{typeof(T).Name}.{name}")).ToHashSet();
        var rows = XDocument.Parse(xml).Root!.Elements("Row").Select(row => row.Attributes().ToList()).ToList();
        return Gather(
            table,
            rows.Select(row =>
            {
                var names = row.Select(attribute => attribute.Name.LocalName).ToList();
                return (
                    Label: $"{row[0].Name.LocalName}={row[0].Value}",
                    Faults: names
                        .Except(fields)
                        .Select(name => $"the attribute {name} names no field of {typeof(T).Name}")
                        .Concat(fields.Except(names).Select(name => $"{typeof(T).Name}.{name} is in no attribute"))
                );
            })
        );
    }

    /// <remarks>A key that starts with <paramref name="optional"/> is read with a default, and rows may lack it.</remarks>
    private static List<string> JsonFaults(string document, Func<JToken, object> reader, string? optional = null) =>
        Gather(
            document,
            Utils
                .GetLocalJson(document)
                .AsArray()
                .Cast<JObject>()
                .Select(row =>
                {
                    var asked = new AskedKeys(row);
                    reader(asked);
                    return (
                        Label: $"{row.Keys[0]}={row[row.Keys[0]]}",
                        Faults: row.Keys.Except(asked.Keys)
                            .Select(key => $"the key {key} is read by no reader")
                            .Concat(
                                asked
                                    .Keys.Except(row.Keys)
                                    .Where(key =>
                                        optional is null || !key.StartsWith(optional, StringComparison.Ordinal)
                                    )
                                    .Select(key => $"the reader asks for {key}, which is missing")
                            )
                    );
                })
        );

    /// <summary>Each key names one of <see cref="MiscConfig"/>'s settings, and each setting has its key.</summary>
    private static List<string> MiscConfigFaults()
    {
        var keys = Utils.GetLocalJson(nameof(MiscConfig)).AsArray().Select(row => row["Key"].AsString()).ToList();
        var settings = typeof(MiscConfig).GetProperties(BindingFlags.Public | BindingFlags.Static).Select(p => p.Name);
        return keys.Except(settings)
            .Select(key => $"MiscConfig: the key {key} names no setting")
            .Concat(settings.Except(keys).Select(name => $"MiscConfig: the setting {name} has no key"))
            .ToList();
    }

    // The pilot service reads a level's cost and chance; each skill reads its own columns, and only a skill that
    // lasts has a duration.
    private static object ReadSkillRow(JToken row)
    {
        _ = (row["ItemType"], row["Amount"], row["Prob"]);
        return Enum.GetValues<DriverSkillType>().Select(type => new DriverSkillData((int)type, [row])).ToList();
    }

    /// <summary>Each fault once, at the first row that has it, with the count of the others.</summary>
    private static List<string> Gather(string table, IEnumerable<(string Label, IEnumerable<string> Faults)> rows) =>
        rows.SelectMany(
                (row, index) => row.Faults.Select(fault => (Fault: fault, Row: $"row {index + 1} ({row.Label})"))
            )
            .GroupBy(found => found.Fault)
            .Select(group =>
            {
                var others = group.Count() - 1;
                var more = others == 0 ? "" : $" (and in {others} more row{(others == 1 ? "" : "s")})";
                return $"{table}, {group.First().Row}: {group.Key}{more}";
            })
            .ToList();

    /// <summary>A row that remembers which keys its reader asked for.</summary>
    private sealed class AskedKeys(JObject row) : JToken(JType.Object)
    {
        public HashSet<string> Keys { get; } = [];

        [AllowNull]
        public override JToken this[string key]
        {
            get
            {
                Keys.Add(key);
                return row[key];
            }
            set => throw new NotSupportedException("A row reader only reads.");
        }

        public override void Write(JsonWriter writer) => row.Write(writer);

        internal override JToken Copy(int depth) => throw new NotSupportedException("A row reader only reads.");
    }
}
