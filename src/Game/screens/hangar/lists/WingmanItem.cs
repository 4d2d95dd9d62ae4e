namespace Emberwing.Screens;

/// <summary>A wingman in the hangar's list.</summary>
public sealed class WingmanItem : EquipmentItem<WingmanData>;
