/*
 * Reads the client configuration once at start, then sets its object's active state there and
 * again on every change raised until it is destroyed.
 */
namespace Emberwing.Foundation;

/// <summary>Keeps its object active exactly while the client configuration supports a feature.</summary>
public sealed class NetControlBtn : Component
{
    public required NetBtnType btnType;

    private ClientConfig? config;

    protected override void OnStart()
    {
        config = Client.Ins.Config;
        config.OnChange += Refresh;
        Refresh();
    }

    /// <summary>
    /// Null when destroyed before the start, so nothing was subscribed.
    /// </summary>
    protected override void OnDestroy() => config?.OnChange -= Refresh;

    /// <summary>
    /// Feedback also needs a non-empty address; a value without a case here, such as 1, hides the
    /// object.
    /// </summary>
    private void Refresh() =>
        Owner.SetActive(
            (btnType, config)
                is
                    (NetBtnType.Feedback, { SupportFeedback: true, FeedbackURL.Length: > 0 })
                    or
                    (NetBtnType.SNS, { SupportSNS: true })
                    or
                    (NetBtnType.MoreGame, { SupportMoreGame: true })
                    or
                    (NetBtnType.Scan, { SupportScan: true })
        );
}
