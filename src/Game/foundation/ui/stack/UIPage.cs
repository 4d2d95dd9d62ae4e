namespace Scrim;

/// <summary>A full screen and the dialogs over it, first opened first.</summary>
public sealed class UIPage : List<UIGroup>
{
    public IEnumerable<UIItem> Items => this.SelectMany(group => group);

    internal void Notify(Action<IUIStackBehaviour> notice)
    {
        foreach (var group in ToArray())
            group.Notify(notice);
    }

    internal void SetActive(bool active)
    {
        foreach (var item in Items.ToList())
            item.Instance.SetActive(active);
    }
}
