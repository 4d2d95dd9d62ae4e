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
        StartEmptyBattle();
        Player.Ins.StopShoot();
        Wait(1.5);
    }

    /// <summary>Starts a level and holds its waves back, which leaves the field to the caller.</summary>
    public void StartEmptyBattle(int level = 1)
    {
        StartBattle(level);
        EnemySpawn.Ins.StopSpawnEnemy();
        Step(3);
    }

    /// <summary>Skips a boss level's waves, and returns its boss as it arrives.</summary>
    public Boss CallBoss(int level = 5)
    {
        StartEmptyBattle(level);
        BossSpawnController.Ins.NeedSpawnBoss();
        WaitUntil(() => BossSpawnController.Ins.boss is { isInSceneView: true });
        return BossSpawnController.Ins.boss!;
    }

    /// <summary>Puts an enemy of the level's common strength on the field, where it stands still.</summary>
    public Enemy PlaceEnemy(Vector2 position, string name = "1")
    {
        var enemy = UResources.Require<Template>("Enemies/Enemy_" + name).Spawn(position, 180).Require<Enemy>();
        enemy.Init(new EnemyData { controlArgs = 1 });
        return enemy;
    }

    /// <summary>Loads the battle scene and starts a mode, without the screens that lead there.</summary>
    public void EnterBattle(GameMode mode)
    {
        Scenes.Load("Play");
        Step();
        GameManager.Ins.InitGame(mode);
    }
}
