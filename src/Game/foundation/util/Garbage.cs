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

    public static void CollectYoung()
    {
        if (Clock.RealTime >= StartUpSeconds)
            GC.Collect(1, GCCollectionMode.Forced, blocking: true, compacting: false);
    }

    /// <summary>Collects once a dialog that holds the fight has settled.</summary>
    public static IEnumerator<Wait> CollectWhenSettled()
    {
        yield return Wait.RealSeconds(DialogSettleSeconds);
        CollectYoung();
    }
}
