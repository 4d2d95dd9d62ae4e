using System.Globalization;

namespace Emberwing.Shell;

/// <summary>Shows adverts: the host's, and on a television also the maker's own.</summary>
public sealed class AdsModule : BaseModule
{
    /// <summary>Exists only on a television whose deployment has an own-advert service.</summary>
    public QuibAds? QuibAds { get; private set; }

    public bool IsRemoveAds { get; set; }

    public QuibAdInfo? QuibAdInfo => QuibAds?.AdInfo;

    public bool IsQuibAdReady => QuibAds?.IsShow ?? false;

    private static NativeModule Native => Client.Ins.Native;

    public void Init(Action done)
    {
        // The other modules go first: the host may take long over this.
        done();
        Native.InitAds();
    }

    public void Ready()
    {
        if (!Client.Ins.Config.TVMode || !Deployment.Current.OwnAdverts.IsSet)
            return;
        QuibAds = new QuibAds();
        QuibAds.Init();
    }

    public bool IsVideoReady(string placement) => Native.IsVideoAdsReady(placement);

    /// <summary>"Status" in the answer to <paramref name="finish"/> is true when the video was watched to its end.</summary>
    public void ShowVideo(string placement, Action<JObject?>? start, Action<JObject?>? finish) =>
        Native.ShowVideoAds(placement, start, finish);

    public void ShowInter(string placement, Action<JObject?>? start, Action<JObject?>? finish) =>
        Native.ShowInterAds(placement, start, finish);

    public void ShowBanner(string placement, Action<JObject?>? start, Action<JObject?>? finish) =>
        Native.ShowBannerAds(placement, start, finish);

    public void HideBanner() => Native.HideBannerAds();

    /// <summary>Asks the host to lay an advert over the area of a widget.</summary>
    public void ShowNative(SceneObject? rect, string placement) => ShowOver(rect, placement, Native.ShowNativeAds);

    public void ShowFloat(SceneObject? rect, string placement) => ShowOver(rect, placement, Native.ShowFloatAds);

    public void ShowBox(SceneObject? rect, string placement) => ShowOver(rect, placement, Native.ShowBoxAds);

    public void HideNative() => Native.HideNativeAds();

    public void HideFloat() => Native.HideFloatAds();

    public void HideBox() => Native.HideBoxAds();

    public void UpdateAdsConfig() => Native.UpdateAdsConfig(new JObject { ["IsRemoveAds"] = IsRemoveAds });

    /// <summary>Shows an own advert, fetching one first if there is none with a reward left to claim.</summary>
    public void ShowQuibAd(Action<bool>? onReward)
    {
        if (QuibAds is null)
            onReward?.Invoke(false);
        else if (QuibAdInfo is { IsRewarded: false })
            QuibAdDialog.Show(onReward);
        else
            QuibAds.GetAd(WaitTip.Around<string?>(Fetched));

        void Fetched(string? error)
        {
            if (error is null)
            {
                QuibAdDialog.Show(onReward);
                return;
            }
            CommonTip.Show(error);
            onReward?.Invoke(false);
        }
    }

    public void CloseQuibAd() => QuibAds?.GetAd(null);

    /// <summary>"x|y|width|height" of an area as shares of the screen, from its top left corner.</summary>
    internal static string GetCornerInfo(Rect area, Rect screen) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{(area.Left - screen.Left) / screen.Width}|{(screen.Top - area.Top) / screen.Height}|{area.Width / screen.Width}|{area.Height / screen.Height}"
        );

    private static void ShowOver(
        SceneObject? rect,
        string placement,
        Action<string, string> show,
        [System.Runtime.CompilerServices.CallerMemberName] string operation = ""
    )
    {
        if (rect is null)
            Log.Warning($"[AdModule]:{operation} Rect is NULL");
        else
            show(placement, GetCornerInfo(rect.WorldRect, Camera.View));
    }
}
