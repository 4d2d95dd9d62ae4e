/*
 * Checks clicks, scrolling and layout of canvas widgets by sending pointer and wheel input through
 * a Stage. Positions are measured from the middle, with y pointing up. Buttons made by AddButton
 * write their owner's name to clicks, which is how a test learns what was hit. AddList fills a
 * list with 100 such buttons, and NumberList names each after the item it shows.
 */
namespace Emberwing.Engine.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly SceneObject canvas = ScreenCanvas.Create("Canvas", 0).Spawn();
    private readonly List<string> clicks = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_click_shorter_than_a_frame_reaches_the_topmost_button_unless_it_is_clipped_or_left()
    {
        AddButton(canvas, "front").Owner.SortOrder = 5;
        AddButton(canvas, "back").Sized(400, 400);
        var window = canvas.AddChild("Window").Sized(100, 100).At(0, 500);
        window.Clips = true;
        AddButton(window, "clipped").Sized(400, 100);

        // Front reaches 50 units each way and wins at the centre by its sort order; (150, 150)
        // lies only in back. At (150, 500) the wide button is cut off by its window. The drag
        // presses front but lets go outside it.
        stage.Click(0, 0);
        stage.Click(150, 150);
        stage.Click(150, 500);
        stage.Drag(new(0, 0), new(0, -600));

        Assert.Equal(["front", "back"], clicks);
    }

    [Fact]
    public void A_long_list_keeps_few_cells_coasts_after_a_drag_and_takes_no_drag_for_a_click()
    {
        var list = AddList(snaps: false);
        stage.Drag(new(0, -150), new(0, 150));
        var released = list.Scroll;
        stage.Step(120);
        Assert.InRange(list.Scroll, released + 100, 2000);
        Assert.Empty(clicks);

        // Far more than the list can scroll, so it ends at the last cell, which spans -250 to -150
        // and takes the click at -200.
        stage.App.Input.TurnWheel(-500);
        stage.Step(30);
        stage.Click(0, -200);
        Assert.Equal(["99"], clicks);
        // Five cells of 100 fill the 500 units; the margin is for cells cut by the edges.
        Assert.InRange(list.Content.Children.Count, 5, 7);
    }

    [Fact]
    public void A_snapping_list_rests_with_a_cell_in_its_middle_after_a_drag_or_a_notch_of_the_wheel()
    {
        var list = AddList(snaps: true);
        // 230 units of drag are 2.3 cells, which settles on index 2.
        stage.Drag(new(0, -150), new(0, 80), rest: 20);
        Assert.Equal(2, list.CenteredIndex);
        // Four quarters add up to one notch, which moves the list by one cell.
        for (var quarter = 0; quarter < 4; quarter++)
        {
            stage.App.Input.TurnWheel(-0.25f);
            stage.Step();
        }
        stage.Step(30);
        // A centred cell reaches 50 units each way, so a list resting more than 5 units off would
        // click a neighbour with one of these.
        stage.Click(0, 45);
        stage.Click(0, -45);
        Assert.Equal(["3", "3"], clicks);
    }

    [Fact]
    public void A_slider_follows_the_pointer_in_whole_steps_within_its_range()
    {
        var slider = canvas
            .AddChild("Slider")
            .Sized(400, 80)
            .Add(
                new Slider
                {
                    Min = 1,
                    Max = 5,
                    WholeNumbers = true,
                }
            );
        // x = 90 is 290 of 400 units along: 1 + 0.725 * 4 = 3.9, rounded to 4. The later drag past
        // the left end stops at Min.
        stage.Click(90, 0);
        Assert.Equal(4, slider.Value);
        stage.Drag(new(0, 0), new(-500, 0));
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void Nested_layouts_size_themselves_and_close_the_gap_of_a_hidden_child()
    {
        SceneObject Line(Axis axis, params SceneObject[] children) =>
            new SceneObject()
                .With(
                    new LineLayout(axis)
                    {
                        Spacing = new(10),
                        FitsWidth = true,
                        FitsHeight = true,
                    }
                )
                .Holding(children);
        var boxes = Enumerable.Range(0, 3).Select(_ => new SceneObject().Sized(100, 50)).ToArray();
        var column = Line(Axis.Vertical, Line(Axis.Horizontal, boxes[0], boxes[1]), boxes[2]);

        canvas.Holding(column);
        // The row is 100 + 10 + 100 wide and the column 50 + 10 + 50 high. The factor 192 brings
        // Position to the units of Size.
        Assert.Equal((new(210, 110), new(55, 30)), (column.Size, Vector2.Round(boxes[1].Position * 192)));

        boxes[0].SetActive(false);
        stage.Step();
        Assert.Equal((new(100, 110), new(0, 30)), (column.Size, Vector2.Round(boxes[1].Position * 192)));
    }

    private Button AddButton(SceneObject parent, string name)
    {
        var button = parent.AddChild(name).Sized(100, 100).Add(new Button());
        // The name is read at the click and not here, so a reused cell reports the item it shows
        // at that moment.
        button.Clicked += () => clicks.Add(button.Owner.Name);
        return button;
    }

    private NumberList AddList(bool snaps)
    {
        var cell = new Template("Cell", () => AddButton(new SceneObject(), ""));
        var list = canvas.AddChild("List").Sized(100, 500).Add(new NumberList { CellTemplate = cell, Snaps = snaps });
        list.ResetItems(100);
        stage.Step();
        return list;
    }

    private sealed class NumberList : RecycledGrid
    {
        protected override void FillCell(CellHolder holder) => holder.Root.Name = holder.ItemIndex.ToString();
    }
}
