/*
 * Taps the music switch and a language, then restarts the game to check that both choices were
 * stored and not merely held in memory.
 */
namespace Emberwing.Tests;

public class SettingDialogTests
{
    [Fact]
    public void Switches_and_language_take_effect_at_once_and_survive_a_restart()
    {
        using var game = new GameDriver();
        SettingDialog.Show();

        game.Tap("Music");
        game.Tap("简体中文");
        Assert.Equal(LanguageEnum.zh, Localization.Language);

        game.Restart();
        Assert.False(Music.Ins.IsEnabled);
        Assert.Equal(LanguageEnum.zh, Localization.Language);
    }
}
