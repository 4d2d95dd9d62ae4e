namespace Emberwing.Battle;

/// <summary>Brings the steering hint nearer to the plane on a tall screen.</summary>
public sealed class PlayHelp : Component
{
    private const float Reach = 4.25f;

    protected override void OnStart()
    {
        var screen = App.Current.ScreenSize;
        var ratio = (int)screen.Y / (int)screen.X;
        if (ratio >= 2)
            Owner.Position = Player.Ins.Owner.Position + new Vector2(0, Reach - ratio);
    }
}
