namespace Emberwing.Screens;

/// <summary>The scene of everything outside a battle.</summary>
internal static class MainScene
{
    /// <summary>
    /// The bullet pool sits on an object of its own, a sibling of the interface and the background,
    /// not a child of either.
    /// </summary>
    [Template("Scenes/Main")]
    private static SceneObject Build() =>
        new SceneObject().Holding(
            SceneInterface.Build(),
            UI.MainBGManager.Build(),
            new SceneObject("PreviewShots").With(new BulletPool())
        );
}
