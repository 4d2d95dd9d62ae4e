namespace Emberwing.Weapons;

/// <summary>The first wingman's bullet.</summary>
public sealed class Wing_1_Bullet : Bullet;
