namespace Emberwing.Battle;

/// <summary>Runs a level's waves, and keeps the list of the enemies on the field.</summary>
public sealed class EnemySpawn : Singleton<EnemySpawn>
{
    private const float WaveGap = 2;
    internal const int StoneRain = 1000;
    internal const int BonusStream = 2000;
    private const float SkillGuideDelay = 3;

    public readonly List<BaseEnemy> allBoardEnemy = [];
    public float bloodArgs;
    public float stage3Args;
    public float levelArgs;

    /// <summary>The factor on the speed of enemy bullets.</summary>
    public float bulletSpeedReduction = 1;

    public int totalEnemySpawn;

    /// <summary>Counted from 1.</summary>
    public int currentStage;

    private readonly List<EnemyData> useETEnemies = [];
    private List<EnemyData> datas = [];
    private List<StageData> stageDatas = [];
    private int currentWave;
    private int stageTotalWave;
    private bool stopSpawnEnemy;
    private bool hasSpawnETEnemy;
    private int lastMotion;

    public void InitData(LevelEnemyData data)
    {
        ResetEnemySpawnData();
        (stage3Args, bloodArgs, levelArgs) = (data.Stage3Args, data.BloodArgs, data.LevelArgs);
        bulletSpeedReduction = data.BulletSpeedReduction;
        stageDatas = data.StageData;
        GameManager.Ins.targetWavies = GetTotalWaves();
        UITopScore.Ins.InitLevelProgressPoint(stageDatas);
        Run(SpawnEnemy());
    }

    public void ResetEnemySpawnData()
    {
        StopRoutines();
        stopSpawnEnemy = hasSpawnETEnemy = false;
        currentWave = stageTotalWave = 0;
    }

    public void StopSpawnEnemy()
    {
        StopRoutines();
        stopSpawnEnemy = true;
    }

    public void SpawnWaveEnemy() => GameManager.Ins.WhenPlaneFlies(CallWave);

    public void OnWaveFinish() => After(WaveGap, SpawnWaveEnemy);

    public void AddEnemyToBoardEnemy(BaseEnemy enemy)
    {
        if (allBoardEnemy.Contains(enemy))
            return;
        allBoardEnemy.Add(enemy);
        totalEnemySpawn++;
    }

    public void ExplosionAllEnemyByRevival()
    {
        foreach (var enemy in allBoardEnemy)
            enemy.DestroyByPlayer();
    }

    /// <summary>Draws one enemy of the board; null if that one cannot be hit.</summary>
    public BaseEnemy? GetRandomEnemy() =>
        allBoardEnemy.Count > 0
        && Rng.Pick(allBoardEnemy) is { IsDestroyed: false, isInSceneView: true, cantBeDamage: false } enemy
            ? enemy
            : null;

    /// <summary>The enemy rows of a stage, counted from 0.</summary>
    public List<EnemyData> FindUsingEnemys(int stage) => [.. RowsOf(stageDatas[stage].EnemyIds)];

    public void GetETEnemyData(int stage)
    {
        useETEnemies.Clear();
        useETEnemies.AddRange(RowsOf(stageDatas[stage].ETEnemyIds));
    }

    public int GetTotalWaves() => stageDatas.Sum(stage => stage.Waves);

    protected override void OnStart() => EventManager.EnemyDestroyed.Listen(RemoveEnemyFromDestory);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EventManager.EnemyDestroyed.Unlisten(RemoveEnemyFromDestory);
    }

    private static IEnumerable<EnemyData> RowsOf(int[] ids) =>
        ids.SelectMany(id => Services.GameConfigLoader.EnemyConfig.Where(row => row.id == id));

    private static void Launch(string path, EnemyData row, Action? finished = null)
    {
        var formation = UResources.Require<Template>(path).Spawn().Require<MotionTrail>();
        formation.WaveFinished = finished;
        formation.Init(row);
    }

    internal static string FormationPath(int number) => $"MotionTrail/MotionTrail_{number}";

    private static IEnumerator<Wait> PresentSkill()
    {
        // The rage tip comes first, and hits put it off.
        while (GuideService.IsStep(GuideStep.GuideStart) || !PauseMask.IsFieldInPlay)
            yield return Wait.Frame;
        // Real time, since a lifted finger slows the game.
        yield return Wait.RealSeconds(SkillGuideDelay);
        // The guide must not open over a dialog or the revival offer.
        while (!PauseMask.IsFieldInPlay)
            yield return Wait.Frame;
        if (!GuideService.IsStep(GuideStep.DriverSkillTip))
            yield break;
        Services.Guide?.NextGuide(0);
        SkillController.Ins.SetSkillBtn(hide: false);
        Clock.TimeScale = 0;
    }

    private void RemoveEnemyFromDestory(BaseEnemy enemy) => allBoardEnemy.Remove(enemy);

    private IEnumerator<Wait> SpawnEnemy()
    {
        while (GameManager.Ins.gameState != GameState.Play)
            yield return Wait.Seconds(1);
        BeginStage(0);
        SpawnWaveEnemy();
    }

    private void CallWave()
    {
        GameManager.Ins.UpdateGameState();
        if (stopSpawnEnemy)
            return;
        if (currentWave == stageTotalWave)
        {
            if (currentStage < stageDatas.Count)
                AdvanceStage();
            else
                stopSpawnEnemy = true;
        }
        var row = DrawRow();
        lastMotion = row.morionTrail;
        Launch(FormationPath(row.morionTrail), row, OnWaveFinish);
        currentWave++;
    }

    /// <summary>Avoids the last wave's formation, unless the stage has no other.</summary>
    private EnemyData DrawRow()
    {
        var others = datas.FindAll(row => row.morionTrail != lastMotion);
        return Rng.Pick(others.Count > 0 ? others : datas);
    }

    private void AdvanceStage()
    {
        var index = currentStage++;
        GetETEnemyData(index);
        if (currentStage == 2)
        {
            Run(SpawnETEnemy());
            Launch(FormationPath(StoneRain), Rng.Pick(datas));
            Run(PresentSkill());
        }
        else if (currentStage == 3)
            Launch(FormationPath(BonusStream), Rng.Pick(datas));
        BeginStage(index);
    }

    private void BeginStage(int index)
    {
        currentStage = index + 1;
        currentWave = 0;
        stageTotalWave = stageDatas[index].Waves;
        datas = FindUsingEnemys(index);
    }

    private IEnumerator<Wait> SpawnETEnemy()
    {
        if (hasSpawnETEnemy)
            yield break;
        hasSpawnETEnemy = true;
        while (true)
        {
            if (GameManager.Ins.gameState == GameState.Play && useETEnemies.Count > 0)
            {
                var row = Rng.Pick(useETEnemies);
                Launch($"MotionTrail_Other/ETEnemy_{row.morionTrail}", row);
            }
            yield return Wait.Seconds(Rng.Range(8, 10));
        }
    }
}
