namespace Emberwing.Foundation;

/// <summary>Blocks the interface while a request is under way; its spinner appears only if that takes over a second.</summary>
public sealed class WaitTip : Singleton<WaitTip>
{
    public const string Path = "UI/WaitTip";

    private const float PatienceSeconds = 1;
    private const float FadeSeconds = 0.1f;

    private Tween? fade;

    public static void Show()
    {
        if (Current is not { } tip)
            return;
        tip.Owner.SetActive(true);
        Timer.Schedule(tip, PatienceSeconds, tip.FadeIn);
    }

    public static void Hide() => Current?.Owner.SetActive(false);

    /// <summary>Shows the tip until the returned action is called, which then passes the answer on.</summary>
    public static Action<T> Around<T>(Action<T> onAnswer)
    {
        Show();
        return answer =>
        {
            Hide();
            onAnswer(answer);
        };
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.SetActive(false);
    }

    protected override void OnDisable()
    {
        fade?.Kill();
        Owner.Alpha = 0;
    }

    [Template(Path)]
    private static SceneObject Build()
    {
        var spinner = Kit.Picture("Effects/wait-circle", 220, 220).Tinted(Palette.Cyan).Named("Spinner");
        spinner.Owner.Add(new Idle(ring => ring.TweenSpin(-360, 1.2f).Ease(Ease.Linear).Loops(Tween.Forever)));
        return new SceneObject { Alpha = 0, CatchesPointer = true }
            .With(new Image(Sprite.White) { Color = Palette.Night.WithAlpha(0.7f) }, new FullScreen(), new WaitTip())
            .Holding(spinner.Owner);
    }

    private void FadeIn()
    {
        fade?.Kill();
        fade = Owner.TweenFade(1, FadeSeconds);
    }
}
