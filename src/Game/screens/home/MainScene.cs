namespace Emberwing.Screens;

/// <summary>The scene of everything outside a battle.</summary>
internal static class MainScene
{
    [Template("Scenes/Main")]
    private static SceneObject Build() =>
        new SceneObject().Holding(
            SceneInterface.Build(),
            Background(),
            new SceneObject("PreviewShots").With(new BulletPool())
        );

    private static SceneObject Background() =>
        ScreenCanvas.Create("Background", Layers.Map).Holding(Kit.Plate("backdrop", 1440, 2400));
}
