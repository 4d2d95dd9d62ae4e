namespace Scrim;

/// <summary>The items that were opened together, such as a dimming background and its dialog.</summary>
public sealed class UIGroup(UIStack stack, SceneObject? container) : List<UIItem>
{
    public UIStack Stack { get; } = stack;

    /// <summary>The object that holds the items, if the stack makes one.</summary>
    public SceneObject? gameObject { get; } = container;

    public bool Holds(SceneObject part) => Exists(item => part.IsWithin(item.Instance));

    /// <inheritdoc cref="UIStack.Remove"/>
    public void Close() => Stack.Remove(this);

    internal void Notify(Action<IUIStackBehaviour> notice)
    {
        foreach (var item in this)
            if (item.Instance.Exists())
                foreach (var behaviour in item.UiStackBehaviours)
                    notice(behaviour);
    }
}
