/*
 * Checks what the player sees, and what reaches the disk, while the save file cannot be written.
 * An Obstacle starts the game and blocks the writes with Put, and Remove lets them through again.
 * TakeAStepWhileWritesFail makes progress that exists only in memory, and IsStepOnDisk compares
 * the file with the live value to tell when it has arrived. The player is told in three ways: a
 * passing toast, a mark that stays, and a notice on quitting.
 */
using System.Text.Json;

namespace Emberwing.Tests;

public sealed class UnwritableSaveTests
{
    private const string Failed = "could not be saved";
    private const string FullDisk = "full disk";
    private const string FolderInTheWay = "folder in place of the save";

    [Theory]
    [InlineData(LanguageEnum.en, FullDisk)]
    [InlineData(LanguageEnum.zh, FullDisk)]
    [InlineData(LanguageEnum.en, FolderInTheWay)]
    [InlineData(LanguageEnum.zh, FolderInTheWay)]
    public void A_player_is_told_what_stops_progress_being_saved_and_when_it_is_saved_again(
        LanguageEnum language,
        string kind
    )
    {
        var obstacle = new Obstacle(kind);
        using var game = obstacle.Start(new() { Language = language, NewPlayer = true });
        TakeAStepWhileWritesFail(game, obstacle);

        // The two causes need different help. Only the blocked save names the exact path, since
        // the player has to clear something away there.
        var told =
            kind == FullDisk
                ? LocalizedUtil.T(LString.SaveFailed)
                : LocalizedUtil.T(LString.SaveBlocked, Path.Combine(game.DataFolder, Preferences.FileName));
        game.WaitUntil(() => Toast() == told, 1);
        obstacle.Remove();
        // The test triggers no save after the obstacle is gone, so both the toast and the file
        // depend on the game trying again by itself.
        game.WaitUntil(() => Toast() == LocalizedUtil.T(LString.SaveRecovered), 2);
        Assert.True(IsStepOnDisk(game));
    }

    [Fact]
    public void A_new_player_whose_first_save_fails_is_told_in_the_first_battle_once()
    {
        var obstacle = new Obstacle(FullDisk);
        // Here the writes fail from the very start. The error is therefore expected through the
        // options, because the game object does not exist yet when it is logged.
        using var game = obstacle.Start(
            new()
            {
                NewPlayer = true,
                ExpectedErrors = [Failed],
                Prepare = obstacle.Put,
            }
        );

        game.WaitUntil(() => Toast() == LocalizedUtil.T(LString.SaveFailed) && GameManager.Current is not null, 3);
        // Once the toast has gone, it must not come back with each new failed try; from then on
        // the mark alone tells the player.
        game.WaitUntil(() => Toast() is null, 3);
        game.Wait(1);
        Assert.Null(Toast());
        Assert.True(game.Sees(LString.SaveMark));
    }

    [Theory]
    [InlineData(LanguageEnum.en)]
    [InlineData(LanguageEnum.zh)]
    public void The_mark_stays_while_saving_fails_and_goes_when_a_save_succeeds(LanguageEnum language)
    {
        var obstacle = new Obstacle(FolderInTheWay);
        using var game = obstacle.Start(new() { Language = language, NewPlayer = true });
        TakeAStepWhileWritesFail(game, obstacle);

        // The wait is longer than the toast lasts, so what is seen afterwards is the lasting mark.
        game.Wait(10);
        Assert.True(game.Sees(LString.SaveMark));
        obstacle.Remove();
        game.Wait(2);
        Assert.False(game.Sees(LString.SaveMark));
    }

