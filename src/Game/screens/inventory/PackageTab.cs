namespace Emberwing.Screens;

/// <summary>A tab of the inventory, which widens when it is selected.</summary>
public sealed class PackageTab : BaseTabItem
{
    public const float TweenTime = 0.2f;

    private const float RestWidth = 200;
    private const float SelectedWidth = 300;
    private static readonly Vector2 _bgScale = new(1.3f);

    public required PackageType packageType;
    public required Image bg;
    public required FlowImage selectBg;

    public static PackageTab Build(PackageType type)
    {
        var tab = new PackageTab
        {
            packageType = type,
            bg = Kit.Plate("tab-off").Stretched(),
            selectBg = Kit.Plate("tab-on").Stretched().Owner.Add(new FlowImage()),
        };
        var caption = Kit.Label(
            $"PackageDialog_TabBtns_{type}_Bg_Text",
            Styles.Badge with
            {
                Size = 36,
            },
            RestWidth - 24
        );
        return Kit.Box(RestWidth, Kit.PressSize, $"{type}Tab")
            .Holding(tab.bg, tab.selectBg, caption)
            .With(new AutoAudioBtn())
            .Add(tab);
    }

    public override void SwitchTab(bool show) => selectBg.Owner.SetActive(show);

    public override void SelectTween()
    {
        Owner.GetInParents<PackageDialog>()?.SwitchTab(packageType);
        TweenLook(selected: true);
    }

    public override void UnSelectTween()
    {
        SwitchTab(false);
        TweenLook(selected: false);
    }

    private void TweenLook(bool selected)
    {
        Owner.KillTweens();
        bg.Owner.KillTweens();
        bg.Owner.TweenScale(selected ? _bgScale : Vector2.One, TweenTime);
        bg.TweenFade(selected ? 0 : 1, TweenTime);
        selectBg.DoFade(selected ? 1 : 0, TweenTime);
        Owner
            .TweenSize(Owner.Size with { X = selected ? SelectedWidth : RestWidth }, TweenTime)
            .OnUpdate(() => Tab?.SetLayout());
    }
}
