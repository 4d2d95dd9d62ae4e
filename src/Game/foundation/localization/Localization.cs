using System.Globalization;

namespace Tamber.Localization;

/// <summary>The current language, with its content folder and its way of writing numbers.</summary>
public static class Localization
{
    private const string LanguageFile = "language.txt";

    private static readonly Dictionary<LanguageEnum, string> CultureNames = new()
    {
        [LanguageEnum.zh] = "zh-CN",
        [LanguageEnum.zht] = "zh-TW",
        [LanguageEnum.en] = "en-US",
        [LanguageEnum.fr] = "fr-FR",
        [LanguageEnum.vi] = "vi-VN",
        [LanguageEnum.jp] = "ja-JP",
        [LanguageEnum.kr] = "ko-KR",
        [LanguageEnum.de] = "de-DE",
        [LanguageEnum.ru] = "ru-RU",
        [LanguageEnum.pt] = "pt-PT",
        [LanguageEnum.es] = "es-ES",
        [LanguageEnum.it] = "it-IT",
        [LanguageEnum.nl] = "nl-NL",
        [LanguageEnum.th] = "th-TH",
    };

    private static readonly AppLocal<LanguageEnum> language = new();
    private static readonly AppLocal<LanguageChange?> listeners = new();

    public static event LanguageChange? OnLanguageChanged
    {
        add => listeners.Value += value;
        remove => listeners.Value -= value;
    }

    /// <summary>Setting it does not reload the dictionaries; the caller does.</summary>
    public static LanguageEnum Language
    {
        get => language.Value;
        set
        {
            Log.Info("设置语言:" + value);
            var old = language.Value;
            language.Value = value;
            App.Current.Culture = CultureInfo.GetCultureInfo(CultureNames.GetValueOrDefault(value, "en-US"));
            listeners.Value?.Invoke(old, value);
        }
    }

    /// <summary>The language named in the streaming asset "language.txt", or else the device's.</summary>
    public static LanguageEnum SystemLang
    {
        get
        {
            using var file = UResources.LoadStreamingAsset(LanguageFile);
            if (file.Error is null && Enum.TryParse(file.Text, out LanguageEnum named) && Enum.IsDefined(named))
            {
                Log.Info($"使用StreamingAsset中的语言:{file.Text} => {named}");
                return named;
            }
            var device = App.Current.Device.SystemLanguage;
            var mapped = FromCultureName(device);
            Log.Info($"没有找到StreamingAsset中的语言,使用系统语言:{device} => {mapped}");
            return mapped;
        }
    }

    /// <summary>The current language's folder with its slash; empty while no language is set.</summary>
    public static string CurrentPath => LanguagePath(Language);

    public static void Init(LanguageEnum lang) => Language = lang;

    public static string LanguagePath(LanguageEnum lang) => lang == LanguageEnum.unkonwn ? "" : $"{lang}/";

    public static string ConvertAssetPath(string path) => CurrentPath + path;

    private static LanguageEnum FromCultureName(string name) =>
        name.Split('-', '_') switch
        {
            ["zh", "Hant" or "TW" or "HK" or "MO", ..] => LanguageEnum.zht,
            ["zh", ..] => LanguageEnum.zh,
            var parts => CultureNames.FirstOrDefault(known => known.Value.Split('-')[0] == parts[0]).Key,
        };
}
