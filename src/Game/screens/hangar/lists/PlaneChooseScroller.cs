namespace Emberwing.Screens;

/// <summary>A snapping list with a description that shows for every cell but the first.</summary>
public sealed class PlaneChooseScroller : SimpleScroller
{
    private const float SettleSeconds = 0.4f;

    public required Label desLabel;

    public void SetDesLabel(int nowIndex) => desLabel.Owner.SetActive(nowIndex > 0);

    public override void OnEndDrag(PointerEvent e)
    {
        base.OnEndDrag(e);
        Run(WaitSetNowIndex());
    }

    protected override void OnStart() => Run(WaitSetNowIndex());

    private IEnumerator<Wait> WaitSetNowIndex()
    {
        yield return Wait.Seconds(SettleSeconds);
        SetDesLabel(CenteredIndex);
    }
}
