/*
 * A card for a day of the sign-in cycle. DailySignDialog first calls SetOrigin to clear the marks,
 * then SetTick for claimed days and SetToday for the one that can be claimed now.
 */
namespace Emberwing.Screens;

/// <summary>One day of the sign-in cycle.</summary>
public sealed class SignItem : Component
{
    private const float StampScale = 1.5f;
    private const float StampTime = 0.3f;

    public required SceneObject bg;
    public SceneObject? todayBg;

    /// <summary>The shade over a claimed day.</summary>
    public required SceneObject huiBg;
    public required SceneObject todayLight;
    public required SceneObject tick;
    public required TreasureItem item;

    public void SetOrigin()
    {
        SetToday(false);
        tick.SetActive(false);
        huiBg.SetActive(false);
    }

    public void SetToday(bool show)
    {
        // The two backgrounds swap, so that the plain one does not show along with the lit one.
        bg.SetActive(!show);
        todayBg?.SetActive(show);
        todayLight.SetActive(show);
    }

    public void SetTick()
    {
        huiBg.SetActive(true);
        tick.SetActive(true);
        tick.TweenScale(1, StampTime).From(StampScale);
    }

    public void SetItem(GeneralItem reward) => item.SetItem(reward);
}
