namespace Emberwing.Data;

/// <summary>One buff that the endless mode can offer.</summary>
public sealed class EndlessModeBuffData(JToken data) : IRandomItem
{
    /// <summary>The buff's <see cref="EndlessModeBuffType"/> number.</summary>
    public int ID { get; } = data["ID"].AsInt();

    public float[] Args { get; } = NumberList.Floats(data["Args"].AsString());

    /// <summary>The values when the buff is taken doubled.</summary>
    public float[] ArgsDouble { get; } = NumberList.Floats(data["ArgsDouble"].AsString());

    /// <summary>The share of combat power that the buff is shown to add.</summary>
    public float UpCombat { get; } = data["UpCombat"].AsFloat();

    public int Weight { get; } = data["Weigth"].AsInt();
}
