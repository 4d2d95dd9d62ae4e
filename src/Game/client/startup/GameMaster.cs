using Tamber.Update;

namespace Emberwing.Shell;

/// <summary>Starts the game: chooses the language, creates the client and runs its module chain.</summary>
public sealed class GameMaster : Component
{
    /// <summary>The preference in which the player's choice of language is kept.</summary>
    public const string LanguageKey = "lang";

    private static readonly AppLocal<GameMaster?> instance = new();

    /// <summary>The start-up component, or null before it is created.</summary>
    public static GameMaster? Current => instance.Value;

    /// <summary>Loads the three dictionaries of the current language.</summary>
    public static void LoadTexts()
    {
        LString.Load_QuibText();
        LString.Load_UIPrefabText();
        LString.Load_ClientScriptText();
    }

    /// <summary>The player's choice if there is one; otherwise Chinese on a Chinese system and English elsewhere.</summary>
    internal static LanguageEnum ChooseLanguage()
    {
        var stored = PlayerPrefsAES.GetString(LanguageKey, "");
        if (
            Enum.TryParse<LanguageEnum>(stored, ignoreCase: true, out var chosen)
            && Enum.IsDefined(chosen)
            && chosen != LanguageEnum.unkonwn
        )
            return chosen;
        return Localization.SystemLang is LanguageEnum.zh or LanguageEnum.zht ? LanguageEnum.zh : LanguageEnum.en;
    }

    protected override void OnCreate()
    {
        if (Current is not null)
        {
            // At once, before the components beside this one can take over from the first object's.
            Owner.DestroyNow();
            return;
        }
        instance.Value = this;
        Owner.KeepAcrossScenes();
        SavedSlots.Check();

        Localization.Init(ChooseLanguage());
        LoadTexts();

        var client = Client.Create();
        UpdateManager.Ins.Init(client.Config.VersionCode, enable: false);
        client.Init(OnClientReady);
    }

    protected override void OnDestroy()
    {
        if (Current != this)
            return;
        instance.Value = null;
        LocalizedDict.Ins.UnLoad();
    }

    private static void OnClientReady()
    {
        Services.LoadServices();
        ModMenu.Current?.CheckUpdateIfNeed();
    }

    /// <summary>The start-up object. Its components wake in this order, so each can rely on those before it.</summary>
    [Template("GameMaster")]
    private static SceneObject StartUpTemplate() =>
        new SceneObject().With(
            new GameMaster(),
            new NativeBackPress(),
            new Music(),
            new Sound(),
            new PlaneSprite(),
            new LoadingBehaviour(),
            new GameData(),
            new SaveNotice(),
            new PlaneController(),
            new DailySign(),
            new DailyTask(),
            new DailyCombat()
        );
}
