/*
 * Damages one downloaded config table and checks that the mode reading it refuses to open while
 * the other mode still does. The damage is written in the Prepare callback, and after loading the
 * test looks for the logged fault, taps the shut mode, then taps the open one.
 */
using System.Text.RegularExpressions;

namespace Emberwing.Tests;

public class DamagedTableTests
{
    [Theory]
    [InlineData("AbyssBossData", "\"DropIds_Main\":\"[^\"]*\"", "\"DropIds_Main\":\"\"", "Abyss", "Endless")]
    [InlineData("EndlessModeBuffData", "\"Weigth\": 6", "\"Weigth\": \"six\"", "Endless", "Abyss")]
    [InlineData("EndlessModeData", "\"Level\":6,", "\"Level\":\"six\",", "Endless", "Abyss")]
    public void A_patched_table_that_does_not_read_shuts_only_its_own_mode(
        string table,
        string pattern,
        string damage,
        string shut,
        string open
    )
    {
        var fault = $"The table {table} cannot be read";
        using var game = new GameDriver(
            new()
            {
                ExpectedErrors = [fault],
                Prepare = () =>
                {
                    var shipped = File.ReadAllText(Path.Combine(Repository.Content, table + ".json"));
                    Directory.CreateDirectory(ResManager.FullDownloadDir);
                    // The bare table name is appended to FullDownloadDir with no separator and no
                    // .json, so that directory string must end in a separator for the file to land
                    // inside it.
                    File.WriteAllText(ResManager.FullDownloadDir + table, Regex.Replace(shipped, pattern, damage));
                    ResManager.Ins.ReadDownloadDir();
                },
            }
        );
        Profile.Veteran();
        game.Wait(1);
        // A dialog open over the home screen would take the taps meant for the mode buttons.
        if (HomeController.IsDialogShowed())
            game.Press(Key.Escape);
        Assert.Contains(game.Logged, entry => entry.Message.StartsWith(fault, StringComparison.Ordinal));

        game.Tap(shut);
        Assert.True(game.Sees("Mode_TableDamaged"));
        Assert.NotEqual(Dialog(shut), game.TopScreen);
        game.Wait(3);
        game.Tap(open);
        game.WaitForScreen(Dialog(open));
    }

    private static string Dialog(string mode) => mode == "Abyss" ? nameof(AbyssTrailDialog) : nameof(EndlessModeDialog);
}
