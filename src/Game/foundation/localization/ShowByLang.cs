namespace Tamber.Localization;

/// <summary>
/// Shows its targets, or else its own object, only in some languages (or only in the others). No screen carries it.
/// </summary>
public sealed class ShowByLang : Component
{
    public required LanguageEnum[] langs;
    public bool show = true;
    public SceneObject[] Targets = [];

    protected override void OnCreate()
    {
        var active = langs.Contains(Localization.Language) == show;
        foreach (var target in Targets.DefaultIfEmpty(Owner))
            target.SetActive(active);
    }
}
