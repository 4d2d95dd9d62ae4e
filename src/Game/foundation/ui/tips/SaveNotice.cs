namespace Emberwing.Foundation;

/// <summary>
/// Tells the player when progress stops reaching the disk and when it reaches it again, and keeps a mark on the screen
/// in between. The log alone would not do: it is written to the same disk, and nobody reads it while playing.
/// </summary>
public sealed class SaveNotice : Component
{
    /// <summary>Set once the notice at quit is showing, which the window's last frames must not replace.</summary>
    private static readonly AppLocal<bool> closing = new();

    private bool failing;

    /// <summary>The notice until it has played out, or another toast has taken its place.</summary>
    private string? pending;

    /// <summary>
    /// Saves everything once more before the window closes, even just after a failed write. When that fails too, it
    /// says so on screen and returns the same words, for the window to hold a moment and to leave behind.
    /// </summary>
    public static string? TryBeforeClosing()
    {
        GameData.Current?.SaveGame();
        var preferences = App.Current.Preferences;
        preferences.Save();
        if (preferences.Failure is null)
            return null;
        var notice = preferences.Obstacle is { } obstacle
            ? LocalizedUtil.T(LString.SaveBlockedAtQuit, obstacle)
            : LocalizedUtil.T(LString.SaveFailedAtQuit, App.Current.DataFolder);
        CommonTip.Show(notice);
        closing.Value = true;
        return notice;
    }

    protected override void OnFrame()
    {
        var preferences = App.Current.Preferences;
        var now = preferences.Failure is not null;
        // Each scene has its own, and a failure may outlast many toasts.
        SaveMark.Show(now);
        if (closing.Value)
            return;
        if (now != failing)
        {
            failing = now;
            CommonTip.Show(
                pending =
                    !now ? LocalizedUtil.T(LString.SaveRecovered)
                    : preferences.Obstacle is { } obstacle ? LocalizedUtil.T(LString.SaveBlocked, obstacle)
                    : LocalizedUtil.T(LString.SaveFailed)
            );
        }
        else if (pending is null)
            return;
        // A scene change takes a toast with it, as the start does on its way to a new player's first battle: it shows
        // again in the next scene.
        if (CommonTip.Current is not { } tip)
            CommonTip.Show(pending);
        else if (!tip.Owner.IsActive || tip.content.Text != pending)
            pending = null;
    }
}
