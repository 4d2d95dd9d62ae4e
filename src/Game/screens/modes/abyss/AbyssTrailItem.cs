namespace Emberwing.Screens;

/// <summary>A trail's entry in the abyss, with the main material of each of its bosses.</summary>
public sealed class AbyssTrailItem : Component
{
    public required TrailType type;
    public required ItemIcon[] materials;

    public void ShowMaterials() =>
        ModeParts.ShowItems(materials, AbyssTrailMod.GetTrailTypeBossInfo(type).Select(boss => boss.Rewards[0]));
}
