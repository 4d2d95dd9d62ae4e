/*
 * Holds each tween from its creation until the end of the frame in which it is found finished or
 * taken into a sequence, which then plays it itself. Kill only ends tweens; Advance drops them
 * from the list.
 */
namespace Emberwing.Engine;

/// <summary>Advances the running tweens once a frame.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance(FrameClock clock)
    {
        // The count is taken beforehand, so a tween made by a callback waits for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is not { IsActive: true, IsInSequence: false } tween)
                continue;
            try
            {
                tween.Advance(tween.UsesRealTime ? Clock.RealDelta : clock.Delta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                // Otherwise a tween that throws would be tried again in the next frame.
                tween.Kill();
            }
        }
        tweens.RemoveAll(static tween => !tween.IsActive || tween.IsInSequence);
    }

    /// <summary>Kills the tweens of one object, or all of them.</summary>
    public void Kill(SceneObject? target, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            if (target is null || tweens[i].Target == target)
                tweens[i].Kill(complete);
    }
}