    [Theory]
    [InlineData(LanguageEnum.en, 540, 960, false)]
    [InlineData(LanguageEnum.zh, 540, 960, false)]
    [InlineData(LanguageEnum.en, 1280, 720, false)]
    [InlineData(LanguageEnum.zh, 1280, 720, false)]
    [InlineData(LanguageEnum.en, 411, 960, false)]
    [InlineData(LanguageEnum.zh, 411, 960, false)]
    [InlineData(LanguageEnum.en, 540, 960, true)]
    [InlineData(LanguageEnum.zh, 411, 960, true)]
    public void The_mark_covers_no_button_and_no_text(LanguageEnum language, int width, int height, bool inBattle)
    {
        var obstacle = new Obstacle(FolderInTheWay);
        using var game = obstacle.Start(new() { Language = language, ScreenSize = new(width, height) });
        if (inBattle)
            game.EnterBattle(GameMode.Level);
        game.ExpectError(Failed);
        obstacle.Put();
        // The coin gives the game something to save, and leaving the window starts the save that
        // fails and brings up the mark.
        GameData.Ins.ChangeCoin(1);
        game.App.Pause();
        game.App.Resume();
        game.Wait(4);

        var mark = SaveMark.Ins.Owner;
        var place = mark.WorldRect;
        // Labels of the mark itself, blank ones and fully transparent ones are left out, since an
        // overlap with them hides nothing from the player.
        var texts = Scenes
            .FindAll<Label>()
            .Where(label => !label.Owner.IsWithin(mark) && !string.IsNullOrWhiteSpace(label.Text) && label.Alpha > 0);
        var view = Camera.View;
        // An overlap test alone would also pass for a mark outside the screen. The vertical axis
        // points up, so Bottom is the smaller value.
        Assert.True(
            place.Left >= view.Left
                && place.Right <= view.Right
                && place.Bottom >= view.Bottom
                && place.Top <= view.Top,
            $"{place} lies outside {view}"
        );
        // Comparing names and texts instead of counts makes a failure say what is covered.
        Assert.Empty(game.Pressable.Where(button => button.WorldRect.Overlaps(place)).Select(button => button.Name));
        Assert.Empty(texts.Where(label => label.TextBounds.Overlaps(place)).Select(label => label.Text));
    }

    [Fact]
    public void Saving_is_retried_while_the_window_is_out_of_focus()
    {
        var obstacle = new Obstacle(FullDisk);
        using var game = obstacle.Start(new() { NewPlayer = true });
        TakeAStepWhileWritesFail(game, obstacle);

        // The app is not resumed before the check, so the retry has to run while it is paused.
        game.App.Pause();
        obstacle.Remove();
        game.Wait(2);
        Assert.True(IsStepOnDisk(game));
    }

    [Theory]
    [InlineData(FullDisk, true)]
    [InlineData(FullDisk, false)]
    [InlineData(FolderInTheWay, false)]
    public void Quitting_while_unsaved_tries_once_more_and_says_whether_that_failed(
        string kind,
        bool freedBeforeQuitting
    )
    {
        var obstacle = new Obstacle(kind);
        using var game = obstacle.Start(new() { NewPlayer = true });
        TakeAStepWhileWritesFail(game, obstacle);
        if (freedBeforeQuitting)
            obstacle.Remove();

        // Null means that the last try succeeded. The toast is read before Quit, while the game
        // that shows it is still running.
        var notice = SaveNotice.TryBeforeClosing();
        var shown = Toast();
        game.App.Quit();

        Assert.Equal(freedBeforeQuitting, IsStepOnDisk(game));
        Assert.Equal(!freedBeforeQuitting, game.Logged.Exists(entry => entry.Message.Contains("Closing with")));
        Assert.Equal(freedBeforeQuitting, notice is null);
        if (notice is not null)
        {
            // Where the player can look: the folder of the full disk, or the very file in the way.
            var place = kind == FullDisk ? game.DataFolder : Path.Combine(game.DataFolder, Preferences.FileName);
            Assert.Equal((notice, true), (shown, notice.Contains(place)));
        }
    }

