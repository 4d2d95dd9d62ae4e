namespace Emberwing.Tests;

public class TableTemplateTests
{
    [Fact]
    public void Every_template_that_a_table_names_exists()
    {
        using var content = new ShippedContent();
        var stages = content.Levels.SelectMany(level => level.StageData).ToList();
        var waves = content.EnemyRows(stages.SelectMany(stage => stage.EnemyIds).ToHashSet());
        var escorts = content.EnemyRows(stages.SelectMany(stage => stage.ETEnemyIds).ToHashSet());
        string[] paths =
        [
            .. content.Tables.EnemyConfig.Select(row => row.Prefab),
            .. content.Tables.BossDatasConfig.Values.Select(row => row.Prefab),
            .. waves.Select(row => $"MotionTrail/MotionTrail_{row.morionTrail}"),
            .. escorts.Select(row => $"MotionTrail_Other/ETEnemy_{row.morionTrail}"),
            .. content.Tables.AllPlaneData.Values.Select(rows => $"Skill/Skill_{rows[1].SkillId}"),
        ];

        Assert.All(paths.Distinct(), path => Assert.NotNull(content.Assets.Load<Template>(path)));
    }
}
