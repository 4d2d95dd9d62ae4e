namespace Emberwing.Sounds;

/// <summary>Sounds one note that is held for <paramref name="seconds"/>; it may ring on for longer.</summary>
internal delegate Stereo Instrument(double hertz, double seconds);
