/*
 * Pins down which background map a level gets and that the near layer's tiles cover the whole
 * field until the battle is over. Both tests read MapBGReassign.Ins, so a battle must be started
 * first.
 */
namespace Emberwing.Tests;

public class MapTests
{
    /// <summary>
    /// The rows straddle the changes: 10 still has Map_0 and 11 has Map_1, while 70 has Map_6 and
    /// 71 is back at Map_0.
    /// </summary>
    [Theory]
    [InlineData(10, "Map_0")]
    [InlineData(11, "Map_1")]
    [InlineData(70, "Map_6")]
    [InlineData(71, "Map_0")]
    public void Each_chapter_has_its_map(int level, string map)
    {
        using var game = new GameDriver();
        game.StartBattle(level);
        Assert.Equal(map, MapBGReassign.Ins.map!.Name);
    }

    [Fact]
    public void The_map_always_fills_the_tallest_field_and_stops_when_the_battle_is_over()
    {
        using var game = new GameDriver(new() { ScreenSize = new(411, 960) });
        game.StartEmptyBattle();
        var near = MapBGReassign.Ins.bgMoveMents[^1].Owner;
        var tiles = near.GetAllInChildren<SpriteView>();
        // The step runs after the check, so the layout is also tested before it has scrolled.
        for (var step = 0; step < 100; step++, game.Step(5))
            Assert.True(tiles[0].Bounds.Bottom < Camera.Field.Bottom && tiles[^1].Bounds.Top > Camera.Field.Top);

        GameManager.Ins.ExplorePlayer();
        var stoppedAt = near.Position;
        game.Wait(1);
        Assert.Equal(stoppedAt, near.Position);
    }
}
