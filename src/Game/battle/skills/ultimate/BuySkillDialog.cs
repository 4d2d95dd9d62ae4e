/*
 * Offers charges of the ultimate skill and stops the game clock for as long as it is open.
 * SkillController opens it through Show with the skill's id, and OnUIShow fills in the labels. The
 * count, the total and their labels change together in Choose, which both stepper buttons go
 * through. BuyClick takes the diamonds, hands the charges to SkillController and goes back; the
 * clock runs again in OnUIClose.
 */
namespace Emberwing.Battle;

/// <summary>Sells charges of the ultimate skill for diamonds while the battle stands still.</summary>
public sealed class BuySkillDialog : UIBehaviour
{
    /// <summary>Diamonds a charge.</summary>
    private const int BuyCost = 10;

    /// <summary>The most charges whose price is still a number.</summary>
    private const int MostCharges = int.MaxValue / BuyCost;

    public required Image skillImg;
    public required Label skillName;
    public required Label skillDesc;
    public required Label buyCount;
    public required Label buyCost;
    public required Label balance;

    private int _buyCount = 1;
    private int _totalBuyCost;
    private int _skillId;

    public static void Show(int skillId) => ModMenu.Ins.Overlay(["UI/AlphaBG", "UI/BuySkillDialog"], skillId);

    public override void OnUIShow(object?[] args)
    {
        // Show passes the id as the only argument; anything but an int here throws.
        _skillId = (int)args[0]!;
        Clock.TimeScale = 0;
        var plane = PlaneController.Ins.UsingPlane.Data;
        skillImg.Sprite = PlaneSprite.Ins.GetSpriteById(_skillId);
        (skillName.Text, skillDesc.Text) = (plane.SkillName, plane.SkillDesc);
        balance.Text = LocalizedUtil.T("BuySkillDialog_Balance", GameData.Ins.TotalRuby);
        // Fills the price labels on opening. The count starts at 1, and an instance that is shown
        // again keeps its last choice.
        Choose(_buyCount);
        StatEvent.打开窗口.Trigger("类型", "购买终结技");
    }

    public override void OnUIClose() => Clock.TimeScale = 1;

    public void AddClick() => Choose(_buyCount + 1);

    public void SubClick() => Choose(_buyCount - 1);

    /// <summary>Sets the number of charges on offer.</summary>
    public void Choose(int count)
    {
        // Clamping keeps the count at 1 or more and the product inside an int: 214748364 * 10 =
        // 2147483640. A step beyond either end leaves the count where it was.
        _buyCount = Math.Clamp(count, 1, MostCharges);
        _totalBuyCost = _buyCount * BuyCost;
        buyCount.Text = _buyCount.ToString();
        buyCost.Text = _totalBuyCost.ToString();
        // Red only warns, as the count may still go up; BuyClick makes the same comparison and
        // refuses. A balance equal to the price is enough for both.
        buyCost.Color = GameData.Ins.TotalRuby < _totalBuyCost ? Palette.Bad : Palette.Gold;
    }

    public void BuyClick()
    {
        if (GameData.Ins.TotalRuby < _totalBuyCost)
        {
            CommonTip.Show(LocalizedUtil.T(LString.NoEnoughDiamonds));
            return;
        }
        GameData.Ins.ChangeRuby(-_totalBuyCost);
        // Replaces the count and does not add to it. That loses nothing on the way through
        // ClickUseSkill, which opens the dialog only when no charge is left; a caller that opens
        // it with charges in hand would overwrite them.
        SkillController.Ins.SetSkillCount(_buyCount);
        ModMenu.Ins.Back(true);
        StatEvent.钻石.Trigger("消耗途径", "购买终结技");
        StatEvent.终结技.Trigger(LocalizedUtil.T(LString.BUYSKILLDIALOG_BUYCLICK), _skillId.ToString());
    }

    [Template("UI/BuySkillDialog")]
    private static SceneObject Build()
    {
        var frame = Kit.Dialog(LString.BuySkillDialog_Title, height: 1120);
        // Created before the layout, because the layout takes its labels and the buttons bind to
        // its methods.
        var dialog = new BuySkillDialog
        {
            skillImg = Kit.Picture(null, 240, 240),
            skillName = Kit.Text("", Styles.Title.In(Palette.Gold), 760),
            skillDesc = Kit.Text("", Styles.Body, 760, 100),
            buyCount = Kit.Text("", Styles.Title, 220),
            buyCost = Kit.Text("", Styles.Number with { Size = 52 }),
            balance = Kit.Text("", Styles.Caption),
        };
        var showcase = Kit.Box(300, 270)
            .Holding(Kit.Rays(Palette.Cyan.WithAlpha(0.5f), 440), Kit.Glow(Palette.Blue, 420), dialog.skillImg);
        var stepper = Kit.Row(
            24,
            Kit.IconButton("minus", 108).OnClick(dialog.SubClick),
            Kit.Plate("well", 260, 108).Holding(dialog.buyCount),
            Kit.IconButton("plus", 108).OnClick(dialog.AddClick)
        );
        frame.Body.Holding(
            Kit.Column(
                22,
                showcase,
                dialog.skillName,
                dialog.skillDesc,
                stepper,
                Kit.Row(16, Kit.Icon("diamond", 72), dialog.buyCost, dialog.balance),
                Kit.Button(LString.BuySkillDialog_Buy, ButtonStyle.Primary, 524, 128).OnClick(dialog.BuyClick)
            )
        );
        return frame.Root.With(dialog);
    }
}
