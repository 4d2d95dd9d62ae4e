namespace Emberwing.Screens;

/// <summary>Covers and disables an entry on the weekdays on which it is closed. No screen carries it.</summary>
public sealed class ItemOpenMask : Component
{
    public required IReadOnlyList<DayOfWeek> openDays;
    public required SceneObject maskObj;
    public required SceneObject desLabel135;
    public required SceneObject desLabel246;

    protected override void OnCreate()
    {
        var isClosed = !openDays.Contains(Clock.Today.DayOfWeek);
        maskObj.SetActive(isClosed);
        if (!isClosed)
            return;
        maskObj.GetInParents<Button>()?.Interactable = false;
        desLabel135.SetActive(openDays[0] == DayOfWeek.Monday);
        desLabel246.SetActive(openDays[0] != DayOfWeek.Monday);
    }
}
