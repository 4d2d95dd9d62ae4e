/*
 * Derives sideways speed from the change in x between late frames and eases the roll towards it at
 * a limited rate. The result goes to the model's Tilt and to Player.MoveStatus.
 */
namespace Emberwing.Battle;

/// <summary>Rolls the plane's model into its sideways motion.</summary>
public sealed class Banking : Component
{
    private const float FullRoll = 30;
    private const float FullRollSpeed = 6;
    private const float RollPerSecond = 200;
    private const float LevelRoll = 10;

    private float lastX;
    private float roll;

    protected override void OnLateFrame()
    {
        // Avoids dividing by zero while game time stands still.
        if (Clock.Delta == 0)
            return;
        var player = Player.Ins;
        var x = player.Owner.Position.X;
        // At 3 units a second to the right the goal is 15 degrees, reached from level in 0.075 s;
        // past 10 the status becomes Right.
        var wanted = FullRoll * Math.Clamp((x - lastX) / Clock.Delta / FullRollSpeed, -1, 1);
        lastX = x;
        roll = Maths.MoveTowards(roll, wanted, RollPerSecond * Clock.Delta);
        player.mainPlane.Tilt = new(0, roll);
        player.MoveStatus = roll switch
        {
            < -LevelRoll => MoveStatus.Left,
            > LevelRoll => MoveStatus.Right,
            _ => MoveStatus.Normal,
        };
    }
}
