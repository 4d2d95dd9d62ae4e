/*
 * Stops the battle's clock behind a dialog with sound switches and two ways out. OnUIShow sets
 * Clock.TimeScale to 0, and both button handlers set it back to 1 before leaving, one by closing
 * the dialog and the other by loading the Main scene. Any further way out has to restore it too.
 */
namespace Emberwing.Screens;

/// <summary>Holds a battle until the player continues or gives up.</summary>
public sealed class PauseDialog : UIBehaviour
{
    /// <summary>The give-up button, which the guide's first battle does without.</summary>
    public required SceneObject operateBtn;

    public static void Show() => ModMenu.Ins.Overlay(["UI/AlphaBG", "UI/PauseDialog"]);

    public override void OnUIShow(object?[] args)
    {
        StatEvent.打开窗口.Trigger("类型", "暂停");
        Clock.TimeScale = 0;
        // Without a guide service the comparison with null is false, which hides the button. Once
        // the guide is done, the button is left as built.
        if (!Services.Common.IsGuideDone)
            operateBtn.SetActive(Services.Guide?.CurrentStep > GuideStep.ExploreDone);
    }

    public static void OnContinueBtnClick()
    {
        Clock.TimeScale = 1;
        ModMenu.Ins.Back(true);
    }

    public static void OnGiveUpBtnClick()
    {
        // The time scale is global, so left at 0 it would carry over into the Main scene.
        Clock.TimeScale = 1;
        Scenes.Load("Main");
    }

    /// <summary>The switches for a battle's music and sound.</summary>
    internal static SceneObject[] Switches(float width) =>
        [
            Kit.Switch(MusicType.GameMusic, "music", LString.SettingDialog_Music, width),
            Kit.Switch(MusicType.Sound, "sound", LString.SettingDialog_Sound, width),
        ];

    [Template("UI/PauseDialog")]
    private static SceneObject Build()
    {
        var frame = Kit.Dialog(LString.PauseDialog_Title, height: 1200, width: 840, closable: false);
        var resume = Kit.Button(LString.OverDialog_Continue, ButtonStyle.Primary, 520, 132, "play");
        var giveUp = Kit.Button(LString.PauseDialog_GiveUp, ButtonStyle.Danger, 520, 116, "home")
            .OnClick(OnGiveUpBtnClick);
        Kit.BackButton(resume, OnContinueBtnClick);
        // A boss fight is told by NowBossInfo being set and shows the boss's picture; any other
        // battle shows the map.
        var scene = GameData.NowBossInfo is { } boss ? Opponent(boss) : SimpleMap.Build();
        var switches = Kit.Column(16, Switches(width: 680));
        frame.Body.Holding(Kit.Column(36, scene, switches, resume, giveUp));
        return frame.Root.With(new PauseDialog { operateBtn = giveUp });
    }

    private static SceneObject Opponent(BossInfo boss) =>
        Kit.Box(420, 330)
            .Holding(
                Kit.Glow(Palette.Bad.WithAlpha(0.4f), 520),
                Kit.Picture($"BossSprites/Boss/Boss_{boss.BossId}", 410, 330)
            );
}
