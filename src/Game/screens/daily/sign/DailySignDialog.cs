namespace Emberwing.Screens;

/// <summary>The seven-day sign-in: one reward a day, doubled by a video.</summary>
public sealed class DailySignDialog : SingleUiBehaviour<DailySignDialog>
{
    private static readonly AppLocal<bool> alreadyShow = new();

    public required SignItem[] days;
    public required SceneObject buttons;
    public required SceneObject tip;

    private SignItem? _today;

    /// <summary>The dialog has been open since the game started, so it need not open by itself.</summary>
    public static bool AlreadyShow => alreadyShow.Value;

    public static void Show()
    {
        alreadyShow.Value = true;
        ModMenu.Ins.Overlay(["UI/AlphaBG", "UI/DailySignDialog"]);
    }

    public static void ShowOnce()
    {
        if (!AlreadyShow)
            Show();
    }

    public override void OnUIShow(object?[] args)
    {
        base.OnUIShow(args);
        var sign = DailySign.Ins;
        var canSign = sign.RefreshCycle() != DailyStatus.AlreadyGet;
        ShowButtons(canSign);
        foreach (var (index, day) in days.Index())
        {
            day.SetOrigin();
            day.SetItem(sign.SignList[index]);
            if (index < sign.DayNum)
                day.SetTick();
        }
        _today = canSign ? days[sign.DayNum] : null;
        _today?.SetToday(true);
    }

    /// <summary>Claims today's reward; with <paramref name="stat"/> that is reported as a plain sign-in.</summary>
    public void SignClick(bool stat)
    {
        if (Claim(doubled: false) && stat)
            StatEvent.签到.Trigger("类型", "正常签到");
    }

    public void AdClick()
    {
        Utils.ShowVideo(() => Claim(doubled: true));
        StatEvent.签到.Trigger("类型", "视频双倍");
    }

    private bool Claim(bool doubled)
    {
        if (_today is null)
            return false;
        ShowButtons(false);
        _today.SetToday(false);
        _today.SetTick();
        _today = null;

        var reward = DailySign.Ins.Sign();
        if (doubled)
            reward.SetDouble();
        HomeController.Current?.signRedPoint.SetActive(false);
        GetItemDialog.Show([reward]);

        // The day is stored as claimed at once, so its reward must be too.
        GameData.Ins.SaveGame();
        return true;
    }

    private void ShowButtons(bool canSign)
    {
        buttons.SetActive(canSign);
        tip.SetActive(!canSign);
    }
}
