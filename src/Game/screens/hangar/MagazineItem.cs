namespace Emberwing.Screens;

/// <summary>One tab of the hangar: its kind, its list, and the objects that its selection shows and hides.</summary>
public sealed record MagazineItem(
    ModuleType type,
    MagazineScroller scroller,
    SceneObject[] showObjs,
    SceneObject[] hideObjs
)
{
    public void Show(bool selected)
    {
        Array.ForEach(showObjs, shown => shown.SetActive(selected));
        Array.ForEach(hideObjs, hidden => hidden.SetActive(!selected));
    }
}
