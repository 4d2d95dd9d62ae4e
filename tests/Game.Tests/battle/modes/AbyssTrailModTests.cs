/*
 * Verifies that generated bosses and used tries hold for the day, outlast a restart and are
 * renewed the next day, even when the clock had once run ahead. The tests shift the clock through
 * the away argument of Restart and compare what they read before and after. Bosses() asks for
 * generation before it reads, so the call after a restart is what lets a new day or damaged
 * storage take effect.
 */
namespace Emberwing.Tests;

public class AbyssTrailModTests
{
    [Fact]
    public void The_bosses_survive_a_restart_and_change_with_the_day()
    {
        using var game = new GameDriver();
        var first = Bosses();

        // Thirteen hours on it is still the same day, and two more, 15 in all, reach the next, so
        // both steps depend on the time of day at which the driver starts.
        game.Restart(away: TimeSpan.FromHours(13));
        Assert.Equal(first, Bosses());

        game.Restart(away: TimeSpan.FromHours(2));
        Assert.NotEqual(first, Bosses());
    }

    [Fact]
    public void Bosses_generated_with_the_clock_a_year_ahead_count_for_today_and_change_the_next_day()
    {
        using var game = new GameDriver();
        game.Restart(away: TimeSpan.FromDays(365));
        var ahead = Bosses();

        // Back on the first day, the stored bosses now carry a date from the future and must still
        // count.
        game.Restart(away: -TimeSpan.FromDays(365));
        Assert.Equal(ahead, Bosses());
        game.Restart(away: TimeSpan.FromDays(1));
        Assert.NotEqual(ahead, Bosses());
    }

    [Fact]
    public void Tries_used_with_the_clock_a_year_ahead_count_for_today_and_come_back_the_next_day()
    {
        using var game = new GameDriver();
        game.Restart(away: TimeSpan.FromDays(365));
        AbyssTrailMod.GetTimesDesStr();
        AbyssTrailMod.UseRemainTimes();
        var left = AbyssTrailMod.GetTimesDesStr();

        game.Restart(away: -TimeSpan.FromDays(365));
        Assert.Equal(left, AbyssTrailMod.GetTimesDesStr());
        game.Restart(away: TimeSpan.FromDays(1));
        Assert.Equal(
            $"<color=yellow>{AbyssTrailMod.MaxTimes}</color>/{AbyssTrailMod.MaxTimes}",
            AbyssTrailMod.GetTimesDesStr()
        );
    }

    [Theory]
    [InlineData("")]
    [InlineData("[{\"BossId\":")]
    [InlineData("{}")]
    [InlineData("[]")]
    [InlineData("[{\"BossId\":3}]")]
    public void Unreadable_bosses_are_generated_anew_and_kept(string stored)
    {
        using var game = new GameDriver();
        // Bosses are generated first, so that the restart meets the damaged text in place of a
        // good value.
        Bosses();
        PlayerPrefsAES.SetString("AbyssBoss_Json", stored);

        game.Restart();
        var generated = Bosses();
        Assert.Equal(12, generated.Count);

        game.Restart();
        Assert.Equal(generated, Bosses());
    }

    /// <summary>
    /// Comparing JSON text makes two lists equal by content, although a restart may build new
    /// objects.
    /// </summary>
    private static List<string> Bosses()
    {
        AbyssTrailMod.CheckGenerateAbyssBoss();
        return
        [
            .. Enum.GetValues<TrailType>()
                .SelectMany(AbyssTrailMod.GetTrailTypeBossInfo)
                .Select(boss => boss.ToJson().ToString()),
        ];
    }
}
