namespace Emberwing.Data;

/// <summary>One grade of abyss boss, with its drop pools and shown drops for each trail.</summary>
public sealed class AbyssBossData(JToken data)
{
    public int ID { get; } = data["ID"].OptInt(0);
    public float ShootRate { get; } = data["ShootRate"].OptFloat(0);

    /// <summary>The boss's strength relative to the player's combat power.</summary>
    public float RateVal { get; } = data["RateVal"].OptFloat(0);

    public JArray SettlementIdMain { get; } = ReadList(data, "SettlementId_Main");
    public JArray SettlementIdSecond { get; } = ReadList(data, "SettlementId_Second");
    public JArray SettlementIdWingMan { get; } = ReadList(data, "SettlementId_WingMan");
    public JArray SettlementIdArmor { get; } = ReadList(data, "SettlementId_Armor");
    public JArray DropIdsMain { get; } = ReadList(data, "DropIds_Main");
    public JArray DropIdsSecond { get; } = ReadList(data, "DropIds_Second");
    public JArray DropIdsWingMan { get; } = ReadList(data, "DropIds_WingMan");
    public JArray DropIdsArmor { get; } = ReadList(data, "DropIds_Armor");
    public JArray UsingWeapons { get; } = ReadList(data, "UsingWeapons");

    /// <summary>Turns comma-separated integers into a JSON array.</summary>
    public static JArray AnalysisStrToArr(string text) => new(NumberList.Ints(text));

    private static JArray ReadList(JToken data, string key) => AnalysisStrToArr(data[key].OptString());
}
