namespace Emberwing.Screens;

/// <summary>
/// Asks the host, after a wait, for an advert over its object, and takes it away with the object. No screen carries
/// it.
/// </summary>
public sealed class ShowFloatNativeAds : Component
{
    public float waitTime;
    public NativeAdsType type;

    private bool _isShow;

    protected override void OnStart() => Run(ShowAfterWait());

    protected override void OnDisable()
    {
        if (!_isShow || Client.Current is null)
            return;
        _isShow = false;
        if (type == NativeAdsType.NativeAds)
            Client.Ins.Ads.HideNative();
        else if (type == NativeAdsType.FloatAds)
            Client.Ins.Ads.HideFloat();
    }

    private IEnumerator<Wait> ShowAfterWait()
    {
        yield return Wait.Seconds(waitTime);
        if (Client.Current is null)
            yield break;
        _isShow = true;
        if (type == NativeAdsType.NativeAds)
            Client.Ins.Ads.ShowNative(Owner, "");
        else if (type == NativeAdsType.FloatAds)
            Client.Ins.Ads.ShowFloat(Owner, "");
    }
}
