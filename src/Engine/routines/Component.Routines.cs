namespace Emberwing.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>
    /// Starts a routine and takes its first step at once. It ends when its object is deactivated, and does not
    /// start on an inactive one. The name, usually a <c>nameof</c>, is for <see cref="StopRoutines"/>.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps, string? name = null)
    {
        var routine = new Routine(this, steps, name);
        if (Track(routine, Owner.IsActive))
            routine.TakeStep();
        return routine;
    }

    /// <summary>Calls an action after some game time, also if the object is deactivated meanwhile.</summary>
    public Routine After(float delay, Action action) => Every(delay, 0, action);

    /// <summary>Calls an action after <paramref name="delay"/> and then every <paramref name="period"/>.</summary>
    public Routine Every(float delay, float period, Action action)
    {
        var call = new Routine(this, action, delay, period);
        Track(call, canRun: true);
        return call;
    }

    /// <summary>Stops the routines started under a name, or all of them.</summary>
    public void StopRoutines(string? name = null)
    {
        for (var i = (routines?.Count ?? 0) - 1; i >= 0; i--)
            if (routines![i].Action is null && (name is null || routines[i].Name == name))
                routines[i].Stop();
    }

    /// <summary>Cancels the delayed and repeated calls of an action, or all of them.</summary>
    public void CancelCalls(Action? action = null)
    {
        for (var i = (routines?.Count ?? 0) - 1; i >= 0; i--)
            if (routines![i].Action is { } called && (action is null || called == action))
                routines[i].Stop();
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    private bool Track(Routine routine, bool canRun)
    {
        if (!canRun || IsDestroyed)
        {
            routine.Stop();
            return false;
        }
        (routines ??= []).Add(routine);
        Owner.App.Routines.Add(routine);
        return true;
    }
}
