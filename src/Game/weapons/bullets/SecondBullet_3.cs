/*
 * Slides a pooled bullet to a given place with a tween, whose completion sets the flag that lets
 * OnFrame push it along its own up axis.
 */
namespace Emberwing.Weapons;

/// <summary>A rocket: it slides to its place, then flies straight on.</summary>
public sealed class SecondBullet_3 : SteeredBullet
{
    private const float SlideTime = 0.2f;
    private const float Speed = 10;

    private readonly Action ignite;
    private bool startMove;

    public SecondBullet_3() => ignite = () => startMove = true;

    public void StartMove(Vector2 position) => Steer(Owner.TweenMove(position, SlideTime).OnComplete(ignite));

    protected override void OnFrame()
    {
        if (startMove)
            Owner.Position += Owner.Up * (Speed * Clock.Delta);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // A flag left set would push the recycled bullet forward during its next slide.
        startMove = false;
    }
}
