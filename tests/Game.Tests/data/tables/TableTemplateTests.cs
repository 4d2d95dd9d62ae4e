/*
 * Loads the shipped tables and resources and checks that what the rows name can be found:
 * templates, weapons, sprites, and the pictures and texts inside templates. Path tests build
 * resource names from table ids exactly as the path patterns spell them, load each one and require
 * a non-null result. ShippedContent is enough where only data is read; tests that use the plane
 * controller or build all templates start a GameDriver. Each test disposes what it created, and
 * the two private sequences are re-evaluated on each use.
 */
namespace Emberwing.Tests;

public class TableTemplateTests
{
    /// <summary>
    /// Reads the raw BossBank section, so it yields one id per row and repeats an id that is listed
    /// twice.
    /// </summary>
    private static IEnumerable<int> BankedBosses =>
        ShippedContent.Section("BossBank").Select(boss => boss["BossId"].AsInt());

    /// <summary>
    /// Map indexes start at 0, so a MapCount of 3 would give 0, 1 and 2.
    /// </summary>
    private static IEnumerable<int> Maps => Enumerable.Range(0, ChapterInfo.MapCount);

    [Fact]
    public void Every_template_that_a_table_names_exists()
    {
        using var content = new ShippedContent();
        var stages = content.Levels.SelectMany(level => level.StageData).ToList();
        // Waves and escorts draw on the same enemy rows but load trails from different folders, so
        // the ids are gathered separately and a row used in both roles is checked under both
        // paths.
        var waves = content.EnemyRows(stages.SelectMany(stage => stage.EnemyIds).ToHashSet());
        var escorts = content.EnemyRows(stages.SelectMany(stage => stage.ETEnemyIds).ToHashSet());
        string[] paths =
        [
            .. content.Tables.EnemyConfig.Select(row => row.Prefab),
            .. content.Tables.BossDatasConfig.Values.Select(row => row.Prefab),
            .. waves.Select(row => $"MotionTrail/MotionTrail_{row.morionTrail}"),
            .. escorts.Select(row => $"MotionTrail_Other/ETEnemy_{row.morionTrail}"),
            .. content.Tables.AllPlaneData.Values.Select(rows => $"Skill/Skill_{rows[1].SkillId}"),
            .. content.Tables.AllPlaneData.Keys.Select(id => $"{ModuleType.Player}/{id}"),
            .. content.Tables.AllArmorData.Keys.Select(id => $"{ModuleType.Armor}/{id}"),
            .. BankedBosses.Select(id => $"Boss/Boss_{id}"),
            .. Maps.Select(index => $"GameMap/Map_{index}"),
        ];

        // Many rows share a template, so duplicates are dropped before loading.
        Assert.All(paths.Distinct(), path => Assert.NotNull(content.Assets.Load<Template>(path)));
    }

    [Theory]
    [InlineData(ModuleType.Player, WeaponAssets.MainWeapons)]
    [InlineData(ModuleType.SecondWeapon, WeaponAssets.SecondWeapons)]
    [InlineData(ModuleType.Wingman, WeaponAssets.Wings)]
    public void Every_armed_piece_has_a_weapon_of_its_own(ModuleType kind, string family)
    {
        using var game = new GameDriver();
        var weapons = WeaponAssets.Load(family);

        // Both asserts enumerate this lazy query, so the weapons are looked up again for the
        // second one. Two pieces of one kind that resolve to the same weapon fail the first
        // assert.
        var built = PlaneController.Ins.InfosOf(kind).Select(piece => weapons.GetWeaponByType(piece.Data.WeaponType));

        Assert.Distinct(built);
        Assert.All(built, weapon => weapon.Build());
    }

    [Fact]
    public void Every_picture_that_a_table_names_exists()
    {
        using var content = new ShippedContent();
        // Only the id matters for a picture, so counts are discarded and each id is wrapped with a
        // count of 1. Union also removes repeated ids.
        var rewards = content
            .CountedRewards.Concat(content.Prizes)
            .Concat(content.Costs)
            .Select(item => item.ItemId)
            .Union(content.Equipment.Select(rows => rows.Key))
            .Select(id => new GeneralItem(id, 1));
        var skills = content.Tables.AllPlaneData.Values.Select(rows => new SkillInfo(rows[1]));
        string[] paths =
        [
            .. BankedBosses.Select(id => $"BossSprites/Boss/Boss_{id}"),
            .. GameData
                .GetConfig("BossInfos")
                .AsObject()
                .Members.SelectMany(grade => new[] { $"BossImg/i_boss_{grade.Key}", $"BossImg/f_boss_bg_{grade.Key}" }),
            .. EndlessModeMod.LoadBuffJsonData().Select(boost => $"EndlessBuffIcon/{boost.ID}"),
            .. content.Tables.TaskInfos.Values.Select(task => $"Atlas/TaskIcon/task_{task.Type}"),
            .. content.Tables.AchievementInfos.Values.Select(row => $"Atlas/TaskIcon/achievement_{row.Type}"),
        ];

        Assert.All(paths, path => Assert.NotNull(content.Assets.Load<Sprite>(path)));
        // An item needs both its own icon and a quality frame; the id is the failure message,
        // since the item itself would say little.
        Assert.All(rewards, item => Assert.True(item is { Icon: not null, QualityImg: not null }, $"{item.ItemId}"));
        Assert.All(skills, skill => Assert.NotNull(skill.Sprite));
        Assert.All(Maps, index => Assert.NotNull(PlaneSprite.Ins.GetMapIcon(index)));
        Assert.All(
            Services.Driver.DriverInfos,
            pilot => Assert.True(pilot is { Icon: not null, BigIcon: not null, SkillInfo.Sprite: not null }, pilot.Name)
        );
    }

    // A missing picture throws, and a missing text logs an error, which fails the driver.
    [Theory]
    [InlineData(LanguageEnum.en)]
    [InlineData(LanguageEnum.zh)]
    public void Every_template_finds_its_pictures_and_texts(LanguageEnum language)
    {
        using var game = new GameDriver(new() { Language = language });

        Assert.All(EmberwingApp.Templates.All, template => template.Build());
        // Building alone is not the whole check: the step runs a frame with the built templates,
        // so errors logged then count too.
        game.Step();
    }
}
