namespace Emberwing.Screens;

/// <summary>Switches scenes behind a curtain that then fades. It sits on the start-up object, so it outlives them.</summary>
public sealed class LoadingBehaviour : Singleton<LoadingBehaviour>
{
    private const float FadeTime = 0.35f;

    public Action? OnStartLoading;

    /// <summary>Runs once the new scene has started; in "Main", over its home screen.</summary>
    public Action? OnFinishLoading;

    private SceneObject Curtain => field ??= BuildCurtain();

    public void LoadingScene(string sceneLoad, Action? onStart = null, Action? onFinish = null)
    {
        (OnStartLoading, OnFinishLoading) = (onStart, onFinish);
        // This change replaces any that is under way, whose routine would wait for ever.
        StopRoutines();
        Run(LoadingTime(sceneLoad));
    }

    public IEnumerator<Wait> LoadingTime(string sceneLoad)
    {
        RunOnce(ref OnStartLoading);
        var load = Scenes.LoadAsync(sceneLoad);

        // It falls at once: a fade out would let the battle that was just left play on.
        (Curtain.Alpha, Curtain.CatchesPointer) = (1, true);
        Curtain.SetActive(true);
        yield return Wait.Until(() => load.IsDone);
        Run(LiftCurtain());
        RunOnce(ref OnFinishLoading);
    }

    private static void RunOnce(ref Action? pending)
    {
        var action = pending;
        pending = null;
        action?.Invoke();
    }

    private static SceneObject BuildCurtain() =>
        ScreenCanvas
            .Create("SceneFade", Layers.SceneFade)
            .With(new Image(Sprite.White) { Color = Palette.Night })
            .KeepAcrossScenes();

    private IEnumerator<Wait> LiftCurtain()
    {
        Curtain.CatchesPointer = false;
        for (; Curtain.Alpha > 0; Curtain.Alpha -= Clock.RealDelta / FadeTime)
            yield return Wait.Frame;
        Curtain.SetActive(false);
    }
}
