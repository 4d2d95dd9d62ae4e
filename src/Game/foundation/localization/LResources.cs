namespace Tamber.Localization;

/// <summary>Resources that may differ by language: the current language's copy, else the English, else the shared one.</summary>
public static class LResources
{
    public static T? Load<T>(string path)
        where T : class => (T?)Load(path, typeof(T));

    public static object? Load(string path, Type? type = null) =>
        UResources.Load(Localization.ConvertAssetPath(path), type)
        ?? UResources.Load(Localization.LanguagePath(LanguageEnum.en) + path, type)
        ?? UResources.Load(path, type);
}
