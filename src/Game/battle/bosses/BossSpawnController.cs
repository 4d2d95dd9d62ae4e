/*
 * Brings a boss into the battle, either from the table row of the current level or from the
 * details of a daily fight. Both ways lead to StartSpawnBoss, which waits for the board to empty,
 * claims hasSpawnBoss, and has the warning shown and the boss placed once the plane flies. The
 * boss property is filled in by Place, so it stays empty during the waits and the warning.
 */
namespace Emberwing.Battle;

/// <summary>Decides whether a level has a boss, warns of it and places it.</summary>
public sealed class BossSpawnController : Singleton<BossSpawnController>
{
    public const string WarningPath = "Boss/Waring";

    private const float PollInterval = 0.1f;
    private const float ChallengeDelay = 3;
    private const float WarningLead = 2.5f;
    private const int WarningBlinks = 6;
    private const float HalfBlink = 0.25f;
    private static readonly Vector2 Entry = new(0, 5);

    public BossData? bossData;
    public bool hasSpawnBoss;

    /// <summary>The boss on the field, from its arrival until its wreck is gone.</summary>
    public Boss? boss
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Calls the current level's boss, if it has one.</summary>
    public bool NeedSpawnBoss()
    {
        // A level without a row has no boss; the caller learns that from the false result, and
        // nothing is started.
        if (!Services.GameConfigLoader.BossDatasConfig.TryGetValue(GameManager.Ins.challengeLevel, out var row))
            return false;
        // Cleared before the coroutine starts, because StartSpawnBoss gives up if it finds the
        // flag set after its waits.
        hasSpawnBoss = false;
        Run(StartSpawnBoss(row, PollInterval));
        return true;
    }

    public void GenerateBossForDailyCombat(BossInfo info)
    {
        var row = new BossData
        {
            id = info.BossId,
            Prefab = $"Boss/Boss_{info.BossId}",
            movespeed = 5,
            shootrate = info.ShootRate,
            life = info.BossLife,
            BossUseWeapons = info.UsingWeapons,
            isHard = info.IsHard,
        };
        Run(StartSpawnBoss(row, ChallengeDelay));
    }

    private static IEnumerator<Wait> Blink(SceneObject warning)
    {
        GamingSoundController.Ins.PlayWaringClip();
        for (var blink = 0; blink < WarningBlinks; blink++)
        {
            // A throb rather than a hard blink: the band covers too much of the screen to strobe.
            warning.TweenFade(blink == 0 ? 0.6f : 0.35f, HalfBlink).Ease(Ease.InOutSine);
            yield return Wait.Seconds(HalfBlink);
            // Each blink takes two halves of 0.25 seconds, so six last 3 seconds. The last one
            // fades to nothing instead of back to full, which lets the warning be destroyed
            // unseen.
            warning.TweenFade(blink < WarningBlinks - 1 ? 1 : 0, HalfBlink);
            yield return Wait.Seconds(HalfBlink);
        }
        warning.Destroy();
    }

    private IEnumerator<Wait> StartSpawnBoss(BossData row, float waitTime)
    {
        bossData = row;
        while (EnemySpawn.Ins.allBoardEnemy.Count > 0)
            yield return Wait.Seconds(PollInterval);
        yield return Wait.Seconds(waitTime);
        // Tested after the waits rather than before: if two calls are waiting together, the first
        // to get here sets the flag and the other stops.
        if (hasSpawnBoss)
            yield break;
        hasSpawnBoss = true;
        GameManager.Ins.WhenPlaneFlies(() =>
        {
            // Requested as the warning starts, which gives the hull picture the 2.5 seconds of
            // WarningLead to load.
            BossTemplates.Prefetch(row.Prefab);
            Run(Blink(UResources.Require<Template>(WarningPath).Spawn()));
            // The boss arrives half a second before the 3-second warning has faded out.
            After(WarningLead, () => Place(row));
        });
    }

    private void Place(BossData row)
    {
        var placed = UResources.Require<Template>(row.Prefab).Spawn(Entry, 180).Require<Boss>();
        // Init follows the spawn directly, so the row's life and weapons replace the defaults
        // before the boss reaches its station and opens fire.
        placed.Init(row);
        boss = placed;
    }
}
