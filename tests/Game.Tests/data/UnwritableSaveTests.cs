namespace Emberwing.Tests;

public sealed class UnwritableSaveTests
{
    private const string Failed = "could not be saved";
    private const string Mark = "Not saved";

    [Theory]
    [InlineData(LanguageEnum.en)]
    [InlineData(LanguageEnum.zh)]
    public void A_player_is_told_when_progress_stops_being_saved_and_when_it_is_saved_again(LanguageEnum language)
    {
        using var game = new GameDriver(new() { Language = language, NewPlayer = true });
        var obstacle = TakeAStepWhileWritesFail(game);

        game.WaitUntil(() => Toast() == LocalizedUtil.T(LString.SaveFailed), 1);
        obstacle.Delete();
        game.WaitUntil(() => Toast() == LocalizedUtil.T(LString.SaveRecovered), 2);
        Assert.True(IsStepOnDisk(game));
    }

    [Fact]
    public void A_new_player_whose_first_save_fails_is_told_in_the_first_battle_once()
    {
        using var game = new GameDriver(
            new()
            {
                NewPlayer = true,
                ExpectedErrors = [Failed],
                Prepare = () => Obstacle(App.Current.DataFolder).Create(),
            }
        );

        game.WaitUntil(() => Toast() == LocalizedUtil.T(LString.SaveFailed) && GameManager.Current is not null, 3);
        game.WaitUntil(() => Toast() is null, 3);
        game.Wait(1);
        Assert.Null(Toast());
        Assert.True(game.Sees(Mark));
    }

    [Fact]
    public void The_mark_stays_while_saving_fails_and_goes_when_a_save_succeeds()
    {
        using var game = new GameDriver(new() { NewPlayer = true });
        var obstacle = TakeAStepWhileWritesFail(game);

        game.Wait(10);
        Assert.True(game.Sees(Mark));
        obstacle.Delete();
        game.Wait(2);
        Assert.False(game.Sees(Mark));
    }

    [Fact]
    public void Saving_is_retried_while_the_window_is_out_of_focus()
    {
        using var game = new GameDriver(new() { NewPlayer = true });
        var obstacle = TakeAStepWhileWritesFail(game);

        game.App.Pause();
        obstacle.Delete();
        game.Wait(2);
        Assert.True(IsStepOnDisk(game));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Quitting_while_unsaved_tries_once_more_and_says_whether_that_failed(bool freedBeforeQuitting)
    {
        using var game = new GameDriver(new() { NewPlayer = true });
        var obstacle = TakeAStepWhileWritesFail(game);
        if (freedBeforeQuitting)
            obstacle.Delete();

        var notice = SaveNotice.TryBeforeClosing();
        var shown = Toast();
        game.App.Quit();

        Assert.Equal(freedBeforeQuitting, IsStepOnDisk(game));
        Assert.Equal(!freedBeforeQuitting, game.Logged.Exists(entry => entry.Message.Contains("Closing with")));
        Assert.Equal(freedBeforeQuitting, notice is null);
        if (notice is not null)
            Assert.Equal((notice, true), (shown, notice.Contains(game.DataFolder)));
    }

    private static DirectoryInfo Obstacle(string folder) => new(Path.Combine(folder, Preferences.FileName + ".tmp"));

    private static string? Toast() => CommonTip.Current is { Owner.IsActive: true } tip ? tip.content.Text : null;

    /// <summary>Flies into the guide's second step and leaves the window for a moment, which saves; but writes fail.</summary>
    private static DirectoryInfo TakeAStepWhileWritesFail(GameDriver game)
    {
        game.ExpectError(Failed);
        // A folder where the temporary file would go fails every write, as a full disk does.
        var obstacle = Obstacle(game.DataFolder);
        obstacle.Create();
        new GuideTour(game).RunTo(nameof(GuideStep.DriverSkillTip));
        game.App.Pause();
        game.App.Resume();
        Assert.False(IsStepOnDisk(game));
        return obstacle;
    }

    /// <summary>Whether the file holds the guide's step as the game does.</summary>
    private static bool IsStepOnDisk(GameDriver game)
    {
        var file = new Preferences(game.DataFolder, new Journal(null, TimeProvider.System));
        var stored = file.GetString(MD5Util.GetMD5(Defines.GuideInfo));
        return stored.Length > 0 && AESUtil.DefaultDecrypt(stored) == PlayerPrefsAES.GetString(Defines.GuideInfo);
    }
}
