namespace Emberwing.Engine;

/// <summary>A scene change that has been asked for.</summary>
public sealed class SceneLoad
{
    private readonly long readyOnFrame;

    internal SceneLoad(string name, Template template, long readyOnFrame) =>
        (Name, Template, this.readyOnFrame) = (name, template, readyOnFrame);

    /// <summary>Raised when the new scene's objects are created, before their start hooks.</summary>
    public event Action? Completed;

    public string Name { get; }
    public bool IsDone { get; private set; }
    public float Progress => IsDone ? 1 : 0.9f;

    /// <summary>While set, the old scene stays.</summary>
    public bool Hold { get; set; }

    internal Template Template { get; }

    internal bool IsRestart { get; set; }

    internal bool IsDue(long frame) => !Hold && frame >= readyOnFrame;

    internal void Finish()
    {
        IsDone = true;
        Log.Guard(Completed);
    }
}
