namespace Emberwing.Foundation;

/// <summary>
/// Tells the player when progress stops reaching the disk and when it reaches it again. The log alone would not do:
/// it is written to the same disk, and nobody reads it while playing.
/// </summary>
public sealed class SaveNotice : Component
{
    private bool failing;

    /// <summary>What to tell a player whose last progress could not be saved before closing; null if it was.</summary>
    public static string? AtQuit() =>
        App.Current.Preferences.Failure is null
            ? null
            : LocalizedUtil.T(LString.SaveFailedAtQuit, App.Current.DataFolder);

    protected override void OnFrame()
    {
        var now = App.Current.Preferences.Failure is not null;
        if (now == failing)
            return;
        failing = now;
        CommonTip.Show(LocalizedUtil.T(now ? LString.SaveFailed : LString.SaveRecovered));
    }
}
