/*
 * Checks Preferences, which keeps a save file with a checksum and a back-up, and also the atomic
 * file write, the lock on the data folder and the size limit of the log. Each test has its own
 * temporary folder. Open builds Preferences over it with Refuse as the gate for file access, and
 * tests fill held, forbidden or diskFull to make that access fail. Opening again stands for a
 * restart. The journal's entries are gathered in log, where tests count the errors.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Emberwing.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("emberwing-").FullName;
    /// <summary>
    /// Given no path, so the journal adds no file to the folder, whose files the tests count.
    /// </summary>
    private readonly Journal journal = new(null, TimeProvider.System);
    private readonly List<LogEntry> log = [];

    /// <summary>Names of files that another program holds open, which refuses every use of them, as Windows does.</summary>
    private readonly HashSet<string> held = [];

    /// <summary>Names of files that this user may not read, in a folder where it may rename them.</summary>
    private readonly HashSet<string> forbidden = [];
    /// <summary>
    /// While set, creating a file fails, but reading and renaming still work.
    /// </summary>
    private bool diskFull;

    public StorageTests() => journal.Written += log.Add;

    private string SaveFile => Path.Combine(folder, Preferences.FileName);

    public void Dispose()
    {
        journal.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Values_survive_a_restart_and_an_unchanged_frame_writes_nothing()
    {
        var preferences = Open();
        preferences.SetString("name", "飞机\n\"one\"");
        preferences.SetInt("coins", -5);
        preferences.SetFloat("volume", 0.3f);
        preferences.SetInt("gone", 1);
        preferences.Delete("gone");
        preferences.Flush();
        // Setting an equal value must not count as a change. A second write would leave a back-up
        // beside the save, and the folder would no longer hold a single file.
        preferences.SetInt("coins", -5);
        preferences.Flush();

        var restarted = Open();
        Assert.Equal("飞机\n\"one\"", restarted.GetString("name"));
        Assert.Equal(-5, restarted.GetInt("coins"));
        Assert.Equal(0.3f, restarted.GetFloat("volume"));
        Assert.Equal(7, restarted.GetInt("gone", 7));
        Assert.Single(Directory.GetFiles(folder));
    }

    [Fact]
    public void Every_truncation_and_flipped_byte_is_set_aside_and_the_backup_loads()
    {
        SaveTwice();
        var sound = File.ReadAllBytes(SaveFile);
        // Tries each length from 0 to one byte short, and a changed bit in each byte. Open moves
        // the damaged save away but leaves the back-up, so the next round can load coins 1 again.
        for (var i = 0; i < sound.Length; i++)
        {
            var flipped = sound.ToArray();
            // Such a flip can leave valid JSON, as when the digit 2 becomes 3, and then only the
            // checksum gives it away.
            flipped[i] ^= 1;
            foreach (var damaged in new[] { sound[..i], flipped })
            {
                File.WriteAllBytes(SaveFile, damaged);
                Assert.Equal(1, Open().GetInt("coins"));
            }
        }
        // Two damaged files for each byte must all be there, so none may replace an earlier one.
        Assert.Equal(2 * sound.Length, Directory.GetFiles(folder, "*.damaged-*").Length);
    }

    [Fact]
    public void A_kill_between_the_two_renames_leaves_the_previous_save()
    {
        SaveTwice();
        // Recreates the moment after the save became the back-up and before the temporary file
        // became the save. The newest complete state, coins 2, is then only in the back-up.
        File.Move(SaveFile, SaveFile + ".bak", overwrite: true);
        File.WriteAllText(SaveFile + ".tmp", "half");
        File.WriteAllText(SaveFile + ".tmp-x4b2", "half");

        Assert.Equal(2, Open().GetInt("coins"));
        Assert.Empty(Directory.GetFiles(folder, "*.tmp*"));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("junk")]
    public void An_entry_that_a_sound_file_cannot_hold_comes_from_the_backup_which_is_kept(string damage)
    {
        SaveTwice();
        var backup = File.ReadAllBytes(SaveFile + ".bak");
        // The string is one character longer than an entry may be.
        var value = damage == "null" ? "null" : $"\"{new string('x', Preferences.MaxEntryLength + 1)}\"";
        // The checksum matches, so the file as a whole is accepted and only coins is taken from
        // the back-up, while name still comes from the save.
        WriteSound($$"""{"coins":{{value}},"name":"kept"}""");

        var preferences = Open();
        Assert.Equal((1, "kept"), (preferences.GetInt("coins"), preferences.GetString("name")));
        Assert.Single(log, entry => entry.Level == LogLevel.Error && entry.Message.Contains("\"coins\""));
        // A usual save turns the previous one into the back-up, so two of them would push out the
        // copy that supplied the missing entry. Here the back-up must stay the same byte for byte.
        preferences.SetInt("coins", 5);
        preferences.Flush();
        preferences.SetInt("coins", 6);
        preferences.Flush();

        Assert.Equal(backup, File.ReadAllBytes(SaveFile + ".bak"));
        Assert.Equal(6, Open().GetInt("coins"));
    }

    [Fact]
    public void A_folder_in_place_of_the_save_is_set_aside_and_saving_goes_on()
    {
        SaveTwice();
        File.Delete(SaveFile);
        // The inner folder makes it non-empty, so a plain delete would fail and it has to be
        // renamed.
        Directory.CreateDirectory(Path.Combine(SaveFile, "inside"));

        var preferences = Open();
        Assert.Equal(1, preferences.GetInt("coins"));
        preferences.SetInt("coins", 3);
        preferences.Flush();

        Assert.Equal(3, Open().GetInt("coins"));
        Assert.True(Directory.Exists(SaveFile + ".damaged-1"));
        Assert.Single(log, entry => entry.Level == LogLevel.Error);
        Assert.DoesNotContain(log, entry => entry.Message.Contains("could not be saved"));
    }

    [Theory]
    [InlineData(Preferences.FileName, "dangling link", 1)]
    [InlineData(Preferences.FileName, "link to itself", 1)]
    [InlineData(Preferences.FileName, "held open", 1)]
    [InlineData(Preferences.FileName, "no permission", 1)]
    [InlineData(Preferences.FileName + ".bak", "dangling link", 2)]
    [InlineData(Preferences.FileName + ".bak", "link to itself", 2)]
    [InlineData(Preferences.FileName + ".bak", "held open", 2)]
    [InlineData(Preferences.FileName + ".bak", "no permission", 2)]
    public void A_copy_that_cannot_be_read_is_set_aside_and_the_other_one_loads(string copy, string kind, int coins)
    {
        // The save now holds 2 and the back-up 1, so the expected coins are those of the copy left
        // intact.
        SaveTwice();
        var path = Path.Combine(folder, copy);
        var content = File.ReadAllBytes(path);
        if (kind == "held open")
            held.Add(copy);
        else if (kind == "no permission")
            forbidden.Add(copy);
        else
        {
            File.Delete(path);
            // Both targets are relative to the link's folder: one names nothing, the other the
            // link itself, which can never be resolved.
            File.CreateSymbolicLink(path, kind == "dangling link" ? "nowhere" : copy);
        }

        var preferences = Open();
        // The file that the game writes next is its own again.
        forbidden.Clear();
        Assert.Equal(coins, preferences.GetInt("coins"));
        var logged = Assert.Single(log, entry => entry.Level == LogLevel.Error);
        Assert.StartsWith($"{copy} cannot be read", logged.Message);
        preferences.SetInt("coins", 3);
        preferences.Flush();
        if (kind == "held open")
        {
            // Neither read nor moved, it is left as it was; only the save waits for it.
            Assert.Equal(content, File.ReadAllBytes(path));
            // Only a held save stands in the way of writing; a held back-up is not reported as an
            // obstacle.
            Assert.Equal(copy == Preferences.FileName ? path : null, preferences.Obstacle);
            held.Clear();
            // After a failure the write is tried again only once a number of flushes have passed,
            // and one more than that number is sure to include a retry.
            FlushFor(preferences, Preferences.FlushesBetweenRetries + 1);
        }
        Assert.Null(preferences.Failure);
        Assert.Equal(3, Open().GetInt("coins"));
        // An older back-up that was only in use goes the usual way of back-ups.
        Assert.Equal(copy == Preferences.FileName || kind != "held open", File.Exists($"{path}.damaged-1"));
    }

    [Fact]
    public void A_lone_save_that_can_be_neither_read_nor_moved_is_never_written_over()
    {
        var first = Open();
        first.SetInt("coins", 1);
        first.Flush();
        var content = File.ReadAllBytes(SaveFile);
        held.Add(Preferences.FileName);

        var afresh = Open();
        // With no readable copy, the game starts from the default value.
        Assert.Equal(0, afresh.GetInt("coins"));
        afresh.SetInt("coins", 5);
        // Long enough for several retries, each of which must leave the held file alone.
        FlushFor(afresh, 3 * Preferences.FlushesBetweenRetries);
        Assert.Equal(SaveFile, afresh.Obstacle);
        Assert.Equal(content, File.ReadAllBytes(SaveFile));

        held.Clear();
        FlushFor(afresh, Preferences.FlushesBetweenRetries + 1);
        Assert.Equal(5, Open().GetInt("coins"));
        // Once released, the old save is set aside and not replaced, so its content is still
        // there.
        Assert.Equal(content, File.ReadAllBytes(SaveFile + ".damaged-1"));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("link elsewhere")]
    [InlineData("held open")]
    public void A_leftover_temporary_file_never_blocks_saving(string leftover)
    {
        var temporary = SaveFile + ".tmp";
        var elsewhere = Path.Combine(folder, "elsewhere");
        File.WriteAllText(elsewhere, "untouched");
        if (leftover == "folder")
            Directory.CreateDirectory(Path.Combine(temporary, "inside"));
        else if (leftover == "link elsewhere")
            File.CreateSymbolicLink(temporary, elsewhere);
        else
            held.Add(Path.GetFileName(temporary));

        SaveTwice();

        Assert.Equal(2, Open().GetInt("coins"));
        // A leftover is no error to report, because saving gets round it.
        Assert.Empty(log);
        // Writing through the link would have changed the other file or left the save as a link,
        // so both are checked.
        Assert.Null(new FileInfo(SaveFile).LinkTarget);
        Assert.Equal("untouched", File.ReadAllText(elsewhere));
        // Temporary files under a substitute name must be gone after the save.
        Assert.Empty(Directory.GetFiles(folder, "*.tmp-*"));
    }

    [Fact]
    public void A_replaced_file_is_synced_with_its_folder()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists("/usr/bin/strace"))
            Assert.Skip("Needs strace to see the system calls.");
        var trace = Path.Combine(folder, "trace");
        // With -f the threads are traced too, and with -y the path is printed beside each file
        // descriptor, which Synced needs to recognise the folder.
        using var tracer = Process.Start(
            new ProcessStartInfo(
                "/usr/bin/strace",
                ["-f", "-y", "-e", "trace=fsync", "-o", trace, "-p", $"{Environment.ProcessId}"]
            )
            {
                RedirectStandardError = true,
            }
        )!;
        // It says that it has attached once for each thread.
        tracer.StandardError.ReadLine();
        var written = Path.Combine(folder, "written");
        Directory.CreateDirectory(written);
        // The trace may lag behind the calls, so the write is repeated for up to about a second
        // until the sync shows.
        for (var i = 0; i < 20 && !Synced(); i++)
        {
            AtomicFile.Write(Path.Combine(written, "file"), $"{i}");
            Thread.Sleep(50);
        }
        tracer.Kill();
        tracer.WaitForExit();

        Assert.True(Synced(), File.ReadAllText(trace));

        // The pattern wants the bracket to close right after the folder's path, so a sync of the
        // file inside it does not match. The result must be 0, meaning success.
        bool Synced() =>
            File.Exists(trace)
            && Regex.IsMatch(File.ReadAllText(trace), $@"fsync\(\d+<{Regex.Escape(written)}>\) += 0");
    }

    [Theory]
    [InlineData("full disk")]
    [InlineData("folder in place of the save")]
    public void A_failed_write_is_logged_once_names_what_is_in_the_way_and_is_retried(string obstacle)
    {
        SaveTwice();
        // Opened before the obstacle appears, so that the write meets it and not the loading,
        // which would set the folder aside.
        var preferences = Open();
        if (obstacle == "full disk")
            diskFull = true;
        else
        {
            File.Delete(SaveFile);
            Directory.CreateDirectory(Path.Combine(SaveFile, "inside"));
        }
        preferences.SetInt("coins", 3);
        // Spans several retries, yet the log may hold only one error.
        FlushFor(preferences, 3 * Preferences.FlushesBetweenRetries);

        Assert.Single(log, entry => entry.Level == LogLevel.Error);
        Assert.NotNull(preferences.Failure);
        // A full disk has no path to blame, so only the folder is named.
        Assert.Equal(obstacle == "full disk" ? null : SaveFile, preferences.Obstacle);
        // Nothing is left behind to fill the disk further.
        Assert.Empty(Directory.GetFiles(folder, "*.tmp*"));

        diskFull = false;
        if (Directory.Exists(SaveFile))
            Directory.Delete(SaveFile, recursive: true);
        FlushFor(preferences, Preferences.FlushesBetweenRetries + 1);
        Assert.Equal((null, null), (preferences.Failure, preferences.Obstacle));
        Assert.Equal(3, Open().GetInt("coins"));
    }

    [Fact]
    public void A_slow_disk_holds_up_no_frame_and_a_save_waits_for_the_write_and_its_failure()
    {
        // Starts without permits, so the worker thread stops at its first file creation until the
        // test releases it. The limit of five seconds keeps a mistake from hanging the run.
        using var disk = new SemaphoreSlim(0);
        var preferences = new Preferences(
            folder,
            journal,
            (path, touch) =>
            {
                if (touch == FileTouch.Create)
                    disk.Wait(TimeSpan.FromSeconds(5));
                return Refuse(path, touch);
            },
            new WorkQueue(threads: 1)
        );
        preferences.SetInt("coins", 1);
        preferences.Flush();
        // Flush has returned while the write still waits, so no save exists yet.
        Assert.False(File.Exists(SaveFile));
        // Changed while the first write waits for the disk: it goes with the next.
        preferences.SetInt("coins", 2);
        preferences.Flush();

        // Enough permits that no later write has to wait.
        disk.Release(100);
        // Waits for the write under way and also gets the newer value 2 onto the disk.
        preferences.Save();
        Assert.Equal(2, Open().GetInt("coins"));

        diskFull = true;
        preferences.SetInt("coins", 3);
        preferences.Flush();
        // The write fails on the worker thread, so Failure can be relied on only after Save has
        // waited for it.
        preferences.Save();
        Assert.NotNull(preferences.Failure);
        Assert.Single(log, entry => entry.Level == LogLevel.Error);
        Assert.Equal(2, Open().GetInt("coins"));
    }

    [Fact]
    public void The_folder_refuses_a_second_copy_and_an_unwritable_place()
    {
        // The folder stays locked until the first DataFolder is disposed; the next line shows that
        // it can then be opened again.
        using (DataFolder.Open(folder))
            Assert.Contains("already running", Refusal(folder));
        DataFolder.Open(folder).Dispose();

        // No folder can be created below a plain file, which makes the path unwritable for any
        // user.
        File.WriteAllText(SaveFile, "");
        Assert.Contains("Cannot write", Refusal(Path.Combine(SaveFile, "below")));

        static string Refusal(string path) => Assert.Throws<DataFolderException>(() => DataFolder.Open(path)).Message;
    }

    [Fact]
    public void The_log_stays_under_its_cap_and_keeps_the_newest_lines()
    {
        var file = Path.Combine(folder, "game.log");
        // The journal is disposed before the files are read. The lines come to about 4 MB, and
        // afterwards two files remain, each within the cap.
        using (var capped = new Journal(file, TimeProvider.System))
            for (var i = 0; i < 400; i++)
                capped.Write(LogLevel.Info, $"{new string('x', 10_000)} line {i}");

        Assert.Equal(2, Directory.GetFiles(folder).Length);
        Assert.All(Directory.GetFiles(folder), path => Assert.True(new FileInfo(path).Length <= Journal.MaxFileBytes));
        Assert.EndsWith("line 399\n", File.ReadAllText(file));
    }

    /// <summary>
    /// Without a work queue, Flush has written by the time it returns, so tests can look at the
    /// files straight after it.
    /// </summary>
    private Preferences Open() => new(folder, journal, Refuse);

    /// <summary>
    /// Returns the exception that an access is to fail with, or null to let it through. Files are
    /// matched by name without their folder. A held file refuses every touch, a forbidden one only
    /// reading, so it can still be renamed, and a full disk only creation.
    /// </summary>
    private Exception? Refuse(string path, FileTouch touch) =>
        held.Contains(Path.GetFileName(path))
            ? new IOException(
                $"The process cannot access the file '{path}' because it is being used by another process."
            )
        : forbidden.Contains(Path.GetFileName(path)) && touch == FileTouch.Read
            ? new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
        : diskFull && touch == FileTouch.Create ? new IOException($"No space left on device : '{path}'")
        : null;

    private static void FlushFor(Preferences preferences, int frames)
    {
        for (var i = 0; i < frames; i++)
            preferences.Flush();
    }

    private void WriteSound(string body)
    {
        // The hash covers the exact text of the body, so the same string must go into the file
        // unchanged.
        var checksum = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(body)));
        File.WriteAllText(SaveFile, $$"""{"checksum":"{{checksum}}","values":{{body}}}""");
    }

    private void SaveTwice()
    {
        var preferences = Open();
        preferences.SetInt("coins", 1);
        preferences.Flush();
        // The second flush makes the first save the back-up, leaving coins 2 in the save and 1 in
        // the back-up.
        preferences.SetInt("coins", 2);
        preferences.Flush();
    }
}
