namespace Emberwing.Foundation;

/// <summary>Plays a screen's entrance each time the screen is shown.</summary>
public sealed class TweenOnUIShow(params Func<Tween>[] entrances) : UIBehaviour
{
    private readonly List<Tween> playing = [];

    public override void OnUIShow(object?[] args)
    {
        foreach (var tween in playing)
            tween.Kill(complete: true);
        playing.Clear();
        // Many dialogs open over a held game.
        playing.AddRange(entrances.Select(entrance => entrance().RealTime()));
    }
}
