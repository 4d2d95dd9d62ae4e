namespace Emberwing.Data;

/// <summary>How one board's rivals are generated.</summary>
public sealed class LeaderBoardData(JToken data)
{
    public LeaderBoardType Type { get; } = data["Type"].AsEnum<LeaderBoardType>();

    /// <summary>The first rival's value, before the weekday factor.</summary>
    public int MaxValue { get; } = data["MaxValue"].AsInt();

    /// <summary>The lower bound of the relative change from one rank to the next.</summary>
    public float MinOffset { get; } = data["MinOffset"].AsFloat();

    /// <summary>The upper bound of the relative change from one rank to the next.</summary>
    public float MaxOffset { get; } = data["MaxOffset"].AsFloat();

    /// <summary>The number of rivals.</summary>
    public int Count { get; } = data["Count"].AsInt();

    public float MeanOffset => (MinOffset + MaxOffset) * 0.5f;
}
