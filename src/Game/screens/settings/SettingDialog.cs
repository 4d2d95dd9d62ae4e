namespace Emberwing.Screens;

/// <summary>The settings. Its switches and language entries work by themselves.</summary>
public sealed class SettingDialog : UIBehaviour
{
    /// <summary>The templates that it opens with, which the home screen builds once ahead of a tap.</summary>
    internal static readonly IReadOnlyList<string> Opens = ["UI/AlphaBG", "UI/SettingDialog"];

    public static void Show() => ModMenu.Ins.Overlay(Opens);

    public override void OnUIShow(object?[] args) => StatEvent.打开窗口.Trigger("类型", "设置");

    [Template("UI/SettingDialog")]
    private static SceneObject Build()
    {
        var frame = Kit.Dialog(LString.SettingDialog_Title, height: 860);
        frame.Body.Holding(
            Kit.Column(
                24,
                Kit.Switch(MusicType.Music, "music", LString.SettingDialog_Music),
                Kit.Switch(MusicType.Sound, "sound", LString.SettingDialog_Sound),
                Kit.Switch(MusicType.FollowFinger, "steering", LString.SettingDialog_FollowFinger),
                Kit.Heading("Settings_Language").Holding(Kit.Icon("language", 48).Tinted(Palette.Cyan).At(-190, 0)),
                Kit.Row(24, LangItem.Build(LanguageEnum.en, "English"), LangItem.Build(LanguageEnum.zh, "简体中文"))
            )
        );
        return frame.Root.With(new SettingDialog());
    }
}
