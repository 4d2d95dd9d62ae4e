namespace Emberwing.Foundation;

/// <summary>A tab's button with its two looks, of which a tab mechanism shows one.</summary>
public sealed class TabFace : Button
{
    public required SceneObject On { get; init; }
    public required SceneObject Off { get; init; }

    public void Show(bool selected)
    {
        On.SetActive(selected);
        Off.SetActive(!selected);
    }
}
