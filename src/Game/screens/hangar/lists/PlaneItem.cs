namespace Emberwing.Screens;

/// <summary>A plane in the hangar's list.</summary>
public sealed class PlaneItem : EquipmentItem<PlaneData>;
