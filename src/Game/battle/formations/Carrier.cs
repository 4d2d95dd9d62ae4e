namespace Emberwing.Battle;

/// <summary>An unseen mount that takes a nose-down rider along a route, nose first, and goes at its end.</summary>
public sealed class Carrier(CarrierRoute route) : Component
{
    private const float TurnRate = 540;

    private Vector2 lastPosition;

    protected override void OnStart()
    {
        lastPosition = Owner.Position;
        Owner.TweenPath(route.Points, route.Duration).Ease(Ease.Linear).OnUpdate(Steer).OnComplete(Owner.Destroy);
    }

    private void Steer()
    {
        var turn = Maths.ShortestTurn(Owner.Rotation, Maths.HeadingOf(lastPosition - Owner.Position));
        Owner.Rotation += Maths.MoveTowards(0, turn, TurnRate * Clock.Delta);
        lastPosition = Owner.Position;
    }
}