    [Theory]
    [InlineData(FullDisk)]
    [InlineData(FolderInTheWay)]
    public void The_notice_at_quit_stays_while_the_window_closes_when_the_last_save_was_the_first_to_fail(string kind)
    {
        var obstacle = new Obstacle(kind);
        using var game = obstacle.Start(new() { NewPlayer = true });
        // The guide is run with writes still working, unlike in the other tests, so no failure has
        // been reported before the closing attempt.
        new GuideTour(game).RunTo(nameof(GuideStep.DriverSkillTip));
        game.ExpectError(Failed);
        obstacle.Put();

        var notice = SaveNotice.TryBeforeClosing();
        // The window goes on drawing while the notice is read.
        game.Wait(1);

        Assert.NotNull(notice);
        Assert.Equal(notice, Toast());
    }

    /// <summary>
    /// A tip that still exists but is no longer active counts as no toast.
    /// </summary>
    private static string? Toast() => CommonTip.Current is { Owner.IsActive: true } tip ? tip.content.Text : null;

    /// <summary>Flies into the guide's second step and leaves the window for a moment, which saves; but writes fail.</summary>
    private static void TakeAStepWhileWritesFail(GameDriver game, Obstacle obstacle)
    {
        game.ExpectError(Failed);
        // The obstacle comes before the guide, so that no save on the way can store the step. The
        // assertion at the end confirms it; otherwise the callers would find progress on disk
        // without any retry.
        obstacle.Put();
        new GuideTour(game).RunTo(nameof(GuideStep.DriverSkillTip));
        game.App.Pause();
        game.App.Resume();
        Assert.False(IsStepOnDisk(game));
    }

    /// <summary>Whether the file holds the guide's step as the game does. Read as it lies, moving nothing aside.</summary>
    private static bool IsStepOnDisk(GameDriver game)
    {
        // A folder in the file's place means that nothing is saved, and so does a missing file.
        var file = Path.Combine(game.DataFolder, Preferences.FileName);
        if (!File.Exists(file) || Directory.Exists(file))
            return false;
        // Keys are stored as hashes and values encrypted, so the key is hashed for the lookup and
        // the value decrypted before it is compared with the one in memory. A missing key gives
        // false.
        using var document = JsonDocument.Parse(File.ReadAllBytes(file));
        return document
                .RootElement.GetProperty("values")
                .TryGetProperty(MD5Util.GetMD5(Defines.GuideInfo), out var stored)
            && AESUtil.DefaultDecrypt(stored.GetString()!) == PlayerPrefsAES.GetString(Defines.GuideInfo);
    }

    /// <summary>What makes every write fail: a disk with no room, or a folder where the save must go.</summary>
    private sealed class Obstacle(string kind)
    {
        private bool full;
        private string? folder;

        public GameDriver Start(DriverOptions options)
        {
            // The hook is part of the app's configuration and has to be there before the app
            // starts. It replaces a Configure that the caller may have set.
            var game = new GameDriver(options with { Configure = app => app with { RefuseFile = Refuse } });
            folder = game.DataFolder;
            return game;
        }

        public void Put()
        {
            if (kind == FullDisk)
                full = true;
            else
            {
                // The file must go first, as a folder cannot be created under the name of an
                // existing file. The inner folder keeps the outer one from being empty, so it
                // cannot be removed by a plain delete.
                File.Delete(Save);
                Directory.CreateDirectory(Path.Combine(Save, "inside"));
            }
        }

        /// <summary>
        /// Undoes both kinds and may be called when nothing is in the way.
        /// </summary>
        public void Remove()
        {
            full = false;
            if (Directory.Exists(Save))
                Directory.Delete(Save, recursive: true);
        }

        /// <summary>
        /// Until Start has returned, folder is null, so a Put made during the start takes the
        /// folder of the running app.
        /// </summary>
        private string Save => Path.Combine(folder ?? App.Current.DataFolder, Preferences.FileName);

        /// <summary>
        /// Only creating a file is refused. Other kinds of access go through, so the existing save
        /// can still be read while the disk is full.
        /// </summary>
        private IOException? Refuse(string path, FileTouch touch) =>
            full && touch == FileTouch.Create ? new IOException($"No space left on device : '{path}'") : null;
    }
}
