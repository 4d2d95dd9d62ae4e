namespace Emberwing.Foundation;

/// <summary>The battle's pool of all bullets, the player's and the enemies'.</summary>
public sealed class BulletPool : Pool<BulletPool>;
