namespace Emberwing.Engine.Tests;

/// <summary>An app with no game in it. An exception that it logs and the test does not take fails the test.</summary>
internal sealed class Stage : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("emberwing-engine-").FullName;

    public Stage(params Template[] templates)
    {
        App = new App(
            new AppOptions
            {
                DataFolder = folder,
                Seed = 1,
                Templates = new(templates),
            }
        );
        App.Journal.Written += entry =>
        {
            if (entry.Level == LogLevel.Exception)
                Exceptions.Add(entry.Message);
        };
    }

    public App App { get; }
    public List<string> Exceptions { get; } = [];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            App.Step();
    }

    /// <summary>Moves the pointer to a point given in canvas units.</summary>
    public void PointAt(float x, float y) =>
        App.Input.MovePointer(Camera.WorldToScreen(new Vector2(x, y) / Camera.CanvasUnitsPerWorldUnit));

    /// <summary>Presses and releases within one frame, as a touchpad does.</summary>
    public void Click(float x, float y)
    {
        PointAt(x, y);
        App.Input.PressPointer();
        App.Input.ReleasePointer();
        Step(3);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10, int rest = 0)
    {
        PointAt(from.X, from.Y);
        App.Input.PressPointer();
        for (var frame = 0; frame <= frames; frame++)
        {
            var point = Vector2.Lerp(from, to, (float)frame / frames);
            PointAt(point.X, point.Y);
            Step();
        }
        Step(rest);
        App.Input.ReleasePointer();
        Step();
    }

    public void Dispose()
    {
        App.Dispose();
        Directory.Delete(folder, recursive: true);
        Assert.Empty(Exceptions);
    }
}
