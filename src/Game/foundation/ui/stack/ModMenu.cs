namespace Emberwing.Foundation;

/// <summary>The stack of screens and dialogs. As the first thing in each scene, it also starts the game.</summary>
public sealed partial class ModMenu : UIMod<ModMenu>
{
    private const int DebugTouches = 3;

    /// <summary>The template of the start-up object, which outlives the scenes.</summary>
    public Template? gameMaster;

    /// <summary>Covering a screen ends its routines, and results, offers and tips need theirs to show a way on.</summary>
    private bool CanBeCovered => TopGroup is null || (GameManager.Current is null && Pages.Peek().Count == 1);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (GameMaster.Current is null)
            gameMaster?.Spawn();
        if (Scenes.ActiveName != "Main" || Services.Guide is { SkipsHome: true })
            return;
        HomeController.Show();
        Services.Guide?.OnMenuOpened();
    }

    protected override void OnFrame()
    {
        var asked = (Keyboard.WentDown(Key.Space) && !Keyboard.IsTyping) || Pointer.TouchCount == DebugTouches;
        if (asked && Services.Common.IsGuideDone && GMtest.Group is null && CanBeCovered)
            GMtest.Show();
    }
}
