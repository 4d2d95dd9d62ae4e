namespace Emberwing.Engine;

/// <summary>A piece of behaviour or looks on a <see cref="SceneObject"/>.</summary>
public abstract partial class Component
{
    private bool enabled = true;

    /// <summary>The object that carries this component; set when the component is added.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The component's own switch. Switching it off leaves its routines running.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Owner is not null)
                SyncEnabled();
        }
    }

    /// <summary>Whether the component is enabled and its object is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; set; }
    internal bool IsOnScreen { get; set; }

    /// <summary>Lets a widget stand wherever its object is asked for.</summary>
    public static implicit operator SceneObject(Component component) => component.Owner;

    /// <summary>Destroys this component, but not its object, at the end of the frame.</summary>
    public void Remove() => Owner.App.World.Doom(this);

    /// <summary>Runs once, when the object is first active, after its whole template is built and placed.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first frame hook and before the object is first drawn.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs every <see cref="Clock.FixedDelta"/> of game time.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs last in each frame, when everything has moved.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>The object's first sprite has come into the camera's field.</summary>
    protected virtual void OnVisible() { }

    /// <summary>The object's first sprite has left the camera's field. Deactivation does not call this.</summary>
    protected virtual void OnInvisible() { }

    /// <summary>A trigger on this object, or one attached to its <see cref="Body"/>, has met another.</summary>
    protected internal virtual void OnTriggerEnter(Trigger other) { }

    protected internal virtual void OnTriggerExit(Trigger other) { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    internal void CreateIfActive()
    {
        if (IsCreated || IsDestroyed || !Owner.IsActive)
            return;
        IsCreated = true;
        Owner.App.Hooks.Register(this);
        Call(Hook.Create);
    }

    internal void SyncEnabled()
    {
        var shouldRun = enabled && IsCreated && !IsDestroyed && Owner.IsActive;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        IsOnScreen = false;
        if (shouldRun && !IsStarted)
            Owner.App.Hooks.QueueStart(this);
        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        if (IsCreated)
        {
            IsCreated = false;
            Call(Hook.Destroy);
        }
        IsDestroyed = true;
        StopRoutines();
        CancelCalls();
    }

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    // csharpier-ignore
    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Create: OnCreate(); break;
            case Hook.Enable: OnEnable(); break;
            case Hook.Start: OnStart(); break;
            case Hook.FixedStep: OnFixedStep(); break;
            case Hook.Frame: OnFrame(); break;
            case Hook.LateFrame: OnLateFrame(); break;
            case Hook.Visible: OnVisible(); break;
            case Hook.Invisible: OnInvisible(); break;
            case Hook.Disable: OnDisable(); break;
            case Hook.Destroy: OnDestroy(); break;
            case Hook.AppPause: OnAppPause(true); break;
            case Hook.AppResume: OnAppPause(false); break;
            case Hook.AppQuit: OnAppQuit(); break;
        }
    }
}
