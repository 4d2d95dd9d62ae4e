namespace Scrim;

/// <summary>Pages of screens: a full screen covers the page below, a dialog overlays the top page.</summary>
public class UIStack : UIPool
{
    public bool CreateGroupGameObject { get; init; } = true;
    public bool CreateCanvasPerObject { get; init; } = true;
    public int CanvasSortOffset { get; init; } = 20;

    /// <summary>The canvas whose sort order the first item of the top page takes.</summary>
    public Canvas ThisCanvas => field ??= Owner.Get<Canvas>() ?? Owner.Add(new Canvas());

    public Stack<UIPage> Pages { get; } = new();

    /// <summary>The group that <see cref="Back"/> would close.</summary>
    public UIGroup? TopGroup => Pages.TryPeek(out var page) && page.Count > 0 ? page[^1] : null;

    /// <summary>Opens a new page and hides the one below, which is kept whatever <paramref name="destroyBefore"/> says.</summary>
    public UIGroup Cover(IEnumerable<Template> templates, bool destroyBefore, params object?[] args)
    {
        List<Template> opened = [.. templates];
        if (Pages.TryPeek(out var covered))
        {
            covered.Notify(behaviour => behaviour.OnUIPause(true));
            covered.SetActive(false);
        }
        Pages.Push([]);
        return Open(opened, args);
    }

    /// <summary>Opens a group over the top page, which stays visible.</summary>
    public UIGroup Overlay(IEnumerable<Template> templates, params object?[] args)
    {
        List<Template> opened = [.. templates];
        if (Pages.Count == 0)
            Pages.Push([]);
        TopGroup?.Notify(behaviour => behaviour.OnUIPause(false));
        return Open(opened, args);
    }

    /// <summary>Closes the top group; if that empties its page, the page below comes back.</summary>
    public void Back(bool destroy = true)
    {
        if (TopGroup is not { } group)
        {
            Log.Error("没有任何界面可以回退");
            return;
        }

        var page = Pages.Peek();
        page.Remove(group);
        Close(group, destroy);
        if (page.Count > 0)
        {
            page[^1].Notify(behaviour => behaviour.OnUIResume(false));
        }
        else
        {
            Pages.Pop();
            if (!Pages.TryPeek(out var uncovered))
                return;
            uncovered.SetActive(true);
            uncovered.Notify(behaviour => behaviour.OnUIResume(true));
        }
        UpdateCanvasOrder();
    }

    /// <summary>The open group that an object is part of.</summary>
    public UIGroup? GroupOf(SceneObject part) =>
        Pages.SelectMany(page => page).FirstOrDefault(group => group.Holds(part));

    /// <summary>Closes an overlay even if something has opened over it since; nothing if it is closed already.</summary>
    internal void Remove(UIGroup group)
    {
        if (IsDestroyed)
            return;
        if (group == TopGroup)
            Back();
        else if (Pages.Any(page => page.Remove(group)))
        {
            Close(group, destroy: true);
            // A battle has no screen under its overlays, so the page may have been left empty.
            UIPage[] kept = [.. Pages.Where(page => page.Count > 0).Reverse()];
            Pages.Clear();
            Array.ForEach(kept, Pages.Push);
            UpdateCanvasOrder();
        }
    }

    protected virtual void OnUIGroupCreated(UIGroup group) { }

    private UIGroup Open(List<Template> templates, object?[] args)
    {
        var page = Pages.Peek();
        var group = new UIGroup(this, CreateGroupGameObject ? Owner.AddChild("Group").Fill() : null);
        group.AddRange(templates.Select(template => PrefabToUIItem(template, group.gameObject)));
        OnUIGroupCreated(group);
        page.Add(group);
        UpdateCanvasOrder();
        group.Notify(behaviour => UIItem.Show(behaviour, args));
        return group;
    }

    private void Close(UIGroup group, bool destroy)
    {
        group.Notify(behaviour => behaviour.OnUIClose());
        foreach (var item in group)
            Despawn(item.Instance, destroy);
        group.gameObject?.Destroy();
    }

    private UIItem PrefabToUIItem(Template template, SceneObject? container)
    {
        var instance = Spawn(template);
        if (container is not null)
            instance.SetParent(container);
        return new(
            template,
            instance,
            CreateCanvasPerObject ? instance.Get<Canvas>() ?? instance.Add(new Canvas()) : null
        );
    }

    private void UpdateCanvasOrder()
    {
        if (!Pages.TryPeek(out var page))
            return;
        foreach (var (index, item) in page.Items.Where(item => item.Instance.ActiveSelf).Index())
            item.InstanceCanvas?.SortOrder = ThisCanvas.SortOrder + CanvasSortOffset * index;
    }
}
