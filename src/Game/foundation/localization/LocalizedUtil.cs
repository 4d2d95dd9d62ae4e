namespace Emberwing.Foundation;

/// <summary>The short way to a text in the current language.</summary>
public static class LocalizedUtil
{
    /// <inheritdoc cref="LocalizedDict.Localized"/>
    public static string T(string key) => LocalizedDict.Ins.Localized(key);

    /// <inheritdoc cref="LocalizedDict.Localized"/>
    public static string T(string key, params object?[] args) =>
        LocalizedDict.Ins.Localized(key, new ReadOnlySpan<object?>(args));

    /// <inheritdoc cref="LocalizedDict.Localized"/>
    public static string ToLocalized(this string key, params object?[] args) => T(key, args);
}
