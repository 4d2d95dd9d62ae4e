namespace Emberwing.Battle;

public sealed partial class GameManager
{
    private const float RevivalOfferDelay = 1;
    private const float LoseDialogDelay = 2;

    public bool hasRevivalOnce;

    private readonly Queue<Action> heldForRevival = [];

    /// <summary>Whether the battle's one revival has been offered.</summary>
    private bool isShow;

    private bool hasExploded;
    private bool hasShownResult;

    /// <summary>Whether the plane is shot down and may yet be revived.</summary>
    public bool IsRevivalPending => isShow && !hasRevivalOnce && !hasExploded;

    /// <summary>
    /// Takes a step of the battle now, or at the revival while that is on offer. After the plane has exploded the
    /// step is dropped, so that a battle ends only once.
    /// </summary>
    public void WhenPlaneFlies(Action step)
    {
        if (IsRevivalPending)
            heldForRevival.Enqueue(step);
        else if (!hasExploded)
            step();
    }

    public void ShowRevivalDialog()
    {
        if (isShow || hasExploded)
            return;
        isShow = true;
        Clock.TimeScale = 0;
        gameState = GameState.Over;
        Player.Ins.StopShoot();
        Timer.Schedule(this, RevivalOfferDelay, OfferRevival);
    }

    public void RevivalPlayer()
    {
        if (hasExploded)
            return;
        hasRevivalOnce = true;
        Clock.TimeScale = 1;
        gameState = GameState.Play;
        var player = Player.Ins;
        player.StartShoot();
        PlayerBuffManager.Ins.RevivalGiven();
        player.ChangePlayerHp(player.Hp);
        EnemySpawn.Ins.ExplosionAllEnemyByRevival();
        while (heldForRevival.TryDequeue(out var step))
            step();
    }

    /// <summary>Blows the plane up and loses the battle.</summary>
    public void ExplorePlayer()
    {
        if (hasExploded)
            return;
        hasExploded = true;
        Clock.TimeScale = 1;
        EnemySpawn.Ins.StopSpawnEnemy();
        StandDown();
        Player.Ins.Explode();
        After(LoseDialogDelay, ShowLoseDialog);
    }

    public void ShowLoseDialog()
    {
        if (!ClaimResult())
            return;
        if (GameData.NowBossInfo is not null)
            BossOverDialog.Show(false);
        else if (GameMode == GameMode.EndlessMode)
            EndlessModeOverDialog.Show();
        else
            OverDialog.Show(false);
        Utils.ShowInter("lose");
    }

    private void OfferRevival()
    {
        if (IsRevivalPending)
            RevivalDialog.Show();
    }

    /// <summary>Stops the clock and everything that the plane fights with.</summary>
    private void StandDown()
    {
        gameState = GameState.Over;
        CancelCalls(AddTime);
        Player.Ins.StopShoot();
        Player.Ins.weaponController.wingController.FlyAway();
        ShellController.Ins.DisableShell();
        MagnetController.Ins.DisableManget();
    }

    private bool ClaimResult()
    {
        gameState = GameState.Over;
        var isFirst = !hasShownResult;
        hasShownResult = true;
        return isFirst;
    }
}
