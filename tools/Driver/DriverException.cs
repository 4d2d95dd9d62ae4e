namespace Emberwing.Driver;

/// <summary>The game logged an error, got stuck, or does not offer what a player was meant to do.</summary>
public sealed class DriverException(string message) : Exception(message);
