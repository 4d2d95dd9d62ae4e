/*
 * Checks the helpers for coin text, week numbers, weighted draws, counting labels, aiming and
 * rewarded videos. The driver field supplies the running game, and disposing it ends that game
 * after the test. Cases that depend on time move the game on with Wait or Step before they read
 * the result.
 */
using System.Globalization;

namespace Emberwing.Tests;

public sealed class UtilsTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(999, "x999")]
    [InlineData(1000, "x1.00K")]
    [InlineData(1.5e6, "x1.50M")]
    [InlineData(1e25, "x10.00ad")]
    [InlineData(1e26, "x1.00ae")]
    public void Coins_are_written_in_their_largest_unit(double coin, string text)
    {
        var label = Kit.Text("", Styles.Body);
        // Attribute arguments cannot be decimal, hence the cast. The cases put ad at 1e24, as 1e25
        // reads 10.00, and ae at 1e26.
        Utils.FormatCoin(label, (decimal)coin, 2, "x", forward: false);
        Assert.Equal(text, label.Text);
    }

    [Theory]
    [InlineData("2026-03-01", 1)] // A Sunday.
    [InlineData("2026-03-02", 2)]
    [InlineData("2026-03-31", 6)]
    [InlineData("2026-06-07", 1)] // The month began on a Monday.
    [InlineData("2026-06-08", 2)]
    public void Weeks_of_a_month_start_on_Monday(string date, int week)
    {
        // At 23:00 UTC, zones an hour or more ahead have the next date, where Sunday 1 March would
        // already count as week 2.
        var time = DateTimeOffset.Parse(date + "T23:00Z", CultureInfo.InvariantCulture);
        Assert.Equal(week, Utils.GetWeekInMonth(time.ToUnixTimeSeconds()));
    }

    [Fact]
    public void Draws_follow_the_weights()
    {
        Prize[] prizes = [new(1), new(0), new(3)];
        var drawn = Enumerable.Range(0, 4000).Select(_ => Utils.RandomList(prizes).Weight).ToList();

        Assert.DoesNotContain(0, drawn);
        // Weight 1 out of 4 gives about 1000 of 4000 draws; the margin of 100 is over three
        // standard deviations.
        Assert.InRange(drawn.Count(weight => weight == 1), 900, 1100);
        var error = Assert.Throws<InvalidOperationException>(() => Utils.RandomList(prizes[1..2]));
        Assert.Equal("[Prize] 权重配置错误", error.Message);
    }

    [Fact]
    public void A_counting_label_ends_exactly_on_its_target()
    {
        var label = Kit.Text("", Styles.Body);
        label.Owner.Spawn();
        label.Run(Utils.UpdateText(0, 1000, label, 1));

        game.Wait(0.5);
        Assert.InRange(int.Parse(label.Text), 480, 520);
        game.Wait(0.6);
        Assert.Equal("1000", label.Text);
    }

    [Fact]
    public void LookAt2D_points_the_up_axis_at_the_target()
    {
        var gun = new SceneObject().At(1, 1).Spawn();
        gun.LookAt2D(new Vector2(5, 1), 10);
        // The target lies along +x, which turns the up axis to -90, and the offset of 10 makes it
        // -80.
        Assert.Equal(-80, gun.Rotation, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_video_watched_to_its_end_is_rewarded_and_counted(bool watched)
    {
        var sound = (SilentOutput)game.App.Sound;
        var rewards = 0;
        Music.Ins.UpdateSetting();
        Utils.ShowVideo(() => rewards++);
        game.Wait(1);
        Assert.Empty(sound.AudibleLoops);

        if (!watched)
            game.Tap("close");
        game.WaitUntil(() => sound.AudibleLoops.Any());
        // The music's return marks the end of the video, but the reward may come later, so two
        // more frames run before the count.
        game.Step(2);

        var expected = watched ? 1 : 0;
        Assert.Equal((expected, expected), (rewards, DailyTask.Ins.GetTaskInfo(TaskType.WatchAd).Progress));
        Assert.Equal(!watched, game.Sees(LString.Watch_Ad_Not_Complete));
    }

    private sealed record Prize(int Weight) : IRandomItem;
}
