namespace Emberwing.Driver;

public sealed partial class GameDriver
{
    /// <summary>Goes straight into a campaign level, and returns when the plane has flown in.</summary>
    public void StartBattle(int level = 1)
    {
        GameData.PlayLevel = level;
        EnterBattle(GameMode.Level);
        WaitUntil(() => GameManager.Ins.gameState == GameState.Play);
    }

    /// <summary>Loads the battle scene and starts a mode, without the screens that lead there.</summary>
    public void EnterBattle(GameMode mode)
    {
        Scenes.Load("Play");
        Step();
        GameManager.Ins.InitGame(mode);
    }
}
