namespace Emberwing.Screens;

/// <summary>Marks the home screen's top panel.</summary>
public sealed class TopPanel : Component;
