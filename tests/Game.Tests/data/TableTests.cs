/*
 * Checks how table data becomes objects: XML rows bound by attribute name, level arrays stored as
 * text, item numbers and drop pools. The common rule is that bad or missing data yields defaults,
 * or no rows, instead of stopping the game. Most tests feed in small tables of their own, while
 * the last one goes through the pools of the game's own table.
 */
namespace Emberwing.Tests;

public class TableTests
{
    [Fact]
    public void Attributes_bind_by_exact_name_and_what_does_not_convert_is_zero()
    {
        using var game = new GameDriver();
        // Spaces, a plus sign, an exponent and capitals are accepted. "much" is no number, "2.5"
        // no integer and "1" no boolean, so these give 0 or false. The Row inside Note is not a
        // direct child of the table and adds no row.
        var rows = XmlTable<BossData>.Parse(
            """
            <Table>
              <Row id=" +7 " life="1.5e3" isHard="TRUE" usingWeapons="1001,20;1009,999" unknown="1" />
              <Note><Row id="8" /></Note>
              <Row ID="9" life="much" isHard="1" level="2.5" unknown="2" />
            </Table>
            """,
            "Boss"
        )!;

        // The second row has id 0 because its attribute is written ID, and names must match in
        // case too.
        Assert.Equal(
            [(7, 1500f, true, 0), (0, 0f, false, 0)],
            rows.Select(row => (row.id, row.life, row.isHard, row.level))
        );
        Assert.Equal(
            [(BossWeaponType.Single_1, 20), (BossWeaponType.Laser, 999)],
            rows[0].BossUseWeapons.Select(weapon => (weapon.weaponType, weapon.damage))
        );
        // Splitting the message at spaces puts the attribute's name at index 4. "unknown" stands
        // in both rows but is logged once.
        Assert.Equal(
            ["unknown", "ID"],
            game.Logged.Where(entry => entry.Message.StartsWith("Table Boss: the attribute ", StringComparison.Ordinal))
                .Select(entry => entry.Message.Split(' ')[4])
        );
        // A root other than Table gives null, not an empty list.
        Assert.Null(XmlTable<BossData>.Parse("<Rows><Row id='1' /></Rows>", "Boss"));
    }

    /// <summary>
    /// The first path leads to no table at all, the second to one that is found but cannot be read
    /// as XML.
    /// </summary>
    [Theory]
    [InlineData("NoSuchTable", "Failed to load config from NoSuchTable")]
    [InlineData("Config", "Failed to read xml from Config.")]
    public void A_table_that_cannot_be_read_is_logged_and_gives_no_rows(string path, string error)
    {
        using var game = new GameDriver();
        game.ExpectError(error);

        // The callback fails the test if it is called, so no row may be passed on before the error
        // is noticed.
        Assert.False(GameConfigLoader.ReadConfig<BossData>(path, _ => Assert.Fail("No row was expected.")));
        Assert.Contains(game.Logged, entry => entry.Message.Contains(error));
    }

    [Fact]
    public void A_levels_short_or_broken_arrays_are_filled_with_defaults()
    {
        using var game = new GameDriver();
        var level = new LevelEnemyData
        {
            EnemiesStr = "[[1,2],[3]]",
            ETEnemiesStr = "[[",
            WavesStr = "[4]",
            TasksStr = "[[1,90.9],[3,0.125],[2,0.3]]",
            RewardsStr = "[3001]",
            AmountsStr = "[50]",
        };

        // EnemiesStr sets the number of stages, here two. The broken ETEnemiesStr gives empty
        // arrays for both, and WavesStr has only one entry, so the second stage gets 0 waves.
        Assert.Equal(
            [(2, 0, 4), (1, 0, 0)],
            level.StageData.Select(stage => (stage.EnemyIds.Length, stage.ETEnemyIds.Length, stage.Waves))
        );
        // There are three tasks but one reward and one amount, so the other two fall back to item
        // 3000 with amount 0.
        Assert.Equal(
            [(3001, 50), (3000, 0), (3000, 0)],
            level.LevelTask.Select(task => (task.Reward.ItemId, task.Reward.Amount))
        );
        // Task 1 shows its number without the fraction, 90 for 90.9. Tasks 3 and 2 show
        // hundredths, also cut off: 0.125 gives 12 and 0.3 gives 30.
        Assert.Equal(
            ["90", "12", "30"],
            level.LevelTask.Select(task => string.Concat(task.Description.Where(char.IsDigit)))
        );
    }

    /// <summary>
    /// The chip ids above 30000 share the icon of the id that is 30000 lower: 31003 uses 1003.
    /// </summary>
    [Theory]
    [InlineData(3001, 0, 3001, PackageType.Other)]
    [InlineData(3009, 3, 3009, PackageType.UpgradeItem)]
    [InlineData(3019, 6, 3019, PackageType.None)]
    [InlineData(3104, 5, 3104, PackageType.MergeItem)]
    [InlineData(31003, 5, 1003, PackageType.Chip)]
    [InlineData(36002, 3, 6002, PackageType.Chip)]
    public void An_items_number_decides_its_quality_icon_and_tab(int id, int quality, int icon, PackageType tab)
    {
        var item = new Item(id, 1);

        Assert.Equal((quality, icon, tab), (item.Quality, item.IconId, Item.ToPackageType(item.Type)));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 5)]
    public void A_pools_first_row_alone_says_whether_it_is_weighted(bool firstIgnoresWeight, int drawn)
    {
        using var game = new GameDriver();
        // The first row disagrees with the other two, so a majority or the last row would give the
        // opposite answer.
        bool[] ignored = [firstIgnoresWeight, !firstIgnoresWeight, !firstIgnoresWeight];
        JArray rows =
        [
            .. ignored.Select(
                (ignores, index) =>
                    new JObject
                    {
                        ["ID"] = 7,
                        ["ItemID"] = 3001,
                        ["Count"] = index + 1,
                        ["Weigth"] = 1,
                        ["IgnoreWeight"] = ignores ? 1 : 0,
                    }
            ),
        ];
        Directory.CreateDirectory(ResManager.FullDownloadDir);
        ResourceTests.Download("DropItemsData", $"{rows}");
        // A new service is needed, because the game's own one was loaded before the changed table
        // was put in place.
        var pools = new DropItemsService();
        pools.Init();

        Assert.Equal(firstIgnoresWeight, pools.CheckDropPoolIgnoreWeight(7));
        // Five are asked for. A pool without weights gives its three rows once each, while a
        // weighted one draws again until it has five.
        Assert.Equal(drawn, pools.GetItemsByDropID(7, 5).Count);
    }

    [Fact]
    public void A_weighted_pool_gives_as_many_as_asked_and_a_plain_one_each_entry_at_most_once_in_order()
    {
        using var game = new GameDriver();
        var pools = Services.DropItems;
        foreach (var id in Utils.GetLocalJson("DropItemsData").AsArray().Select(row => row["ID"].AsInt()).Distinct())
        {
            var rows = pools.GetDropListByPoolId(id).Select(row => (row.ItemID, row.Count)).ToList();
            var plain = pools.GetWarehouseByIDWithOutWeight(id, 3).ConvertAll(item => (item.ItemId, item.Amount));

            Assert.Equal(Math.Min(3, rows.Count), plain.Count);
            // Intersect keeps the order of its first list, so this holds only if the drawn entries
            // are in the pool and in table order.
            Assert.Equal(rows.Intersect(plain), plain.Distinct());
            Assert.Equal(pools.CheckDropPoolIgnoreWeight(id) ? rows.Count : 99, pools.GetItemsByDropID(id, 99).Count);
        }
    }
}
