namespace Emberwing.Foundation;

/// <summary>An entry of a <see cref="UI.TabButton"/> bar. It catches clicks on its own rectangle.</summary>
public abstract class BaseTabItem : Component, IClickTarget
{
    /// <summary>The bar, from its first frame on.</summary>
    public UI.TabButton? Tab { get; private set; }

    public virtual void InitTab(bool show, UI.TabButton tabButton)
    {
        Tab = tabButton;
        SwitchTab(show);
    }

    public abstract void SwitchTab(bool show);

    public virtual void OnClick() => Tab?.SwitchTab(this);

    public virtual void SelectTween() { }

    public virtual void UnSelectTween() { }

    void IClickTarget.OnClick(PointerEvent e) => OnClick();

    protected override void OnCreate() => Owner.CatchesPointer = true;
}
