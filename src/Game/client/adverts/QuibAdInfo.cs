namespace Emberwing.Shell;

/// <summary>One own advert: its picture, the QR code of its link, and the reward for following it.</summary>
/// <exception cref="JsonException">A required field is missing.</exception>
public sealed class QuibAdInfo(JToken json) : IToJson
{
    public int ID { get; } = json["id"].AsInt();
    public QuibAdType ADType { get; } = json["type"].AsEnum<QuibAdType>();
    public string ADUrl { get; } = json["url"].AsString();
    public string ImageUrl { get; } = json["img"].AsString();

    /// <summary>The reward has already been claimed.</summary>
    public bool IsRewarded { get; private set; } = json["rewarded"].OptBool();
    public Sprite? ADTexture { get; private set; }
    public Sprite? QRCodeTexture { get; private set; }

    /// <summary>Where the picture is cached.</summary>
    public string TexturePath => $"{App.Current.DataFolder}/ADImages/{ID}";

    private bool NeedsDownload => ADTexture is null && ImageUrl.Length > 0;

    public JObject ToJson() =>
        new()
        {
            ["id"] = ID,
            ["type"] = (int)ADType,
            ["url"] = ADUrl,
            ["img"] = ImageUrl,
            ["rewarded"] = IsRewarded,
        };

    /// <summary>Fetches the picture, from the cache if it is there; <paramref name="onDone"/> runs also after a failure.</summary>
    public void LoadADTextureAysnc(Action onDone)
    {
        if (!NeedsDownload)
        {
            onDone();
            return;
        }
        UResources.LoadAssetAsync(
            TexturePath,
            ImageUrl,
            download =>
            {
                SetPic(download);
                onDone();
            }
        );
    }

    public void LoadADTexture()
    {
        if (NeedsDownload)
            SetPic(UResources.LoadAsset(TexturePath, ImageUrl));
    }

    /// <summary>Claims the reward, and answers whether the service granted it.</summary>
    public void GetReward(Action<bool> onDone) =>
        QuibAds.RequestAPI(
            new WebForm { { "adv_id", ID } },
            "/api/Adv/get_adv_reward",
            data => data["reward"].AsBool(),
            (granted, error) =>
            {
                if (error is null)
                    IsRewarded = true;
                else
                    CommonTip.Show(error);
                onDone(granted);
            }
        );

    private void SetPic(WebRequest download)
    {
        ADTexture = download.Error is null ? Sprite.FromBytes($"Advert {ID}", download.Bytes) : null;
        if (ADTexture is null)
        {
            Log.Warning($"Download Texture Fail! Error:{download.Error ?? "not a picture"}");
            return;
        }
        MergeQRCode();
        UResources.SaveAsset(TexturePath, ImageUrl, download);
    }

    private void MergeQRCode()
    {
        if (ADUrl.Length > 0)
            QRCodeTexture = QRGenerator.EncodeString(ADUrl);
    }
}
