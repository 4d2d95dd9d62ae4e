namespace Emberwing.Foundation;

/// <summary>Starts a decoration's endless tween when its object is created. It plays on while the game is held.</summary>
public sealed class Idle(Func<SceneObject, Tween> motion) : Component
{
    protected override void OnCreate() => motion(Owner).RealTime();
}
