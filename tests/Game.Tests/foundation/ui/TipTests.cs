namespace Emberwing.Tests;

public sealed class TipTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_second_toast_starts_over_even_while_the_game_is_held()
    {
        Clock.TimeScale = 0;
        CommonTip.Show("first toast");
        game.Wait(1);
        CommonTip.Show("second toast");
        game.Wait(1.3);

        var tip = Assert.Single(Scenes.FindAll<CommonTip>());
        Assert.Equal(("second toast", 1f, Vector2.Zero), (tip.content.Text, tip.Owner.Alpha, tip.Owner.Position));
        game.Wait(0.75);
        Assert.False(tip.Owner.IsActive);
    }

    [Theory]
    [InlineData("Pilot", LString.MagazineDialog_Upgrade)]
    [InlineData("Tasks", "Claim PlayGame")]
    public void A_toast_stays_solid_and_settles_clear_of_the_text_on_the_screen(string screen, string press)
    {
        GameData.Ins.ChangeCoin(100_000);
        DailyTask.Ins.AddTask(TaskType.PlayGame, 3);
        game.Tap(screen);
        game.Wait(0.5);
        game.Tap(press);
        var toast = CommonTip.Ins.Owner;
        var front = ModMenu.Current!.TopGroup!.gameObject!;

        for (var frame = 1; toast.IsActive; frame++, game.Step())
        {
            Assert.Equal(1, toast.Alpha);
            if (frame < 0.5 * App.FramesPerSecond)
                continue;
            var covered = front
                .GetAllInChildren<Label>()
                .Where(label => label.Text.Trim().Length > 0 && label.TextBounds.Overlaps(toast.WorldRect))
                .Select(label => label.Text);
            Assert.True(!covered.Any(), $"Frame {frame}: the toast covers {string.Join(", ", covered)}");
        }
    }

    [Theory]
    [InlineData(LanguageEnum.en)]
    [InlineData(LanguageEnum.zh)]
    public void A_toast_on_the_home_screen_keeps_clear_of_the_title_in_the_logo(LanguageEnum language)
    {
        using var home = new GameDriver(new() { Language = language });
        var logo = Scenes
            .FindAll<Image>()
            .Single(image => image.Owner.Name.StartsWith("Ui/logo", StringComparison.Ordinal))
            .Owner;
        CommonTip.Show(LocalizedUtil.T(LString.SaveFailed));
        var toast = CommonTip.Ins.Owner;

        for (var frame = 1; toast.IsActive; frame++, home.Step())
            if (frame >= 0.5 * App.FramesPerSecond)
                Assert.False(logo.WorldRect.Overlaps(toast.WorldRect), $"Frame {frame}: the toast covers the logo");
    }

    [Fact]
    public void The_waiting_indicator_blocks_at_once_and_shows_after_a_second()
    {
        var tip = WaitTip.Ins.Owner;
        WaitTip.Show();
        game.Wait(0.9);
        Assert.Same(tip, Pointer.HitTest(new(2.7f, 4.9f)));
        WaitTip.Hide();

        WaitTip.Show();
        game.Wait(0.9);
        Assert.Equal(0, tip.Alpha);
        game.Wait(0.3);
        Assert.Equal(1, tip.Alpha);

        WaitTip.Hide();
        Assert.Equal((false, 0f), (tip.IsActive, tip.Alpha));
    }
}
