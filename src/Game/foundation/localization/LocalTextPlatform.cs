namespace Tamber.Localization;

/// <summary>The editions in which a text is localised. This one counts as <see cref="Android"/>.</summary>
public enum LocalTextPlatform
{
    All,
    Android,
    Ios,
}
