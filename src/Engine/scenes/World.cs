/*
 * Holds the roots of the current scene and of the kept objects, and delays destruction and scene
 * changes. Doom only queues; DestroyDoomed empties the queues. Scenes stores a request in
 * PendingLoad, and ChangeSceneIfAsked carries it out once its frame is due.
 */
namespace Emberwing.Engine;

/// <summary>The tree's two roots, and the changes to it that wait for the end of the frame.</summary>
internal sealed class World(App app)
{
    private readonly List<SceneObject> doomedObjects = [];
    private readonly List<Component> doomedComponents = [];

    public SceneObject SceneRoot { get; private set; } = SceneObject.NewSceneRoot("");
    public SceneObject KeptRoot { get; private set; } = SceneObject.NewSceneRoot("Kept");
    public SceneLoad? PendingLoad { get; set; }
    public bool IsUnloading { get; private set; }
    public Action<string>? SceneLoaded { get; set; }
    public Vector2 CameraOffset { get; set; }
    public List<Component> Scratch { get; } = [];

    public void Doom(SceneObject doomed) => doomedObjects.Add(doomed);

    public void Doom(Component doomed) => doomedComponents.Add(doomed);

    public void DestroyDoomed()
    {
        // Destruction hooks may doom more.
        while (doomedComponents.Count + doomedObjects.Count > 0)
        {
            // Indexed, with the count read afresh each turn, so components that a hook dooms
            // meanwhile join this pass; a foreach would throw.
            for (var i = 0; i < doomedComponents.Count; i++)
            {
                doomedComponents[i].DestroyNow();
                doomedComponents[i].Owner.Detach(doomedComponents[i]);
            }
            doomedComponents.Clear();
            for (var i = 0; i < doomedObjects.Count; i++)
                doomedObjects[i].DestroyNow();
            doomedObjects.Clear();
        }
    }

    public void ChangeSceneIfAsked()
    {
        if (PendingLoad is { } load && load.IsDue(app.Clock.Frame))
            ChangeScene(load);
    }

    private void ChangeScene(SceneLoad load)
    {
        // Cleared first, so a load that a hook requests during the change stays pending for a
        // later call.
        PendingLoad = null;

        if (load.IsRestart)
            Broadcast(Hook.AppQuit);

        // The old root stays in place, inactive, while it is torn down: what its hooks spawn never wakes.
        IsUnloading = true;
        SceneRoot.DestroyNow();
        // Empties what the teardown hooks doomed while IsUnloading is still true.
        DestroyDoomed();
        if (load.IsRestart)
            ForgetEverything();
        IsUnloading = false;

        CameraOffset = Vector2.Zero;
        // Replaced before the spawn, because SetParent(null) attaches to whatever SceneRoot is
        // then.
        SceneRoot = SceneObject.NewSceneRoot(load.Name);
        Log.Guard(() => load.Template.Spawn());
        Log.Guard(() => SceneLoaded?.Invoke(load.Name));
        load.Finish();
    }

    public void Broadcast(Hook hook)
    {
        // GetAllInChildren returns a new list for each root, so hooks may change the tree during
        // the loop; it skips inactive children and all below them.
        foreach (var root in (SceneObject[])[KeptRoot, SceneRoot])
        foreach (var component in root.GetAllInChildren<Component>())
            if (component.IsCreated)
                component.Call(hook);
    }

    private void ForgetEverything()
    {
        KeptRoot.DestroyNow();
        DestroyDoomed();
        KeptRoot = SceneObject.NewSceneRoot("Kept");
        app.Tweens.Kill(null, complete: false);
        app.Clock.Scale = 1;
        app.ClearLocals();
    }
}
