namespace Emberwing.Engine;

/// <summary>Changes scenes. The scene "X" is the template "Scenes/X".</summary>
public static class Scenes
{
    /// <summary>Raised with the name of each new scene, once its objects are created.</summary>
    public static event Action<string>? Loaded
    {
        add => World.SceneLoaded += value;
        remove => World.SceneLoaded -= value;
    }

    public static string ActiveName => World.SceneRoot.Name;

    /// <summary>Whether the running hook is part of a scene's teardown.</summary>
    public static bool IsUnloading => World.IsUnloading;

    /// <summary>The objects at the top of the current scene.</summary>
    public static IReadOnlyList<SceneObject> Objects => World.SceneRoot.Children;

    /// <summary>The objects that survive scene changes.</summary>
    public static IReadOnlyList<SceneObject> KeptObjects => World.KeptRoot.Children;

    private static World World => App.Current.World;

    /// <summary>Changes the scene at the end of this frame.</summary>
    public static SceneLoad Load(string name) => Request(name, Clock.Frame);

    /// <summary>Changes, at the end of this frame, to a scene that is not in the catalogue.</summary>
    public static SceneLoad Load(Template scene) => World.PendingLoad = new SceneLoad(scene.Name, scene, Clock.Frame);

    /// <summary>Changes the scene a frame later, so that a loading picture is drawn first.</summary>
    public static SceneLoad LoadAsync(string name) => Request(name, Clock.Frame + 1);

    /// <summary>
    /// At the end of this frame, ends the game as a quit does and starts a scene with nothing left over: no kept
    /// object, no tween and no <see cref="AppLocal{T}"/> value.
    /// </summary>
    public static void Restart(string name) => Load(name).IsRestart = true;

    /// <summary>Every component of a type on the active objects, the kept ones first. Slow: not for each frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [
            .. World.KeptRoot.GetAllInChildren<T>(includeInactive),
            .. World.SceneRoot.GetAllInChildren<T>(includeInactive),
        ];

    public static T? Find<T>()
        where T : class => World.KeptRoot.GetInChildren<T>() ?? World.SceneRoot.GetInChildren<T>();

    private static SceneLoad Request(string name, long readyOnFrame)
    {
        var template =
            App.Current.Assets.Load<Template>("Scenes/" + name)
            ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        return World.PendingLoad = new SceneLoad(name, template, readyOnFrame);
    }
}
