/*
 * Puts one skill's icon, name and description in a dialog laid over the current screen. Show hands
 * the ISkillInfo to Overlay, Build makes the dialog with blank fields, and OnUIShowArgs fills them
 * from the skill. Closing it in the Play scene sets the clock back to normal speed, so a battle
 * held for it resumes.
 */
namespace Emberwing.Screens;

/// <summary>Describes a pilot's skill or a plane's ultimate skill.</summary>
public sealed class SkillDetail : UIBehaviour
{
    /// <summary>
    /// Names the template for Build and the screen to open for Show, so the two cannot drift apart.
    /// </summary>
    private const string Path = "UI/SkillDetail";

    public required Image skillIcon;
    public required Label skillName;
    public required Label skillDetail;

    public static void Show(ISkillInfo skillInfo) => ModMenu.Ins.Overlay(["UI/AlphaBg", Path], skillInfo);

    public override void OnUIClose()
    {
        // The battle's pilot panel holds the game while this is open.
        if (Scenes.ActiveName == "Play")
            Clock.TimeScale = 1;
    }

    private void OnUIShowArgs(ISkillInfo skillInfo)
    {
        skillIcon.Sprite = skillInfo.Sprite;
        skillName.Text = skillInfo.Name;
        skillDetail.Text = skillInfo.Desc;
    }

    [Template(Path)]
    private static SceneObject Build()
    {
        var frame = Kit.Dialog(LString.SkillDetail_Content_DialogBg_TitleBg_Text, height: 830);
        var dialog = new SkillDetail
        {
            skillIcon = Kit.Picture(null, 200, 200),
            skillName = Kit.Text("", Styles.Title.In(Palette.Gold), 800),
            skillDetail = Kit.Text("", Styles.Body, 780, 200),
        };
        frame.Body.Holding(
            Kit.Column(
                14,
                Kit.Box(220, 220).Holding(Kit.Glow(Palette.Blue.WithAlpha(0.8f), 400), dialog.skillIcon),
                dialog.skillName,
                Kit.Heading(LString.SkillDetail_Content_LabelBg_Label),
                Kit.Plate("well", 840, 230).Holding(dialog.skillDetail)
            )
        );
        return frame.Root.With(dialog);
    }
}
