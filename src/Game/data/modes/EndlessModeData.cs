namespace Emberwing.Data;

/// <summary>One floor of the endless mode.</summary>
public sealed class EndlessModeData(JToken data)
{
    /// <summary>The floor's number.</summary>
    public int ID { get; } = data["ID"].AsInt();

    /// <summary>The factor on the enemies' strength.</summary>
    public float ControlArgs { get; } = data["ControlArgs"].AsFloat();

    /// <summary>The campaign level whose enemies the floor uses.</summary>
    public int Level { get; } = data["Level"].AsInt();

    public string DropItems { get; } = data["DropItems"].AsString();
    public string DropCount { get; } = data["DropCount"].AsString();
    public int DropPool { get; } = data["DropPool"].AsInt();

    /// <summary>A new list of the floor's fixed rewards.</summary>
    public List<Item> GetDropItemByStr() => Item.ParseList(DropItems, DropCount);
}
