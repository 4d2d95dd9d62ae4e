/*
 * Ties one on/off setting, chosen by type, to a pair of objects of which one is active at a time.
 * OnStart reads the setting and shows it; each click flips isOn, saves it to the matching owner
 * and reports it as a statistic. Music and GameMusic share the switch in Music and differ in what
 * happens to the playing track.
 */
namespace Emberwing.Foundation;

/// <summary>A settings switch: it shows one of two objects and flips its setting when clicked.</summary>
public sealed class MusicButton : MyButton
{
    private const string StateParameter = "开关";

    public required MusicType type;
    public required SceneObject activeObj;
    public required SceneObject unActiveObj;

    private bool isOn;

    protected override void OnStart()
    {
        // Hooks OnButtonClick to the Button; without it clicks would do nothing.
        base.OnStart();
        Show(
            type switch
            {
                MusicType.Sound => Sound.Ins.IsEnabled,
                MusicType.FollowFinger => GameData.Ins.MoveFollow,
                _ => Music.Ins.IsEnabled,
            }
        );
    }

    protected override void OnButtonClick()
    {
        base.OnButtonClick();
        Show(!isOn);
        switch (type)
        {
            case MusicType.Music:
                Music.Ins.SetEnabled(isOn, updateMusic: true);
                StatEvent.设置音乐开关.Trigger(StateParameter, isOn);
                break;
            case MusicType.Sound:
                Sound.Ins.SetEnabled(isOn);
                StatEvent.设置音效开关.Trigger(StateParameter, isOn);
                break;
            case MusicType.FollowFinger:
                GameData.Ins.MoveFollow = isOn;
                StatEvent.切换模式.Trigger(StateParameter, isOn);
                break;
            case MusicType.GameMusic:
                // Only stores the switch: updating here would start the main track, so the
                // battle's controller continues or stops its own.
                Music.Ins.SetEnabled(isOn, updateMusic: false);
                if (isOn)
                    GamingSoundController.Current?.ContinuePlayGameBGM();
                else
                    GamingSoundController.Current?.StopGameBGM();
                StatEvent.设置音乐开关.Trigger(StateParameter, isOn);
                break;
        }
    }

    private void Show(bool on)
    {
        isOn = on;
        activeObj.SetActive(on);
        unActiveObj.SetActive(!on);
    }
}
