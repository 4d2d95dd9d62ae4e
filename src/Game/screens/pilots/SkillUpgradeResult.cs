/*
 * Reports one attempt at a skill upgrade in a dialog. Show passes the outcome and the skill to
 * OnUIShowArgs, which sets the title, name and icon either way and then splits. A failure greys
 * the title and the skill and shows failureObj, while a success fills in the old and new
 * descriptions and unrolls maskObj over them. The skill is only read here; nothing in the dialog
 * raises its level.
 */
namespace Emberwing.Screens;

/// <summary>Tells whether the try at upgrading a pilot's skill succeeded, and what has changed.</summary>
public sealed class SkillUpgradeResult : UIBehaviour
{
    private const string Path = "UI/SkillUpgradeResult";
    /// <summary>
    /// The height of the opened mask and also of the plate that holds it, so a full reveal fills
    /// the plate exactly.
    /// </summary>
    private const float MaskHeight = 400;
    private const float RevealSeconds = 0.5f;

    /// <summary>The rectangle whose height reveals the descriptions.</summary>
    public required SceneObject maskObj;
    public required SceneObject skillObj;
    public required SceneObject failureObj;
    public required Label titleText;
    public required Label skillNameText;
    public required Image skillIcon;
    public required Label skillOriginDesc;
    public required Label skillDesc;

    /// <summary>On success, call it while the skill still has its old level.</summary>
    public static void Show(bool success, DriverSkillInfo skillInfo) =>
        ModMenu.Ins.Overlay(["UI/AlphaBg", Path], success, skillInfo);

    private void OnUIShowArgs(bool success, DriverSkillInfo skillInfo)
    {
        titleText.Text = LocalizedUtil.T(
            success ? LString.SKILLUPGRADERESULT_ONUISHOWARGS : LString.SKILLUPGRADERESULT_ONUISHOWARGS_1
        );
        skillNameText.Text = skillInfo.Name;
        skillIcon.Sprite = skillInfo.Sprite;
        failureObj.SetActive(!success);
        // On failure the descriptions stay empty and the mask is not opened, which leaves the
        // plate to failureObj.
        if (!success)
        {
            VizuGrey.SetChildrenGrey(titleText, true);
            VizuGrey.SetChildrenGrey(skillObj, true);
            return;
        }
        skillOriginDesc.Text = skillInfo.Desc;
        // NextDesc is relative to the skill's present level: at level 3, Desc tells of 3 and
        // NextDesc of 4. Were the level raised before Show, both texts would be one level too far
        // on.
        skillDesc.Text = skillInfo.NextDesc;
        maskObj.TweenSize(maskObj.Size with { Y = MaskHeight }, RevealSeconds);
        StatEvent.驾驶员技能.Trigger($"{skillInfo.Data.ID}", skillInfo.Level);
    }

    [Template(Path)]
    private static SceneObject Build()
    {
        // The success text is only the starting title; frame.Title becomes titleText, so
        // OnUIShowArgs can replace it.
        var frame = Kit.Dialog(LString.SKILLUPGRADERESULT_ONUISHOWARGS, height: 1090);
        var dialog = new SkillUpgradeResult
        {
            maskObj = new SceneObject("Mask") { Clips = true }.DockTop(0),
            skillObj = Kit.Box(840, 330, "Skill"),
            failureObj = Kit.Label("SkillUpgradeResult_NothingSpent", Styles.Body with { Size = 42 }, 700, 200),
            titleText = frame.Title,
            skillNameText = Kit.Text("", Styles.Title.In(Palette.Gold), 800),
            skillIcon = Kit.Picture(null, 200, 200),
            skillOriginDesc = Kit.Text("", Styles.Caption, 800, 140),
            skillDesc = Kit.Text("", Styles.Body, 800, 170),
        };
        var icon = Kit.Box(250, 250).Holding(Kit.Rays(Color.White.WithAlpha(0.5f), 400), dialog.skillIcon);
        dialog.skillObj.Holding(icon.Dock(Anchor.Top), dialog.skillNameText.Dock(Anchor.Bottom));
        dialog.maskObj.Holding(
            Kit.Column(
                    6,
                    dialog.skillOriginDesc,
                    Kit.Heading(LString.SkillUpgradeResult_Mask_Bg_Label),
                    dialog.skillDesc
                )
                .Dock(Anchor.Top, y: 8)
        );
        var close = Kit.Button("SkillUpgradeResult_Close", ButtonStyle.Primary).OnClick(() => ModMenu.Ins.Back(true));
        var texts = Kit.Plate("well", 850, MaskHeight).Holding(dialog.maskObj, dialog.failureObj);
        frame.Body.Holding(Kit.Column(24, dialog.skillObj, texts, close));
        return frame.Root.With(dialog);
    }
}
