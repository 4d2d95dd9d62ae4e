namespace Emberwing.Foundation;

/// <summary>
/// The collections that the game asks for itself, where a pause goes unseen, so that fewer fall inside a fight. Only
/// the young generations: those take a few milliseconds, a full collection several times as long.
/// </summary>
public static class Garbage
{
    /// <summary>After this long an opening dialog has settled, and a pause in it goes unseen.</summary>
    public const float DialogSettleSeconds = 0.5f;

    public static void CollectYoung() => GC.Collect(1, GCCollectionMode.Forced, blocking: true, compacting: false);

    /// <summary>Collects once a dialog that holds the fight has settled.</summary>
    public static IEnumerator<Wait> CollectWhenSettled()
    {
        yield return Wait.RealSeconds(DialogSettleSeconds);
        CollectYoung();
    }
}
