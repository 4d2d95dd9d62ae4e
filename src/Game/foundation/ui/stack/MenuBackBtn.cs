namespace Emberwing.Foundation;

/// <summary>A screen's back button. Escape presses it while its screen is the top one; on a HUD, while none is open.</summary>
public sealed class MenuBackBtn : Component, IClickTarget
{
    public bool destroy = true;
    public bool dontRespondToEscapeKey;

    /// <summary>Called instead of closing the top group, for a screen that has more to do when it is left.</summary>
    public Action? Handler { get; set; }

    void IClickTarget.OnClick(PointerEvent e) => GoBack();

    protected override void OnFrame()
    {
        if (dontRespondToEscapeKey || !Keyboard.WentUp(Key.Escape))
            return;
        // What would stop a click (a guide, the waiting indicator, a video) stops the key too.
        if (ModMenu.Ins.TopGroup?.Holds(Owner) == false || Pointer.HitTest(Owner.Position)?.IsWithin(Owner) != true)
            return;
        Keyboard.Consume(Key.Escape);
        GoBack();
    }

    private void GoBack()
    {
        if (Owner.Get<Control>() is { Interactable: false })
            return;
        if (Handler is not null)
            Handler();
        else
            ModMenu.Ins.Back(destroy);
    }
}
