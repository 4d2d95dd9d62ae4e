namespace Emberwing.Weapons;

/// <summary>A bullet that weaves from side to side as it flies.</summary>
public sealed class SecondBullet_4 : SteeredBullet
{
    private const float SwingTime = 0.2f;

    /// <summary>Swings for ever between the present x and <paramref name="startX"/>.</summary>
    public void StartLoopMove(float startX) =>
        Steer(Owner.TweenMoveX(startX, SwingTime).Loops(Tween.Forever, yoyo: true));
}
