/*
 * Walks through a sale, another tab and the way back to the home screen by pointer alone, in two
 * languages and three window shapes. A control that cannot be found or pressed in one of them
 * breaks the chain of taps.
 */
namespace Emberwing.Tests;

public sealed class WindowShapeTests
{
    [Theory]
    [InlineData(LanguageEnum.en, 540, 960)]
    [InlineData(LanguageEnum.en, 1280, 720)]
    [InlineData(LanguageEnum.en, 411, 960)]
    [InlineData(LanguageEnum.zh, 540, 960)]
    [InlineData(LanguageEnum.zh, 1280, 720)]
    [InlineData(LanguageEnum.zh, 411, 960)]
    public void A_page_its_tabs_a_dialog_and_a_toast_work_by_pointer(LanguageEnum language, int width, int height)
    {
        using var game = new GameDriver(new() { Language = language, ScreenSize = new(width, height) });
        Profile.ReachLevel(2);
        // Gives five, so there is an amount for "minus" to lower.
        GameData.Ins.ChangeItemAmount((ItemType)3003, 5);
        var home = game.TopScreen;

        Array.ForEach(["Inventory", "Item3003", "Sell", "minus", "Confirm"], game.Tap);
        game.Wait(0.5);
        Assert.True(game.Sees(LString.SELLITEMDIALOG_OKCLICK));
        var toast = CommonTip.Ins.Owner.WorldRect;
        // The toast must fit the width of the view, whatever the length of its text.
        Assert.True(toast.Left >= Camera.View.Left && toast.Right <= Camera.View.Right);

        Array.ForEach(["close", "OtherTab", "Item3001", "back"], game.Tap);
        game.WaitForScreen(home);
    }
}
