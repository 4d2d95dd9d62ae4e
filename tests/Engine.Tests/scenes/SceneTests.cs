/*
 * Checks the life of scene objects, scene changes, docking to the window, the separation of apps,
 * and that a steady frame allocates nothing. Stage here runs a whole app and is not the drawing
 * stage of the Graphics namespace. Tests create it first, spawn objects into it, advance it with
 * Step and read what the Probe components heard.
 */
namespace Emberwing.Engine.Tests;

public sealed class SceneTests
{
    [Fact]
    public void A_template_wakes_only_when_it_is_whole_and_placed_and_dies_at_the_end_of_the_frame()
    {
        using var stage = new Stage();
        List<string> log = [];
        var probe = new Probe(log, "a ");
        // The reaction runs on the hooks from create onwards, so the position must be set before
        // the first of them.
        probe.Reaction = _ => Assert.Equal(new(9, 2), probe.Owner.Position);
        var template = new Template(
            "T",
            () => new SceneObject().With(probe).Holding(new SceneObject().With(new Probe(log, "b ")))
        );

        var spawned = template.Spawn(new Vector2(9, 2));
        stage.Step();
        spawned.Destroy();
        // Destroy only marks the object, which goes on existing until Step ends the frame.
        Assert.True(spawned.Exists());
        stage.Step();

        Assert.False(spawned.Exists() || probe.Exists());
        // Each hook reaches the parent before the child, and both hear it before the next hook
        // begins.
        Assert.Equal(
            "a create,b create,a enable,b enable,a start,b start,a disable,b disable,a destroy,b destroy",
            string.Join(',', log)
        );
    }

    [Fact]
    public void A_scene_change_spares_kept_objects_and_lets_nothing_new_wake_during_the_teardown()
    {
        using var stage = new Stage(new Template("Scenes/Next", () => new SceneObject()));
        var (kept, late) = (new Probe(), new Probe());
        new SceneObject().With(kept).KeepAcrossScenes();
        var doomed = new SceneObject().Spawn().Add(new Probe());
        // Spawns an object in the middle of the teardown, whose probe must then hear nothing at
        // all.
        doomed.Reaction = hook =>
        {
            if (hook == "destroy")
                new SceneObject().With(late).Spawn();
        };

        var load = Scenes.LoadAsync("Next");
        stage.Step(2);

        Assert.True(load.IsDone && kept.Exists() && !doomed.Exists());
        Assert.Equal("Next", Scenes.ActiveName);
        Assert.Empty(late.Heard);
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_frame_goes_on()
    {
        using var stage = new Stage();
        var later = new Probe();
        // The thrower comes before the other probe on the same object, so the latter hears start
        // only if the exception does not end the round.
        var thrower = new Probe
        {
            Reaction = hook => _ = hook == "start" ? throw new InvalidOperationException("boom") : 0,
        };
        new SceneObject().With(thrower, later).Spawn();

        stage.Step();

        Assert.Contains("start", later.Heard);
        Assert.Contains("boom", Assert.Single(stage.Exceptions));
        stage.Exceptions.Clear();
    }

    [Fact]
    public void Docked_objects_follow_the_window_and_reparenting_can_keep_the_world_placement()
    {
        using var stage = new Stage();
        var canvas = ScreenCanvas.Create("Canvas", 0).Spawn();
        var corner = canvas
            .AddChild("Area")
            .Fill(top: 100)
            .AddChild("Corner")
            .Sized(100, 60)
            .Dock(Anchor.TopRight, 20, 10);
        // Times 192 gives canvas units, counted from the centre of a 1080 by 1920 canvas: x = 540
        // - 20 - 50 = 470 and y = 960 - 100 - 10 - 30 = 820. At height 2400 the same sum starts
        // from 1200 and gives 1060.
        Assert.Equal(new(470, 820), Vector2.Round(corner.Position * 192));

        stage.App.Resize(1080, 2400);
        stage.Step();
        Assert.Equal(new(470, 1060), Vector2.Round(corner.Position * 192));

        // The new parent is moved, turned and doubled in size, so the corner's local placement has
        // to change for its world placement to stay.
        corner.SetParent(new SceneObject().At(3, 1).Turned(90).Scaled(2).Spawn(), keepWorldPlacement: true);
        Assert.Equal(new(470, 1060), Vector2.Round(corner.Position * 192));
        Assert.Equal(0, corner.Rotation);
    }

    [Fact]
    public void Two_apps_share_no_state()
    {
        var counter = new AppLocal<int>(() => 5);
        using var first = new Stage();
        counter.Value++;
        Clock.TimeScale = 0;
        new SceneObject().Spawn();
        var firstDraw = Rng.Value;

        using var second = new Stage();
        // A new Stage makes its app the current one, so these static members now read fresh state,
        // and its random numbers start from the same seed. Stepping the first stage makes that app
        // current again.
        Assert.Equal((5, 1f, 0, firstDraw), (counter.Value, Clock.TimeScale, Scenes.Objects.Count, Rng.Value));

        first.Step();
        Assert.Equal((6, 0f), (counter.Value, Clock.TimeScale));
    }

    [Fact]
    public void Moving_colliding_and_drawing_two_thousand_recycled_objects_allocates_nothing()
    {
        using var stage = new Stage();
        using var list = new DrawList();
        var targets = new TriggerLayer("Target");
        var shots = new TriggerLayer("Shot", targets);
        new SceneObject().With(Trigger.Box(targets, 10, 1)).Spawn();
        for (var i = 0; i < 2000; i++)
            new SceneObject()
                .At(Rng.Range(-2f, 2f), Rng.Range(-5f, 5f))
                .With(new SpriteView(Sprite.White), Trigger.Circle(shots, 0.1f), new Recycler())
                .Spawn();

        long Allocated(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < frames; frame++)
            {
                stage.Step();
                stage.App.Draw(list);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The warm-up lets buffers grow before counting starts. In 120 frames, or 2 s, an object
        // moves 24 units, more than the height of the view, so recycling is warmed up too.
        Allocated(120);
        Assert.Equal(0, Allocated(60));
    }

    private sealed class Recycler : Component
    {
        protected override void OnFrame() => Owner.Translate(new(0, 12 * Clock.Delta));

        /// <summary>
        /// Sends an object that has flown out of view back to the bottom at the same x, so the
        /// objects circulate without new ones being spawned.
        /// </summary>
        protected override void OnInvisible() => Owner.Hidden().At(Owner.Position.X, -4.9f).SetActive(true);
    }
}
