namespace Emberwing.Screens;

/// <summary>One language of the settings.</summary>
public sealed class LangItem : Component
{
    public required SceneObject tick;
    public required LanguageEnum langEnum;

    private bool _isOn;

    /// <summary>Each language is named in itself, so a player can find it from any other.</summary>
    public static SceneObject Build(LanguageEnum language, string ownName)
    {
        var tick = Kit.Plate("selection")
            .Stretched()
            .Holding(Kit.Icon("check", 48).Tinted(Palette.Good).Dock(Anchor.Left, 30));
        var face = Kit.Plate("row", 378, 116).Holding(tick, Kit.Text(ownName, Styles.Heading, 230).At(16, 0));
        var item = new LangItem { tick = tick, langEnum = language };
        return Kit.Pressable(ownName, face).OnClick(item.OnClick).Owner.With(item);
    }

    public void OnClick()
    {
        if (_isOn)
            return;
        PlayerPrefsAES.SetString(GameMaster.LanguageKey, langEnum.ToString());
        GameData.Ins.SaveGame();
        LocalizedDict.Ins.UnLoad();
        Localization.Init(langEnum);
        GameMaster.LoadTexts();

        // Texts are set when a screen is built, so every screen has to go.
        ModMenu.Ins.Clean(destroy: true);
        HomeController.Show();
        CommonTip.Show(LocalizedUtil.T(LString.SwitchLangSucc));
    }

    protected override void OnStart()
    {
        _isOn = langEnum == Localization.Language;
        tick.SetActive(_isOn);
    }
}
