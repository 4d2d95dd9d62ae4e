namespace Emberwing.Battle;

/// <summary>Moves its object steadily along its own axes.</summary>
public sealed class Move : Component
{
    /// <summary>World units a second; (0, v) is straight ahead.</summary>
    public Vector2 speed { get; set; }

    protected override void OnFrame() => Owner.Translate(speed * Clock.Delta);
}
