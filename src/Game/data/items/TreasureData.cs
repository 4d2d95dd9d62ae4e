namespace Emberwing.Data;

/// <summary>One prize on the treasure hunt's board.</summary>
public sealed class TreasureData(JToken json, int index) : GeneralItem(json)
{
    /// <summary>The prize's place on the board.</summary>
    public int Index { get; } = index;

    /// <summary>The prize's chance weight.</summary>
    public int RandomVal { get; } = json["RandomVal"].OptInt(0);
}
