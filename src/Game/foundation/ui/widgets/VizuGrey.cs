namespace Emberwing.Foundation;

/// <summary>Greys out what is locked or unavailable.</summary>
public static class VizuGrey
{
    public static bool IsGrey(Visual graphic) => graphic.Grey;

    public static void SetGreyMaterail(Visual graphic, bool grey) => graphic.Grey = grey;

    /// <summary>Greys every picture and text of the object and its active children.</summary>
    public static void SetChildrenGrey(SceneObject root, bool grey) => SetGrey<Visual>(root, grey);

    /// <summary>Switches a button on, or off with its pictures greyed.</summary>
    public static void SetBtnDisableGrey(Button button, bool enable)
    {
        button.Interactable = enable;
        SetGrey<Image>(button.Owner, !enable);
    }

    private static void SetGrey<T>(SceneObject root, bool grey)
        where T : Visual
    {
        foreach (var graphic in root.GetAllInChildren<T>())
            graphic.Grey = grey;
    }
}
