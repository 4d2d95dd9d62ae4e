/*
 * Keeps the current language and derives the number culture and content folder from it. SystemLang
 * only proposes a language; Init or the Language setter applies it, sets the culture and then
 * tells the listeners. LResources builds its lookup paths from the folder methods here.
 */
using System.Globalization;

namespace Tamber.Localization;

/// <summary>The current language, with its content folder and its way of writing numbers.</summary>
public static class Localization
{
    private const string LanguageFile = "language.txt";

    /// <summary>
    /// Serves two ways: the setter looks up a culture by language, and FromCultureName searches the
    /// cultures for a device's language code.
    /// </summary>
    private static readonly Dictionary<LanguageEnum, CultureInfo> CultureInfos = new()
    {
        [LanguageEnum.zh] = CultureInfo.GetCultureInfo("zh-CN"),
        [LanguageEnum.zht] = CultureInfo.GetCultureInfo("zh-TW"),
        [LanguageEnum.en] = CultureInfo.GetCultureInfo("en-US"),
        [LanguageEnum.fr] = CultureInfo.GetCultureInfo("fr-FR"),
        [LanguageEnum.vi] = CultureInfo.GetCultureInfo("vi-VN"),
        [LanguageEnum.jp] = CultureInfo.GetCultureInfo("ja-JP"),
        [LanguageEnum.kr] = CultureInfo.GetCultureInfo("ko-KR"),
        [LanguageEnum.de] = CultureInfo.GetCultureInfo("de-DE"),
        [LanguageEnum.ru] = CultureInfo.GetCultureInfo("ru-RU"),
        [LanguageEnum.pt] = CultureInfo.GetCultureInfo("pt-PT"),
        [LanguageEnum.es] = CultureInfo.GetCultureInfo("es-ES"),
        [LanguageEnum.it] = CultureInfo.GetCultureInfo("it-IT"),
        [LanguageEnum.nl] = CultureInfo.GetCultureInfo("nl-NL"),
        [LanguageEnum.th] = CultureInfo.GetCultureInfo("th-TH"),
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
            // The old value is read before it is overwritten, and listeners run last, so they
            // already see the new language and culture.
            var old = language.Value;
            language.Value = value;
            // A language without an entry, such as unkonwn, gets the en-US culture, though
            // Language keeps the value given.
            App.Current.Culture = CultureInfos.GetValueOrDefault(value, CultureInfos[LanguageEnum.en]);
            listeners.Value?.Invoke(old, value);
        }
    }

    /// <summary>The language named in the streaming asset "language.txt", or else the device's.</summary>
    public static LanguageEnum SystemLang
    {
        get
        {
            using var file = UResources.LoadStreamingAsset(LanguageFile);
            // TryParse also accepts any number, so IsDefined is needed to turn away one like "7",
            // while "1000" passes as zh. Names must match in case.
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

    /// <summary>
    /// For fr this is "fr/"; for unkonwn it is empty, so a path put after it stays the shared one.
    /// </summary>
    public static string LanguagePath(LanguageEnum lang) => lang == LanguageEnum.unkonwn ? "" : $"{lang}/";

    public static string ConvertAssetPath(string path) => CurrentPath + path;

    /// <summary>
    /// The traditional Chinese case must come before the general one: "zh-Hant-TW" and "zh_HK" give
    /// zht, "zh-CN" gives zh. Others match on the two-letter code, so "ja-JP" gives jp. With no
    /// match, FirstOrDefault yields an empty pair whose key is 0, which is unkonwn.
    /// </summary>
    private static LanguageEnum FromCultureName(string name) =>
        name.Split('-', '_') switch
        {
            ["zh", "Hant" or "TW" or "HK" or "MO", ..] => LanguageEnum.zht,
            ["zh", ..] => LanguageEnum.zh,
            var parts => CultureInfos.FirstOrDefault(known => known.Value.TwoLetterISOLanguageName == parts[0]).Key,
        };
}
