namespace Emberwing.Screens;

/// <summary>
/// Selects the advert that ShowFloatNativeAds shows and hides; Other matches neither branch.
/// </summary>
public enum NativeAdsType
{
    FloatAds = 0,
    NativeAds = 1,
    Other = 2,
}
