namespace Emberwing.Foundation;

/// <summary>The toast: a short text on a solid plate that rises to the middle of the screen and fades, whatever the time scale.</summary>
public sealed class CommonTip : Singleton<CommonTip>
{
    private const string Path = "UI/CommonTip";
    private const float RiseSeconds = 0.4f;
    private const float FadeInSeconds = 0.2f;
    private const float StaySeconds = 1.2f;
    private const float FadeOutSeconds = 0.6f;
    private const float TextWidth = 860;

    private static readonly Vector2 Padding = new(150, 110);

    public required Label content;

    private Tween? sequence;

    /// <summary>Shows a text, in place of one that is still showing.</summary>
    public static void Show(string text) => (Current ?? ModTip.Current?.Spawn(Path).Require<CommonTip>())?.Play(text);

    [Template(Path)]
    private static SceneObject Build()
    {
        var content = Kit.Text("", Styles.Body with { Size = 40 }, TextWidth).Named("Content");
        content.FitsHeight = true;
        return Kit.Plate("toast").Holding(content).Owner.With(new CommonTip { content = content });
    }

    private void Play(string text)
    {
        sequence?.Kill();
        Owner.SetActive(true);
        content.Text = text;
        Owner.Size = content.TextSize + Padding;
        (Owner.Alpha, Owner.Position) = (0, -Vector2.UnitY);
        sequence = Tween
            .Sequence(Owner)
            .Then(Owner.TweenFade(1, FadeInSeconds))
            .Pause(StaySeconds)
            .Then(Owner.TweenFade(0, FadeOutSeconds))
            .Insert(0, Owner.TweenMove(Vector2.Zero, RiseSeconds))
            .RealTime()
            .OnComplete(() => Owner.SetActive(false));
    }
}
