namespace Emberwing.Data;

/// <summary>What a section of ranks earns at the weekly settlement.</summary>
public sealed class LeaderBoardReward(JToken data)
{
    public LeaderBoardType Type { get; } = data["Type"].AsEnum<LeaderBoardType>();

    /// <summary>One rank, or the first and the last; a last rank of 0 leaves the section open-ended.</summary>
    public int[] RankSection { get; } = NumberList.Ints(data["RankSection"].AsString(), '-');

    public Item[] Rewards { get; } = [.. Item.ParseList(data["ItemType"].AsString(), data["Amount"].AsString())];

    public bool AtSection(int value) => value >= RankSection[0] && (RankSection is [_, 0] || value <= RankSection[^1]);

    public string SectionDesc()
    {
        var ranks = RankSection switch
        {
            [var only] => $"{only}",
            [var first, 0] => $"{first}+",
            _ => $"~{RankSection[1]}",
        };
        return ranks + LocalizedUtil.T(LString.UI_LEADERBOARDDATA_SECTIONDESC);
    }
}
