namespace Emberwing.Weapons;

/// <summary>One bullet of a <see cref="Volley"/>.</summary>
/// <param name="Offset">World units from the weapon; it neither turns nor scales with it.</param>
/// <param name="Angle">Degrees counter-clockwise from straight up.</param>
/// <param name="Entry">Which of the weapon's bullets it is; null is the one of the weapon's level.</param>
/// <param name="Launch">Starts the bullet's own motion.</param>
public readonly record struct Shot(Vector2 Offset, float Angle, int? Entry = null, Action<BaseBullet>? Launch = null);
