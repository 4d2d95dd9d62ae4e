/*
 * Animates a tab between a narrow resting look and a wide selected one by cross-fading two plates
 * while the tab's width changes. A subclass builds its object with BuildFace and reacts in
 * OnSelected; SelectTween and UnSelectTween then both go through TweenLook.
 */
namespace Emberwing.Foundation;

/// <summary>A page's tab, which widens when it is selected.</summary>
public abstract class WideningTab : BaseTabItem
{
    public const float TweenTime = 0.2f;

    private const float RestWidth = 200;
    private const float SelectedWidth = 300;

    private static readonly Vector2 _bgScale = new(1.3f);

    /// <summary>
    /// Both plates belong to this instance and BuildFace places them, so one tab builds one face.
    /// </summary>
    private readonly Image bg = Kit.Plate("tab-off").Stretched();
    private readonly FlowImage selectBg = Kit.Plate("tab-on").Stretched().Owner.Add(new FlowImage());

    public override void SwitchTab(bool show) => selectBg.Owner.SetActive(show);

    public override void SelectTween()
    {
        OnSelected();
        TweenLook(selected: true);
    }

    public override void UnSelectTween()
    {
        // Hides the selected plate at once, without waiting for the fade.
        SwitchTab(false);
        TweenLook(selected: false);
    }

    protected abstract void OnSelected();

    /// <summary>Builds the object that this tab is to be added to.</summary>
    protected SceneObject BuildFace(string name, string captionKey) =>
        Kit.Box(RestWidth, Kit.PressSize, name)
            .Holding(bg, selectBg, Kit.Label(captionKey, Styles.Badge with { Size = 36 }, RestWidth - 40))
            .With(new AutoAudioBtn());

    private void TweenLook(bool selected)
    {
        // Stops tweens still running from a quick change of selection, which would otherwise pull
        // size and scale two ways.
        Owner.KillTweens();
        bg.Owner.KillTweens();
        bg.Owner.TweenScale(selected ? _bgScale : Vector2.One, TweenTime);
        bg.TweenFade(selected ? 0 : 1, TweenTime);
        selectBg.DoFade(selected ? 1 : 0, TweenTime);
        // The width changes at every step, so the layout is redone each time to move the
        // neighbouring tabs along.
        Owner
            .TweenSize(Owner.Size with { X = selected ? SelectedWidth : RestWidth }, TweenTime)
            .OnUpdate(() => Tab?.SetLayout());
    }
}
