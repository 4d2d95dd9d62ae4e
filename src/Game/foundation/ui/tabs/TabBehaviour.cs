namespace Emberwing.Foundation;

/// <summary>Tabs whose buttons change picture and text colour, each with an optional page of content.</summary>
public sealed class TabBehaviour : Component
{
    public required SceneObject[] tabButtons;
    public SceneObject[] tabContents = [];
    public required Sprite selectedSprite;
    public required Sprite unselectedSprite;
    public Color unSelectColor = Color.Grey;

    public int CurrentTab { get; private set; }

    /// <summary>Selects a tab as a click does, with the button sound.</summary>
    public void SetCurrentTab(int index)
    {
        Sound.Current?.PlayButton();
        TabChanged(index);
    }

    public void TabChanged(int index)
    {
        CurrentTab = index;
        for (var i = 0; i < tabButtons.Length; i++)
        {
            var selected = i == index;
            tabButtons[i].GetInChildren<Image>()?.Sprite = selected ? selectedSprite : unselectedSprite;
            tabButtons[i].GetInChildren<Label>()?.Color = selected ? Color.White : unSelectColor;
            tabContents.ElementAtOrDefault(i)?.SetActive(selected);
        }
    }

    protected override void OnStart()
    {
        if (Array.FindIndex(tabContents, content => content.ActiveSelf) is >= 0 and var shown)
            CurrentTab = shown;
    }
}
