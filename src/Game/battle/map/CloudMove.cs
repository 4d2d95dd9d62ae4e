namespace Emberwing.Battle;

/// <summary>Drifts a cloud to the left and brings it back in from the right.</summary>
public sealed class CloudMove : Component
{
    public float speed { get; set; } = 1;
    public float _width { get; set; } = 7.38f;

    protected override void OnFixedStep()
    {
        var position = Owner.Position;
        if (position.X <= -_width)
            position.X = 2 * _width;
        Owner.Position = position - new Vector2(speed * Clock.FixedDelta, 0);
    }
}
