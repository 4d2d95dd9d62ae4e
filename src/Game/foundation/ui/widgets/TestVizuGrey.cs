namespace Emberwing.Foundation;

/// <summary>
/// For trying out the grey look: a click on the object toggles it on the object's own picture. No screen carries it.
/// </summary>
public sealed class TestVizuGrey : Component, IClickTarget
{
    public void Toggle()
    {
        var graphic = Owner.Require<Visual>();
        VizuGrey.SetGreyMaterail(graphic, !VizuGrey.IsGrey(graphic));
    }

    void IClickTarget.OnClick(PointerEvent e) => Toggle();

    protected override void OnCreate() => Owner.CatchesPointer = true;
}
