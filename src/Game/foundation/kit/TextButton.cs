namespace Emberwing.Foundation;

/// <summary>A button with a caption, which turns grey while it cannot be pressed.</summary>
public sealed class TextButton : Button
{
    private bool looksInteractable = true;

    public required Label Label { get; init; }
    public required Image Plate { get; init; }

    protected override void OnLateFrame()
    {
        if (looksInteractable == Interactable)
            return;
        looksInteractable = Interactable;
        foreach (var image in Owner.GetAllInChildren<Image>(includeInactive: true))
            image.Grey = !Interactable;
        Label.Grey = !Interactable;
    }
}
