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

    /// <summary>Goes into a level in which no wave comes, and returns with the weapons silent and the sky clear.</summary>
    public void StartQuietBattle()
    {
        GameData.PlayLevel = 1;
        EnterBattle(GameMode.Level);
        EnemySpawn.Ins.StopSpawnEnemy();
        WaitUntil(() => GameManager.Ins.gameState == GameState.Play);
        Wait(0.1);
        Player.Ins.StopShoot();
        Wait(1.5);
    }

    /// <summary>Loads the battle scene and starts a mode, without the screens that lead there.</summary>
    public void EnterBattle(GameMode mode)
    {
        Scenes.Load("Play");
        Step();
        GameManager.Ins.InitGame(mode);
    }
}
