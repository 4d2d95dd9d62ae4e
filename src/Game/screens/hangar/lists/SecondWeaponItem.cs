namespace Emberwing.Screens;

/// <summary>A second weapon in the hangar's list.</summary>
public sealed class SecondWeaponItem : EquipmentItem<SecondWeaponData>;
