/*
 * Drives the stack of screens in ModMenu: Cover opens a page over what is there, Overlay opens a
 * dialog on top, and Back closes the topmost group. Screen builds templates whose Listener writes
 * its callbacks into the shared log, so their order can be compared as one string. Tests step a
 * frame after Back before they look at what is left.
 */
namespace Emberwing.Tests;

public sealed class UIStackTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly List<string> log = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Pages_and_dialogs_hear_what_happens_over_them_and_stand_in_order()
    {
        var page = ModMenu.Ins.Cover([Screen("page")], false, 7)[0];
        var dialog = ModMenu.Ins.Overlay([UIMod.GetPrefab("UI/AlphaBG")!, Screen("dialog")], 8)[1];
        // Visible items stand 20 apart: the page at Menu, UI/AlphaBG at Menu + 20 and the dialog
        // at Menu + 40.
        Assert.Equal(
            (Layers.Menu, Layers.Menu + 40),
            (page.InstanceCanvas!.SortOrder, dialog.InstanceCanvas!.SortOrder)
        );

        ModMenu.Ins.Cover([Screen("top")], false, 9);
        // Being covered switches off the whole pile beneath, whereas an overlay leaves the page
        // active.
        Assert.False(page.Instance.IsActive || dialog.Instance.IsActive);
        ModMenu.Ins.Back(true);
        ModMenu.Ins.Back(true);
        game.Step();

        Assert.True(page.Instance.IsActive && !dialog.Instance.Exists());
        // Covering and uncovering are told from the bottom up, page before dialog. The page hears
        // "resumed" after the dialog's own "closed", and not "uncovered", because that dialog was
        // merely an overlay.
        Assert.Equal(
            "page 7,page overlaid,dialog 8,page covered,dialog covered,top 9,top closed,page uncovered,"
                + "dialog uncovered,dialog closed,page resumed",
            string.Join(',', log)
        );
    }

    [Fact]
    public void A_screen_closed_without_destruction_is_used_again()
    {
        var template = Screen("dialog");
        var first = ModMenu.Ins.Overlay([template], 1)[0].Instance;
        ModMenu.Ins.Back(false);
        game.Step();

        // Back(false) keeps the instance for the next opening of the same template, so the object
        // must be the same one and be switched on again.
        Assert.Same(first, ModMenu.Ins.Overlay([template], 2)[0].Instance);
        Assert.True(first.IsActive);
    }

    [Fact]
    public void A_hidden_item_takes_no_place_in_the_order()
    {
        var page = ModMenu.Ins.Cover([Screen("page")], false, 1)[0];
        var hidden = ModMenu.Ins.Overlay([Screen("hidden")], 2)[0];
        hidden.Instance.SetActive(false);
        var dialog = ModMenu.Ins.Overlay([Screen("dialog")], 3)[0];

        // The dialog gets Menu + 20, the place that the hidden item would have had.
        Assert.Equal(
            (Layers.Menu, Layers.Menu + 20),
            (page.InstanceCanvas!.SortOrder, dialog.InstanceCanvas!.SortOrder)
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_single_screen_is_absent_once_closed_however_it_was_closed(bool destroy)
    {
        var template = new Template("single", () => Kit.Dialog(LString.Common_Ok, 400).Root.With(new Single()));
        var opened = ModMenu.Ins.Overlay([template])[0].Instance.Require<Single>();
        Assert.Same(opened, Single.Current);

        ModMenu.Ins.Back(destroy);
        game.Step();
        // Must hold with destroy false as well, where the instance is kept for reuse, so Current
        // cannot depend on destruction alone.
        Assert.Null(Single.Current);

        Assert.Same(ModMenu.Ins.Overlay([template])[0].Instance.Require<Single>(), Single.Current);
    }

    [Fact]
    public void Escape_closes_one_group_and_only_through_that_groups_own_back_button()
    {
        // The page's back button stays in reach beside the small dialogs, which have no dimming.
        ModMenu.Ins.Cover([new Template("page", () => Kit.Page(LString.Common_Ok).Root)], false);
        ModMenu.Ins.Overlay([Screen("locked", closable: false)], 2);
        ModMenu.Ins.Overlay([Screen("second")], 3);
        ModMenu.Ins.Overlay([Screen("third")], 4);

        // The first two presses close "third" and "second". The third press finds "locked", which
        // has no back button of its own, and must not fall through to the button of the page
        // beneath.
        foreach (var expected in new[] { "second", "locked", "locked" })
        {
            game.Wait(0.5);
            game.Press(Key.Escape);
            Assert.Equal(expected, game.TopScreen);
        }
    }

    [Fact]
    public void Space_in_a_text_field_does_not_open_the_debug_panel()
    {
        // On the home screen, where nothing else holds the panel back.
        var home = game.TopScreen;
        var field = Kit.Input("Account_CardName", 400);
        ScreenCanvas.Create("Field", Layers.Tips - 1).Spawn().Holding(field.Owner);
        // The tap gives the field the focus, so the space that follows is typed and not taken as a
        // shortcut; Enter ends the input and frees the key again.
        game.Tap(field.Owner);
        game.Press(Key.Space);
        Assert.Equal(home, game.TopScreen);

        game.Press(Key.Enter);
        game.Press(Key.Space);
        Assert.Equal("GMDialog", game.TopScreen);
    }

    private Template Screen(string name, bool closable = true) =>
        new(name, () => Kit.Dialog(LString.Common_Ok, 400, closable: closable).Root.With(new Listener(name, log)));

    private sealed class Single : SingleUiBehaviour<Single>;

    private sealed class Listener(string name, List<string> log) : UIBehaviour
    {
        public override void OnUIClose() => log.Add($"{name} closed");

        public override void OnUIPause(bool cover) => log.Add($"{name} {(cover ? "covered" : "overlaid")}");

        public override void OnUIResume(bool fromCover) => log.Add($"{name} {(fromCover ? "uncovered" : "resumed")}");

        /// <summary>
        /// Overrides nothing and is not called in this class, yet "page 7" in the log shows that
        /// the number given to Cover arrives here. Keep its name and signature.
        /// </summary>
        private void OnUIShowArgs(int number) => log.Add($"{name} {number}");
    }
}
