namespace Emberwing.Foundation;

/// <summary>
/// Fills an image to the battery's charge; a machine without a battery shows as full. No screen carries it.
/// </summary>
public sealed class BatteryIcon : Component
{
    private const float Period = 30;

    public required Image slider;

    protected override void OnEnable()
    {
        ShowCharge();
        Every(Period, Period, ShowCharge);
    }

    protected override void OnDisable() => CancelCalls();

    private void ShowCharge() => slider.FillAmount = App.Current.Device.BatteryLevel() ?? 1;
}
