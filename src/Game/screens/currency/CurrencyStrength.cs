namespace Emberwing.Screens;

/// <summary>Shows the player's stamina, and regenerates it while it is on screen.</summary>
public sealed class CurrencyStrength() : CurrencyLabel(EventManager.StrengthChanged)
{
    public required Label desLabel;
    public required SceneObject icon;
    public required Image progressImg;

    private int _restSecondsToRecover;

    /// <summary>Catches up on the points earned meanwhile, and counts down to the next.</summary>
    public void SetStrengthInfo()
    {
        StopRoutines();
        _restSecondsToRecover = Stamina.AddRecoverLevel();
        Show(Owner.Require<Label>());
        if (!Stamina.IsFull)
            Run(CountDown());
    }

    protected override void Show(Label text)
    {
        var stamina = GameData.Ins.RestStrength;
        text.Text = $"{stamina}/{Stamina.DailyStrength}";
        progressImg.FillAmount = (float)stamina / Stamina.DailyStrength;
        if (!Stamina.IsFull)
            return;
        StopRoutines();
        desLabel.Text = "";
        icon.SetActive(false);
    }

    protected override void OnEnable() => SetStrengthInfo();

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            SetStrengthInfo();
    }

    private IEnumerator<Wait> CountDown()
    {
        icon.SetActive(true);
        while (_restSecondsToRecover > 0)
        {
            desLabel.Text = TimeUtil.FormatTime(_restSecondsToRecover, "mm:ss");
            yield return Wait.RealSeconds(1);
            // Paid from the stamp like a catch-up, so that one place judges what the clock did.
            if (--_restSecondsToRecover == 0)
                _restSecondsToRecover = Stamina.AddRecoverLevel();
        }
    }
}
