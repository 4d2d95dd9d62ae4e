namespace Emberwing.Foundation;

/// <summary>
/// Connects a social network when its icon is clicked, and is grey and deaf from then on. No screen carries it.
/// </summary>
public sealed class SNSButton : Component, IClickTarget
{
    public required SNSType type;

    private string StateKey => $"SNS_{type}";

    void IClickTarget.OnClick(PointerEvent e) => Client.Ins.Native.ConnectSNS(type.ToString(), OnAnswer);

    protected override void OnStart() => ShowConnected(PlayerPrefsAES.GetBool(StateKey, false));

    private void OnAnswer(JObject? answer)
    {
        if (answer?["Status"].OptBool() != true)
        {
            CommonTip.Show("Connect Failed!");
            return;
        }
        PlayerPrefsAES.SetBool(StateKey, true);
        ShowConnected(true);
    }

    private void ShowConnected(bool connected)
    {
        Owner.GetInChildren<Image>()?.Grey = connected;
        Owner.CatchesPointer = !connected;
    }
}
