namespace Emberwing.Foundation;

public static partial class Utils
{
    private static readonly (decimal Threshold, string Unit)[] CoinUnits =
    [
        (1e26m, "ae"),
        (1e24m, "ad"),
        (1e21m, "ac"),
        (1e18m, "ab"),
        (1e15m, "aa"),
        (1e12m, "T"),
        (1e9m, "B"),
        (1e6m, "M"),
        (1e3m, "K"),
    ];

    /// <summary>An amount in its largest unit with <paramref name="fixNum"/> decimals: 999, 1.50K, 2.00M.</summary>
    public static string CoinText(decimal coin, int fixNum = 2)
    {
        foreach (var (threshold, unit) in CoinUnits)
        {
            if (coin >= threshold)
                return (coin / threshold).ToString("0." + new string('0', fixNum)) + unit;
        }
        return coin.ToString("0");
    }

    /// <summary>Shows <see cref="CoinText"/>, with <paramref name="connectStr"/> after it if forward, else before it.</summary>
    public static void FormatCoin(
        Label text,
        decimal coin,
        int fixNum = 2,
        string? connectStr = null,
        bool forward = false
    )
    {
        var amount = CoinText(coin, fixNum);
        text.Text = forward ? amount + connectStr : connectStr + amount;
    }

    public static string ToPercent(float val, string format) => (val * 100).ToString(format);

    public static int ToPercent(double val) => (int)Math.Round(val * 100, MidpointRounding.ToEven);

    public static string GreenOrRedText(string text, bool green) =>
        $"<color={(green ? "green" : "red")}>{text}</color>";

    public static string GreenOrRedText(int num, bool green) => GreenOrRedText(num.ToString(), green);

    public static ValueTween DoAlpha(Image image, float end, float duration) => image.TweenFade(end, duration);

    /// <summary>A routine, for the caller to run, that counts a label up or down over some game time.</summary>
    public static IEnumerator<Wait> UpdateText(int start, int target, Label text, float time)
    {
        for (float elapsed = 0; elapsed < time; elapsed += Clock.Delta)
        {
            text.Text = ((int)MathF.Floor(float.Lerp(start, target, elapsed / time))).ToString();
            yield return Wait.EndOfFrame;
        }
        text.Text = target.ToString();
    }
}
