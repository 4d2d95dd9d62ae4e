namespace Emberwing.Data;

/// <summary>The single settings of the game's design, read on first use.</summary>
public static class MiscConfig
{
    private static readonly AppLocal<Dictionary<string, JToken>> settings = new(() =>
        Utils.GetLocalJson(nameof(MiscConfig)).AsArray().ToDictionary(row => row["Key"].AsString(), row => row["Value"])
    );

    /// <summary>The full value of the pilot's rage gauge.</summary>
    public static int AngerValue => Int(nameof(AngerValue));

    public static int AngerPerEnemy => Int(nameof(AngerPerEnemy));

    /// <summary>The rage lost at each hit while the gauge is not full.</summary>
    public static int DecreaseAngerByBruise => Int(nameof(DecreaseAngerByBruise));

    public static int DriverMaxLevel => Int(nameof(DriverMaxLevel));

    /// <summary>The last rank that a leaderboard shows as a plain number.</summary>
    public static int MaxRank => Int(nameof(MaxRank));

    /// <summary>Comma-separated item numbers from which the endless entry picks the rewards that it shows.</summary>
    public static string EndlessModeDisPlay => settings.Value[nameof(EndlessModeDisPlay)].AsString();

    /// <summary>The campaign level whose clearing opens the daily boss fight.</summary>
    public static int DailyCombatUnlock => Int(nameof(DailyCombatUnlock));

    /// <summary>The campaign level whose clearing opens the abyss trial.</summary>
    public static int AbyssTrailUnlock => Int(nameof(AbyssTrailUnlock));

    /// <summary>The campaign level whose clearing opens the endless mode.</summary>
    public static int EndlessUnlock => Int(nameof(EndlessUnlock));

    private static int Int(string key) => settings.Value[key].AsInt();
}
