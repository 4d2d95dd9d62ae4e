namespace Emberwing.Data;

/// <summary>One row of a leaderboard.</summary>
public sealed class LeaderBoardInfo(int rank, int value, string? name = null) : IToJson
{
    /// <summary>The rank of a player who has no value on a board.</summary>
    public const int Unranked = -1;

    public LeaderBoardInfo(JToken saved)
        : this(saved["Rank"].AsInt(), saved["Value"].AsInt(), saved["Name"].AsString()) { }

    public int Rank { get; } = rank;
    public string Name { get; } = name ?? RandomID();
    public int Value { get; } = value;

    public static string RandomID() => $"ID: {Rng.Range(100000, 999999)}";

    /// <summary>The value with the unit of a board.</summary>
    public string ValueDesc(LeaderBoardType type) =>
        type switch
        {
            LeaderBoardType.EndlessScore => LocalizedUtil.T(LString.LEADERBOARDINFO_VALUEDESC, Value),
            LeaderBoardType.EndlessLevel => LocalizedUtil.T(LString.LEADERBOARDINFO_VALUEDESC_1, Value),
            LeaderBoardType.Explore => LocalizedUtil.T(LString.LEADERBOARDINFO_VALUEDESC_2, Value),
            LeaderBoardType.Combat => LocalizedUtil.T(LString.LEADERBOARDINFO_VALUEDESC_3, Value),
            _ => $"{Value}",
        };

    public JObject ToJson() =>
        new()
        {
            ["Rank"] = Rank,
            ["Name"] = Name,
            ["Value"] = Value,
        };
}
