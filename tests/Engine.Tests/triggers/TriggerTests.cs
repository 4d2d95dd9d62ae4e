/*
 * Checks which triggers touch, and when and to whom their contacts are reported. Spawn puts a
 * Probe beside a trigger or Body, Step runs the collision check, and Contacts picks the enter and
 * exit messages out of what the probe heard.
 */
namespace Emberwing.Engine.Tests;

public sealed class TriggerTests : IDisposable
{
    private static readonly TriggerLayer Ships = new("Ships");
    /// <summary>
    /// Shots names Ships as its target, while Ships names nothing, so two ships that overlap report
    /// no contact.
    /// </summary>
    private static readonly TriggerLayer Shots = new("Shots", Ships);

    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(true, 1.4f, 1.4f, true)]
    [InlineData(true, 1.4f, -1.4f, false)]
    [InlineData(false, 1.4f, 1.4f, true)]
    [InlineData(false, 1.2f, -1.2f, false)]
    public void A_turned_and_scaled_box_touches_only_what_lies_along_it(bool circle, float x, float y, bool touches)
    {
        // Scaled to 0.2 by 4 and turned, the box lies along the diagonal x = y. The point (1.4,
        // -1.4) is off the box but within its upright bounding rectangle, about 1.48 each way, so
        // a rough check would wrongly report it.
        new SceneObject().Turned(-45).Scaled(2).With(Trigger.Box(Ships, 0.1f, 2)).Spawn();
        var shot = Spawn("shot", circle ? Trigger.Circle(Shots, 0.2f) : Trigger.Box(Shots, 0.4f, 0.4f)).At(x, y);
        stage.Step();
        Assert.Equal(touches ? 1 : 0, Contacts(shot).Count);
    }

    [Fact]
    public void Enter_and_exit_come_once_to_both_sides_and_to_the_body_and_only_between_named_layers()
    {
        var body = Spawn("body", new Body());
        body.Holding(new SceneObject { Tag = "wing" }.With(Trigger.Circle(Ships, 1)));
        var shot = Spawn("shot", Trigger.Circle(Shots, 0.1f));
        Spawn("ship", Trigger.Circle(Ships, 0.2f)).At(1, 0);

        // Contact lasts for several steps, yet enter may be heard only once.
        stage.Step(3);
        shot.At(0, 4);
        stage.Step(3);

        Assert.Equal(["enter shot", "exit shot"], Contacts(body));
        Assert.Equal(["enter wing", "exit wing"], Contacts(shot));
    }

    [Fact]
    public void A_shot_that_ends_on_its_first_hit_enters_nothing_more_but_hits_again_when_recycled()
    {
        Spawn("a", Trigger.Circle(Ships, 1));
        Spawn("b", Trigger.Circle(Ships, 1));
        var shot = Spawn("shot", Trigger.Circle(Shots, 0.1f));
        // Switches the shot off at its first enter. The test of ActiveSelf keeps later hooks, such
        // as disable, from switching it on again.
        shot.Reaction = hook =>
            shot.Owner.SetActive(shot.Owner.ActiveSelf && !hook.StartsWith("enter", StringComparison.Ordinal));

        stage.Step();
        shot.Owner.SetActive(true);
        stage.Step();

        // Both ships overlap the shot in both steps, so one enter for each step makes two and not
        // four.
        Assert.Equal(2, Contacts(shot).Count(contact => contact.StartsWith("enter", StringComparison.Ordinal)));
    }

    private static Probe Spawn(string tag, Component part) =>
        new SceneObject { Tag = tag }
            .With(part)
            .Spawn()
            .Add(new Probe());

    /// <summary>
    /// Contact messages such as "enter shot" contain a space, unlike plain hook names such as
    /// "start".
    /// </summary>
    private static List<string> Contacts(Probe probe) => probe.Heard.FindAll(hook => hook.Contains(' '));
}
