/*
 * Drives an AudioSource inside a running App whose sound goes to a silent output, and reads from
 * that output which loops are audible and how loud effects are. The constructor spawns the source
 * with a looping clip for each test; Dispose closes the app before it deletes the app's folder.
 */
namespace Emberwing.Engine.Tests;

public sealed class AudioSourceTests : IDisposable
{
    private static readonly AudioClip Theme = new("Theme", "");
    private static readonly AudioClip Shot = new("Shot", "");

    private readonly SilentOutput output = new();
    private readonly App app;
    private readonly AudioSource source;

    public AudioSourceTests()
    {
        app = new App(new() { DataFolder = Directory.CreateTempSubdirectory("emberwing-").FullName, Sound = output });
        source = new SceneObject().Spawn().Add(new AudioSource { Clip = Theme, Loop = true });
    }

    public void Dispose()
    {
        app.Dispose();
        Directory.Delete(app.DataFolder, recursive: true);
    }

    [Fact]
    public void A_loop_has_one_voice_that_follows_its_source_and_ends_with_it()
    {
        (Action Change, int Voices)[] steps =
        [
            (source.Play, 1),
            (source.Play, 1),
            (() => source.Muted = true, 0),
            (() => source.Muted = false, 1),
            (source.Pause, 0),
            (app.Pause, 0),
            (app.Resume, 0),
            (source.Resume, 1),
            (source.Owner.DestroyNow, 0),
            (source.Resume, 0),
        ];
        // Each step starts from the state the last one left, so their order matters. Resuming the
        // app gives no voice because the source itself is still paused, and resuming the source
        // after its owner is destroyed gives none either.
        foreach (var (change, voices) in steps)
        {
            change();
            Assert.Equal(voices, output.AudibleLoops.Count());
        }
    }

    [Fact]
    public void Effects_take_the_sources_volume_and_a_muted_source_plays_none()
    {
        List<float> volumes = [];
        output.Played += (_, volume) => volumes.Add(volume);
        source.Volume = 0.5f;
        source.PlayOnce(Shot, 0.5f);
        source.Muted = true;
        source.PlayOnce(Shot);
        // 0.5 of the source times 0.5 of the call is 0.25; the muted call adds no second entry.
        Assert.Equal([0.25f], volumes);
    }
}
