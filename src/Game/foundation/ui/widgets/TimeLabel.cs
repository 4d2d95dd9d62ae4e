using System.Globalization;

namespace Emberwing.Foundation;

/// <summary>Keeps the time of day on its object's label. No screen carries it.</summary>
public sealed class TimeLabel : Component
{
    private const float Period = 1;

    protected override void OnEnable()
    {
        if (Owner.Get<Label>() is null)
        {
            Owner.SetActive(false);
            Log.Error("TimeLabel组件必须挂在在Text上");
            return;
        }
        ShowTime();
        Every(Period, Period, ShowTime);
    }

    protected override void OnDisable() => CancelCalls();

    private void ShowTime() => Owner.Require<Label>().Text = Clock.Now.ToString("HH:mm", CultureInfo.InvariantCulture);
}
