namespace Emberwing.Screens;

/// <summary>A button that folds a column of buttons out of itself and back.</summary>
public sealed class PackButton : Singleton<PackButton>
{
    /// <summary>Where the toggle stands above the object's centre.</summary>
    public const float TopY = 470;
    private const float FoldedY = 380;
    private const float FirstSlideTime = 0.1f;
    private const float ExtraSlideTime = 0.08f;
    private const float DefaultDistance = 150;

    public required SceneObject[] buttons;
    public float distance = DefaultDistance;
    public required SceneObject redPoint;
    public required Image bg;
    public required SceneObject arrow;

    private bool _open;
    private bool _isRun;

    /// <summary>Builds the button, 470 above its object's centre, with the column that hangs from it.</summary>
    public static PackButton Build(params SceneObject[] buttons) => Build(DefaultDistance, buttons);

    /// <inheritdoc cref="Build(SceneObject[])"/>
    public static PackButton Build(float distance, params SceneObject[] buttons)
    {
        var pack = new PackButton
        {
            buttons = buttons,
            distance = distance,
            redPoint = Kit.RedDot().Hidden(),
            bg = Kit.Solid(Palette.Night.WithAlpha(0.7f)),
            arrow = Kit.Icon("arrow-up", 40).Tinted(Palette.Cyan).Hidden(),
        };
        var length = pack.distance * (buttons.Length + 0.8f);
        // Upside down, so that it fills from the top.
        pack.bg.Sized(132, length).At(0, TopY - length / 2).Owner.Turned(180);
        (pack.bg.Fill, pack.bg.FillAmount) = (ImageFill.Vertical, 0);
        foreach (var button in buttons)
            button.At(0, FoldedY);
        var toggle = Kit.IconButton("arrow-down", 132)
            .Named("Pack")
            .OnClick(pack.Click)
            .At(0, TopY)
            .Holding(pack.redPoint);
        return new SceneObject(nameof(PackButton))
            .Holding([pack.bg, pack.arrow.At(0, TopY - length + 30), .. buttons, toggle])
            .Add(pack);
    }

    public void Click()
    {
        if (_isRun)
            return;
        (_isRun, _open) = (true, !_open);
        arrow.SetActive(false);
        foreach (var (index, button) in buttons.Index())
        {
            button.SetActive(true);
            button
                .TweenLocalMoveY(_open ? TopY - distance * (index + 1) : FoldedY, SlideTime(index))
                .OnComplete(() => button.SetActive(_open));
        }
        var duration = buttons.Length == 0 ? 0 : SlideTime(buttons.Length - 1);
        bg.TweenFill(_open ? 1 : 0, duration);
        Timer.Schedule(this, duration, EndRun);
    }

    protected override void OnStart()
    {
        foreach (var button in buttons)
            button.SetActive(false);
    }

    // Deactivation ends the timer, which would leave the button deaf for good.
    protected override void OnDisable() => EndRun();

    private static float SlideTime(int index) => FirstSlideTime + ExtraSlideTime * index;

    private void EndRun()
    {
        _isRun = false;
        arrow.SetActive(_open);
    }
}
