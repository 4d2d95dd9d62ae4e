namespace Emberwing.Screens;

/// <summary>An armour in the hangar's list.</summary>
public sealed class ArmorItem : EquipmentItem<ArmorData>;
