namespace UI;

/// <summary>
/// Makes the <see cref="Toggle"/> on its object a tab; selecting it deselects its siblings. No screen carries it.
/// </summary>
public sealed class TabBtn : Component
{
    public required SceneObject activeNode;
    public required SceneObject disactiveNode;
    public SceneObject[] contents = [];
    public string customArg = "";

    public event TabBtnEvent? onActiveChange;

    public bool isActived { get; private set; }

    private Toggle Toggle => Owner.Require<Toggle>();

    /// <summary>Selects the tab. False does nothing: a tab is deselected only by selecting another.</summary>
    public void SetActive(bool active)
    {
        if (!active)
            return;
        Toggle.IsOn = true;
        OnToggleOn(true);
    }

    public void OnToggleOn(bool active)
    {
        if (active && !isActived)
            HandleData(true);
    }

    protected override void OnCreate() => Toggle.Changed += OnToggleOn;

    private void HandleData(bool active)
    {
        activeNode.SetActive(active);
        disactiveNode.SetActive(!active);
        isActived = active;
        if (active)
            DeselectSiblings();
        else
            Toggle.IsOn = false;
        foreach (var content in contents)
            content.SetActive(active);
        onActiveChange?.Invoke(active, customArg);
    }

    private void DeselectSiblings()
    {
        foreach (var sibling in Owner.Parent?.Children ?? [])
        {
            if (sibling != Owner && sibling.IsActive)
                sibling.Get<TabBtn>()?.HandleData(false);
        }
    }
}
