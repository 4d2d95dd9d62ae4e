/*
 * Sets a battle up by its mode, counts its waves and adds up score, coins and diamonds. InitGame
 * stores the mode before StartGame uses it to load a level, bring in a boss or offer the first
 * endless buff. ResetToNewLevel restarts the wave count and hands the level's data to EnemySpawn,
 * and UpdateGameState counts wave calls up to the target, where either a boss or the finish takes
 * over.
 */
namespace Emberwing.Battle;

/// <summary>The battle's state machine: its start, its waves and what it has earned.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    /// <summary>The diamonds that the weapon upgrade costs.</summary>
    public const int upWeaponCost = 3;

    private const float TimeCountDelay = 3;
    private const int EndlessCoinBonus = 2;

    public int Score;
    public int targetWavies = 5;
    /// <summary>
    /// Holds whole numbers, but as a float, so that progress is not cut to an integer: 2 of 5 waves
    /// gives 0.4.
    /// </summary>
    public float currentWavies;
    public GameState gameState = GameState.Wait;
    public int coinTotalGet;
    public int diamond;
    public int destoryPlaneCount;
    public int levelCostTime;
    public bool hasUpedWeapon;
    public LevelEnemyData? levelData;

    /// <summary>Whether the pickups on the field fly to the plane.</summary>
    public bool startCollectAllCoin;

    /// <summary>Whether ramming an enemy does the plane no harm.</summary>
    public bool Invincible;

    /// <summary>The campaign level being played, also on an endless floor; -1 in the boss modes.</summary>
    public int challengeLevel = -1;

    /// <summary>
    /// Multiplies each coin gain; StartGame raises it to 2 in the endless mode.
    /// </summary>
    private int _coinBonus = 1;

    /// <summary>The button that sells the weapon upgrade.</summary>
    public required SceneObject upWeaponOnPause { get; init; }

    public GameMode GameMode { get; private set; }
    public int EndlessModeFloor { get; private set; }
    public int EndlessFloorsCleared { get; private set; }

    /// <summary>The factor on every enemy's life.</summary>
    public float ControlArgs { get; private set; } = 1;

    private static DriverInfo Pilot => Services.Driver.CurrentDriver;

    public void InitGame(GameMode mode)
    {
        GameMode = mode;
        StartGame();
        GamingSoundController.Ins.PlayGameBGM();
        // Counting starts after 3 seconds and then goes up once a second. AddTime is passed by
        // name because StandDown cancels the calls through the same method.
        Every(TimeCountDelay, 1, AddTime);
    }

    public void ResetToNewLevel(int level)
    {
        challengeLevel = level;
        currentWavies = 0;
        levelData = Services.GameConfigLoader.GetLevelEnemyData(level);
        // A level without data leaves EnemySpawn as it was; only the level number, the wave count
        // and the bar change.
        if (levelData is not null)
            EnemySpawn.Ins.InitData(levelData);
        RefreshSlider();
    }

    /// <summary>Counts a wave call; the last one ends the wave phase instead of spawning.</summary>
    public void UpdateGameState()
    {
        // Counts before comparing: with a target of 5, calls 1 to 4 return early, and the fifth
        // stops the spawning.
        if (++currentWavies < targetWavies)
        {
            RefreshSlider();
            return;
        }
        EnemySpawn.Ins.StopSpawnEnemy();
        // When a boss is due, the finish is left to the steps that follow its death.
        if (!BossSpawnController.Ins.NeedSpawnBoss())
            PrepareFinishGame();
    }

    public float GetGameProgress() => targetWavies > 0 ? currentWavies / targetWavies : 0;

    public void RefreshSlider() => ShowProgress(GetGameProgress());

    public float GetPlayerHpPrecent() => Player.Ins.GetPlayerHpPercent();

    /// <summary>
    /// Gives 0 before anything has spawned, which avoids a division by zero. The cast keeps the
    /// fraction: 3 destroyed of 4 spawned is 0.75.
    /// </summary>
    public float GetLevelEnemyDestroyPrecent() =>
        EnemySpawn.Ins.totalEnemySpawn is > 0 and var spawned ? (float)destoryPlaneCount / spawned : 0;

    public void EnemyBeDestory(Enemy enemy)
    {
        AddScore(enemy.Score);
        DropManager.Ins.DropItem(enemy);
        destoryPlaneCount++;
    }

    public void AddScore(int enemyScore)
    {
        // The fraction is dropped for each enemy, not for the total: with a gain of 0.25 and a
        // ScoreAddition of 1, an enemy worth 10 adds 12, and two of them add 24, not 25.
        Score += (int)((1 + Pilot.ScoreGain) * enemyScore * DriverSkillManager.Ins.ScoreAddition);
        EventManager.playScoreChanged.Raise(Score);
    }

    public void AddCoin(int coin)
    {
        // Truncates before the mode's factor applies: 5 coins at a gain of 0.5 make 7.5, cut to 7,
        // and so 14 in the endless mode, not 15.
        coinTotalGet += _coinBonus * (int)((1 + Pilot.CoinGain) * coin);
        UITopScore.Ins.FreshCoin(coinTotalGet);
    }

    public void AddDiamond(int diamond)
    {
        this.diamond += diamond;
        UITopScore.Ins.FreshDiamond(this.diamond);
    }

    public void ShowUpWeaponBtn()
    {
        // The upgrade is sold once per battle, and not while the plane is in the Fly state.
        if (!hasUpedWeapon && gameState != GameState.Fly)
            upWeaponOnPause.SetActive(true);
    }

    public void HideUpWeaponBtn() => upWeaponOnPause.SetActive(false);

    public void ClickOnUpWeapon()
    {
        StatEvent.探索.Trigger("操作", "升级武器");
        if (GameData.Ins.TotalRuby < upWeaponCost)
        {
            CommonTip.Show(LocalizedUtil.T(LString.NoEnoughDiamonds));
            return;
        }
        // Set along with the payment, so that ShowUpWeaponBtn cannot bring the button back for a
        // second sale.
        hasUpedWeapon = true;
        GameData.Ins.ChangeRuby(-upWeaponCost);
        // Grants the upgrade through the same call that RevivalPlayer makes after a revival.
        PlayerBuffManager.Ins.RevivalGiven();
        HideUpWeaponBtn();
    }

    public void OnPauseGameClick()
    {
        // The revival offer or the result is on its way, and would open over the pause dialog.
        if (gameState == GameState.Over)
            return;
        switch (GameMode)
        {
            case GameMode.Level or GameMode.DailyCombat or GameMode.AbyssTrail:
                PauseDialog.Show();
                break;
            case GameMode.EndlessMode:
                EndlessModePauseDialog.Show();
                break;
            default:
                throw UnknownMode(GameMode);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        EventManager.PlayerShellEnabled.Listen(ShellEnabled);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The event is static and outlives the battle; without this it would keep the manager
        // alive and go on calling it.
        EventManager.PlayerShellEnabled.Unlisten(ShellEnabled);
    }

    private static ArgumentOutOfRangeException UnknownMode(GameMode mode) => new(nameof(mode), mode, null);

    private void StartGame()
    {
        Player.Ins.Init(PlaneController.Ins.UsingPlane.Data);
        SkillController.Ins.Init(GameMode);
        switch (GameMode)
        {
            case GameMode.Level:
                ResetToNewLevel(GameData.PlayLevel);
                break;
            case GameMode.DailyCombat or GameMode.AbyssTrail:
                if (GameData.NowBossInfo is { } boss)
                    BossSpawnController.Ins.GenerateBossForDailyCombat(boss);
                break;
            case GameMode.EndlessMode:
                // No level is loaded here: the floor is still 0, and ContinueEndlessMode raises it
                // to 1 and loads that floor's level.
                _coinBonus = EndlessCoinBonus;
                PrefetchNextFloor();
                BuffChooseDialog.Show();
                break;
            default:
                throw UnknownMode(GameMode);
        }
    }

    /// <summary>
    /// Uses the same remainder as ContinueEndlessMode will after it raises the floor, so the map
    /// made ready is the one shown next; past the last map the count wraps to 0.
    /// </summary>
    private void PrefetchNextFloor() => MapTemplates.Prefetch((EndlessModeFloor + 1) % MapBGReassign.MapCount);

    private void AddTime() => levelCostTime++;

    private void ShowProgress(float progress) => UITopScore.Ins.SetSliderProgress(progress, (int)currentWavies);

    private void ShellEnabled(bool isOn, ArmorData armor)
    {
        // Armour of other kinds leaves the rate alone. When the shell goes down the rate returns
        // to 1, its neutral value.
        if (armor.BuffType == ArmorBuffType.LowHarm)
            Player.Ins.downDamageRate = isOn ? armor.BuffVal : 1;
    }
}
