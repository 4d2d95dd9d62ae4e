/*
 * Puts widgets on a canvas of the test's own, works them by taps, drags, events and elapsed time,
 * and reads what they then show. Row and Entry are the small cell and tab classes that the list
 * and the tab bar need; Entry also records the calls it gets. Widgets that settle their state on
 * starting are given a step before they are checked.
 */
namespace Emberwing.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly GameDriver game = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the driver exists before this canvas is
    /// spawned; keep that order.
    /// </summary>
    private readonly SceneObject canvas = ScreenCanvas.Create("Test", Layers.Tips - 1).Spawn();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(411, 960)]
    public void A_long_list_scrolls_to_its_end_on_a_few_cells(int width, int height)
    {
        game.App.Resize(width, height);
        var row = new Template("Row", () => Kit.Text("", Styles.Body, 800, 100).Owner.With(new Row()));
        var list = canvas.AddChild("List").Sized(800, 1000).Add(new SimpleScroller { CellTemplate = row });
        // Reads the visible cells afresh at each call, so it serves both before and after the data
        // changes.
        IEnumerable<string> Shown() => list.VisibleCells.Select(cell => cell.Root.Require<Label>().Text);

        list.SetDatas(Enumerable.Range(1, 100).ToList());
        // A hundred rows of 100 units in a list 1000 high leave 9000 units to scroll, more than
        // one swipe can cover.
        for (var swipe = 0; swipe < 14; swipe++)
            game.Drag(new(0, -2), new(0, 2));
        game.Wait(2);
        Assert.Equal("100", Shown().Last());
        // Ten rows fill the list and one or two more may be partly in view; a count near 100 would
        // mean that cells are not reused.
        Assert.InRange(list.Content.Children.Count, 10, 12);

        // The list stands at its end when the data shrinks to two rows, so it must come back to
        // the top to show them.
        list.SetDatas(new[] { "a", "b" });
        Assert.Equal(["a", "b"], Shown());
    }

    [Fact]
    public void A_tab_bar_keeps_an_early_choice_and_follows_clicks()
    {
        // Collected into an array at once, because a lazy query would build new entries each time
        // it is read.
        Entry[] entries = [.. Enumerable.Range(0, 3).Select(_ => Kit.Box(200, 100).Add(new Entry()))];
        var bar = Kit.Row(0, [.. entries.Select(entry => entry.Owner)]).Add(new UI.TabButton { tabItems = entries });
        canvas.Holding(bar.Owner);
        // Chosen before the first step, so the bar's start must not put its own default in place
        // of this choice.
        bar.SwitchTab(1);
        game.Step();
        Assert.Equal([false, true, false], entries.Select(entry => entry.IsShown));

        game.Tap(entries[2].Owner);
        Assert.Equal([false, false, true], entries.Select(entry => entry.IsShown));
        Assert.Equal([false, false, true], entries.Select(entry => entry.IsLit));
    }

    [Fact]
    public void Toggle_tabs_switch_each_other_off()
    {
        UI.TabBtn Tab(float x) =>
            canvas
                .AddChild("Tab")
                .Sized(200, 100)
                .At(x, 0)
                .With(new Toggle())
                .Add(
                    new UI.TabBtn
                    {
                        activeNode = new(),
                        disactiveNode = new(),
                        contents = [new SceneObject()],
                    }
                );
        UI.TabBtn[] tabs = [Tab(-200), Tab(200)];

        // The last 0 taps a tab that is already chosen, which must leave it on and not toggle it
        // off.
        foreach (var chosen in (int[])[0, 1, 0, 0])
        {
            game.Tap(tabs[chosen].Owner);
            // The chosen tab's content must outlast this call; it goes away when the other tab is
            // chosen.
            tabs[chosen].SetActive(false);
            Assert.Equal([chosen == 0, chosen == 1], tabs.Select(tab => tab.contents[0].ActiveSelf));
        }
    }

    [Fact]
    public void Picture_tabs_start_on_the_open_page_and_show_one_at_a_time()
    {
        var tabs = new TabBehaviour
        {
            tabButtons = [Kit.Icon("gift", 40), Kit.Icon("gift", 40)],
            tabContents = [new SceneObject().Hidden(), new SceneObject()],
            selectedSprite = Art.Get("Icons/star"),
            unselectedSprite = Art.Get("Icons/coin"),
        };
        canvas.AddChild("Tabs").Add(tabs);
        game.Step();
        // The second content is the one not hidden above, so the tabs must take 1 as their start
        // and not 0.
        Assert.Equal(1, tabs.CurrentTab);

        tabs.SetCurrentTab(0);
        Assert.Equal([true, false], tabs.tabContents.Select(page => page.ActiveSelf));
        Assert.Equal(
            [tabs.selectedSprite, tabs.unselectedSprite],
            tabs.tabButtons.Select(tab => tab.Require<Image>().Sprite)
        );
    }

    /// <summary>
    /// Distances are in canvas units, and the threshold itself is not enough: -150 leaves the
    /// result null because Slide is not called, while -151 reports left and 151 reports right.
    /// </summary>
    [Theory]
    [InlineData(-150, null)]
    [InlineData(-151, true)]
    [InlineData(151, false)]
    public void A_swipe_must_pass_its_threshold(float distance, bool? left)
    {
        bool? slid = null;
        canvas.AddChild("Map").Fill().Add(new MapSlide { Slide = way => slid = way });
        // Drag takes world units, hence the division.
        game.Drag(Vector2.Zero, new(distance / Camera.CanvasUnitsPerWorldUnit, 0));

        Assert.Equal(left, slid);
    }

    [Fact]
    public void Stars_can_be_shown_again_after_being_hidden()
    {
        var stars = Kit.Row(0, [.. Enumerable.Range(0, 3).Select(_ => Kit.Icon("star", 40).Owner)]).Add(new Stars());
        // Hiding all stars comes first, so the later counts show that hidden ones are still found;
        // 5 is more than the row holds and shows three.
        foreach (var count in (int[])[0, 5, 2])
        {
            stars.SetStar(count);
            Assert.Equal(Math.Min(count, 3), stars.Owner.GetAllInChildren<Image>().Count);
        }
    }

    [Fact]
    public void Interrupted_entry_animations_still_end_at_rest()
    {
        var button = canvas.AddChild("Button").At(300, 50).With(new ButtonTween { duration = 0.1f });
        var list = canvas.AddChild("List").With(new MagazineTween());
        // Three rounds cut in on the animations with the event and by hiding and showing the list.
        // If a run took its midway position, scale or tilt as the new resting state, the error
        // would show in the final comparison.
        for (var i = 0; i < 3; i++)
        {
            game.Step(10);
            EventManager.MagazineItemChange.Raise();
            list.Hidden().SetActive(true);
        }
        game.Wait(1);

        Assert.Equal(
            (new Vector2(300, 50), Vector2.One, Vector2.Zero),
            (button.LocalPosition, button.LocalScale, list.Tilt)
        );
    }

    [Fact]
    public void A_feature_button_follows_the_configuration_and_a_link_also_needs_an_address()
    {
        var button = canvas.AddChild("Scan").With(new NetControlBtn { btnType = NetBtnType.Scan });
        var feedback = canvas.AddChild("Feedback").With(new NetControlBtn { btnType = NetBtnType.Feedback });
        game.Step();
        foreach (var supported in (bool[])[true, false])
        {
            Client.Ins.Config.UpdateNativeConfig(
                new JObject { ["SupportScan"] = supported, ["SupportFeedback"] = supported }
            );
            // Scan follows the setting both ways while the game runs. Feedback stays hidden even
            // when supported, since it has been given no address.
            Assert.Equal((supported, false), (button.IsActive, feedback.IsActive));
        }
    }

    [Fact]
    public void A_failed_social_connection_says_so_and_stores_nothing()
    {
        var button = Kit.Icon("gift", 100).Owner.With(new SNSButton { type = SNSType.Google });
        canvas.Holding(button);
        game.Tap(button);
        // Waits for the message before looking at the store, since a check made before the attempt
        // had ended would prove nothing.
        game.WaitUntil(() => game.Sees("Connect Failed!"));

        Assert.False(PlayerPrefsAES.GetBool("SNS_Google"));
    }

    [Fact]
    public void The_clock_keeps_up_in_24_hour_form()
    {
        var clock = Kit.Text("", Styles.Body);
        canvas.Holding(clock.Owner.With(new TimeLabel()));
        // Sets just the time of day and keeps the date. The second waited after it stays within
        // 21:05, which a 12-hour clock would show as 09:05.
        game.Time.LocalNow = game.Time.LocalNow.Date + new TimeSpan(21, 5, 0);
        game.Wait(1);

        Assert.Equal("21:05", clock.Text);
    }

    private sealed class Row : SimpleCellView
    {
        /// <summary>
        /// Formats whatever it is given, so the same cell serves the numbers and the strings.
        /// </summary>
        public override void UpdateCell(SimpleViewHolder holder, object data) =>
            Owner.Require<Label>().Text = $"{data}";
    }

    private sealed class Entry : BaseTabItem
    {
        public bool IsShown { get; private set; }
        public bool IsLit { get; private set; }

        public override void SwitchTab(bool show) => IsShown = show;

        public override void SelectTween() => IsLit = true;

        public override void UnSelectTween() => IsLit = false;
    }
}
