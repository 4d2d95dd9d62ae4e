namespace Emberwing.Tests;

/// <summary>Starts games on planted saves, and reads what a game has stored.</summary>
internal static class Saves
{
    public static GameDriver StartWith(params (string Slot, string Text)[] slots) =>
        new(new() { Prepare = () => Array.ForEach(slots, slot => PlayerPrefsAES.SetString(slot.Slot, slot.Text)) });

    public static GameDriver StartAt(DateTime start) => new(new() { Start = start, SignedInToday = false });

    public static void RestartAt(this GameDriver game, DateTime start) =>
        game.Restart(away: start - game.Time.LocalNow);

    public static List<string> Warnings(this GameDriver game) =>
        [.. game.Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message)];

    /// <summary>The JSON slots that a returning player has.</summary>
    public static readonly string[] Documents = [.. SavedSlots.Documents];

    /// <summary>The text of every slot that holds progress.</summary>
    public static Dictionary<string, string?> Stored() =>
        (
            (string[])
                [
                    .. Documents,
                    Defines.TaskCompleteNum,
                    Defines.AchievementCompleteNum,
                    Defines.LastSignTime,
                    Defines.SignDayNum,
                ]
        ).ToDictionary(slot => slot, string? (slot) => PlayerPrefsAES.GetString(slot, ""));
}
