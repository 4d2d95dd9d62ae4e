namespace Emberwing.Sounds;

/// <summary>A note: start and length in sixteenths, pitch in semitones (60 is middle C).</summary>
internal readonly record struct Note(int Start, int Steps, int Pitch, double Velocity = 1);
