namespace Emberwing.Engine;

/// <summary>Resumes routines and makes delayed calls, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public void Add(Routine routine) => routines.Add(routine);

    public void Resume(FrameClock clock, bool endOfFrame)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].IsRunning && routines[i].IsDue(clock, endOfFrame))
                routines[i].TakeStep();
        if (endOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
