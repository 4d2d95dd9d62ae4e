namespace Emberwing.Foundation;

/// <summary>
/// The collections that the game asks for itself, where a pause goes unseen, so that fewer fall inside a fight. Only
/// the young generations: those take a few milliseconds, a full collection several times as long.
/// </summary>
public static class Garbage
{
    /// <summary>After this long an opening dialog has settled, and a pause in it goes unseen.</summary>
    public const float DialogSettleSeconds = 0.5f;

    /// <summary>A new player's first battle starts with the run, and a pause then would hold back its first picture.</summary>
    public const float StartUpSeconds = 5;

    /// <summary>Collects both young generations, as a battle starts under the curtain.</summary>
    public static void CollectYoung() => Collect(1);

    /// <summary>Collects the youngest generation once a dialog that holds the fight has settled.</summary>
    /// <remarks>
    /// Collecting the next one too would move all that the fight holds into the oldest, and once enough has been
    /// moved there the runtime makes a full collection of whatever collection comes next, this one included.
    /// </remarks>
    public static IEnumerator<Wait> CollectWhenSettled()
    {
        yield return Wait.RealSeconds(DialogSettleSeconds);
        Collect(0);
    }

    private static void Collect(int generation)
    {
        if (Clock.RealTime >= StartUpSeconds)
            GC.Collect(generation, GCCollectionMode.Forced, blocking: true, compacting: false);
    }
}
