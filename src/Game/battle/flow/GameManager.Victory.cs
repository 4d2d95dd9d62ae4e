/*
 * Carries a battle from the boss's death to its result. BossBeDestory ends the fight, StartBouns
 * chooses between the next endless floor, a bonus round and the finish, and GoToEnd waits for an
 * empty board before Finish stands the plane down and sends it across. These three steps go
 * through WhenPlaneFlies, so they wait out a pending revival and are dropped once the plane has
 * exploded. Result dialogs open only after ClaimResult, which succeeds once per battle.
 */
namespace Emberwing.Battle;

public sealed partial class GameManager
{
    private const float BoardPollInterval = 0.1f;
    private const int BonusPatterns = 5;
    private const float BonusInterval = 0.6f;
    private const float ShortBonusShare = 0.7f;
    private static readonly Vector2 BonusEntry = new(0, 6);

    public bool hasKillBoss;
    public bool hasGenerateBonus;

    /// <summary>The length of the bonus round, in spawn steps.</summary>
    private float bonusTime = 20;

    /// <summary>Ends the fight proper: from here on the plane holds its fire and takes no damage.</summary>
    public void BossBeDestory() =>
        WhenPlaneFlies(() =>
        {
            Player.Ins.StopShoot();
            hasKillBoss = true;
            gameState = GameState.PrepareWin;
        });

    /// <summary>Follows a boss's death with the next floor, the bonus round of a first clear, or the finish.</summary>
    public void StartBouns() =>
        WhenPlaneFlies(() =>
        {
            if (CheckInEndlessMode())
                return;
            // A level below the unlocked one was cleared before, so it gets no bonus round: with
            // UnlockLevel at 7, level 6 goes straight to the finish and level 7 earns the bonus.
            if (challengeLevel < GameData.Ins.UnlockLevel || GameData.NowBossInfo is not null)
            {
                PrepareFinishGame();
                return;
            }
            Player.Ins.StopShoot();
            Run(GenerateBonus());
        });

    public void PrepareFinishGame() => Run(GoToEnd());

    /// <summary>In the endless mode, ends the floor with the buff choice or the result and says so.</summary>
    public bool CheckInEndlessMode()
    {
        if (GameMode != GameMode.EndlessMode)
            return false;
        EndlessFloorsCleared = EndlessModeFloor;
        // The floor starts at 0 and is raised before play, so the floor equal to the table's count
        // is the last one. It ends the battle here, and no further floor is looked up.
        if (EndlessModeFloor == Services.GameConfigLoader.EndlessModeDatas.Count)
        {
            CommonTip.Show(LocalizedUtil.T(LString.GAME_GAMEMANAGER_CHECKINENDLESSMODE));
            StandDown();
            if (ClaimResult())
                EndlessModeOverDialog.Show();
        }
        else
        {
            BuffChooseDialog.Show();
            CommonTip.Show(LocalizedUtil.T(LString.GAME_GAMEMANAGER_CHECKINENDLESSMODE_1, EndlessModeFloor));
        }
        return true;
    }

    public void ContinueEndlessMode()
    {
        // Wait means that the first floor has not begun, so the plane still has to fly in. On
        // later floors it is already there and only takes up its fire again.
        if (gameState == GameState.Wait)
            Player.Ins.FlyTween();
        else
        {
            gameState = GameState.Play;
            Player.Ins.StartShoot();
        }
        // Raised first, because the map, the prefetch and the floor's data below all go by the new
        // number.
        EndlessModeFloor++;
        MapBGReassign.Ins.SetMapSprite(EndlessModeFloor % MapBGReassign.MapCount);
        PrefetchNextFloor();
        var floor = Services.GameConfigLoader.EndlessModeDatas[EndlessModeFloor];
        ControlArgs = floor.ControlArgs;
        ResetToNewLevel(floor.Level);
    }

    public void ShowWinDialog()
    {
        // If the battle's result has already been shown, a late win changes nothing on screen.
        if (!ClaimResult())
            return;
        if (GameData.NowBossInfo is not null)
        {
            BossOverDialog.Show(true);
        }
        else
        {
            if (GuideService.IsStep(GuideStep.ExploreDone))
                Services.Guide?.HideGuide(GuideStep.ExploreDone, -1);
            OverDialog.Show(true);
            ReportLifeLeft();
        }
        Utils.ShowInter("win");
    }

    private void ReportLifeLeft()
    {
        var verdict =
            GetPlayerHpPrecent() >= 0.5f
                ? LString.GAME_GAMEMANAGER_SHOWWINDIALOG
                : LString.GAME_GAMEMANAGER_SHOWWINDIALOG_1;
        var level = GameData.PlayLevel + LocalizedUtil.T(LString.OPENCARDDIALOG_ONCARDBGCLICK);
        StatEvent.关卡剩余血量.Trigger(level, LocalizedUtil.T(verdict));
    }

    private IEnumerator<Wait> GenerateBonus()
    {
        // Outside levels 10 to 14 the length drops from 20 to 14. The loop below includes both
        // ends, so it spawns 15 patterns instead of 21, over about 9 seconds instead of 12.6.
        if (challengeLevel is < 10 or > 14)
            bonusTime *= ShortBonusShare;
        hasGenerateBonus = true;
        yield return Wait.EndOfFrame;
        yield return Wait.Frame;
        yield return Wait.Seconds(1);
        for (var step = 0; step <= bonusTime; step++)
        {
            UResources.Require<Template>($"Bonus/Bonus{Rng.Range(1, BonusPatterns + 1)}").Spawn(BonusEntry);
            yield return Wait.Seconds(BonusInterval);
        }
        PrepareFinishGame();
    }

    private IEnumerator<Wait> GoToEnd()
    {
        yield return Wait.Frame;
        while (EnemySpawn.Ins.allBoardEnemy.Count > 0)
        {
            // Dividing by one more than the target keeps the bar short of full while enemies
            // remain: after 5 of 5 waves it shows 5/6. RefreshSlider in Finish then fills it.
            ShowProgress(currentWavies / (targetWavies + 1));
            yield return Wait.Seconds(BoardPollInterval);
        }
        // The plane may have been shot down while the board emptied, so the check comes after the
        // wait and not before it.
        WhenPlaneFlies(Finish);
    }

    private void Finish()
    {
        gameState = GameState.PrepareWin;
        // An endless floor without a boss ends here, since StartBouns is not reached on it.
        if (CheckInEndlessMode())
            return;
        RefreshSlider();
        StandDown();
        startCollectAllCoin = !hasGenerateBonus;
        Player.Ins.FlyAcrossTheBoard();
    }
}
