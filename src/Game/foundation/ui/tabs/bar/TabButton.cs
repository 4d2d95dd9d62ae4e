namespace UI;

/// <summary>A bar of <see cref="BaseTabItem"/> entries, of which one is selected.</summary>
public sealed class TabButton : Component
{
    public required BaseTabItem[] tabItems;
    public int defaultIndex;

    private BaseTabItem? lastTab;

    public void SwitchTab(int index) => SwitchTab(tabItems[index]);

    public void SwitchTab(BaseTabItem item)
    {
        InitTabs();
        lastTab?.UnSelectTween();
        lastTab = item;
        item.SelectTween();
        foreach (var entry in tabItems)
            entry.SwitchTab(entry == item);
    }

    /// <summary>Lays the entries out again now, for when one of them changes width.</summary>
    public void SetLayout() => Owner.GetInChildren<Layout>()?.Arrange();

    protected override void OnStart() => InitTabs();

    // Also reached from a switch made before the first frame, which the default must not then undo.
    private void InitTabs()
    {
        if (lastTab is not null)
            return;
        lastTab = tabItems[defaultIndex];
        foreach (var entry in tabItems)
            entry.InitTab(entry == lastTab, this);
        lastTab.SelectTween();
    }
}
