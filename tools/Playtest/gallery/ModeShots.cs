/*
 * Stages the daily boss, abyss and endless modes. The daily and abyss helpers prepare the data or
 * tap through a dialog. The endless shots build on one another: ChooseFirstBuff enters the mode,
 * and Climb continues from there into play, clears the wanted floors and opens the final dialog.
 */
namespace Emberwing.Playtest;

internal sealed class ModeShots : IGallerySection
{
    public IEnumerable<Shot> Shots =>
        [
            new("modes-daily", _ => ShowDailyBosses()),
            new("modes-daily-grades", _ => ShowEveryGrade()),
            new("modes-abyss-trails", _ => AbyssTrailDialog.Show()) { Settle = 1.2 },
            new("modes-abyss-boss", ShowHardestAbyssBoss),
            new("modes-endless", _ => EndlessModeDialog.Show()) { Settle = 2 },
            new("modes-endless-refill", ShowEndlessWithoutTries),
            new("modes-endless-offer", game => game.EnterBattle(GameMode.EndlessMode)),
            new("modes-endless-buff", game => ChooseFirstBuff(game)),
            new("modes-endless-pause", game => Climb(game, floors: 6, EndlessModePauseDialog.Show)),
            new("modes-endless-result", game => Climb(game, floors: 7, EndlessModeOverDialog.Show)),
            new("modes-endless-result-empty", game => Climb(game, floors: 0, EndlessModeOverDialog.Show)),
        ];

    private static void ShowDailyBosses()
    {
        // Today's were generated before the player became a veteran.
        DailyCombat.Ins.ResetBoss();
        DailyCombatDialog.Show();
    }

    private static void ShowEveryGrade()
    {
        // Rolls the bosses again until no two share a type. Three bosses of types A, A and B have
        // 2 distinct types, fewer than 3, so they are rolled again. The loop can end only if there
        // are at least as many types as bosses.
        while (DailyCombat.Ins.BossInfos.DistinctBy(boss => boss.Type).Count() < DailyCombat.Ins.BossInfos.Count)
            DailyCombat.Ins.ResetBoss();
        DailyCombatDialog.Show();
    }

    private static void ShowHardestAbyssBoss(GameDriver game)
    {
        AbyssTrailDialog.Show();
        game.Tap(nameof(TrailType.MainPlaneRes));
        game.Tap("Previous");
    }

    private static void ShowEndlessWithoutTries(GameDriver game)
    {
        EndlessModeMod.InitEndlessMode();
        // Each call uses up one try and returns false when none is left, so the empty loop spends
        // them all.
        while (EndlessModeMod.UseRemainTimes()) { }
        EndlessModeDialog.Show();
    }

    private static void ChooseFirstBuff(GameDriver game)
    {
        game.EnterBattle(GameMode.EndlessMode);
        game.Tap("Buff1");
    }

    /// <summary>
    /// Plays the given number of floors without fighting and then runs the action. With 0 floors
    /// the loop is skipped, which gives the empty result.
    /// </summary>
    private static void Climb(GameDriver game, int floors, Action then)
    {
        ChooseFirstBuff(game);
        game.Tap("Take");
        // Score and coins are added only once the battle is in play, after the first buff has been
        // taken.
        game.WaitUntil(() => GameManager.Ins.gameState == GameState.Play);
        for (var floor = 0; floor < floors; floor++)
        {
            GameManager.Ins.AddScore(18_430);
            GameManager.Ins.AddCoin(85);
            // This check brings up the next buff choice, which the two taps below answer before
            // the next floor. Six floors add 110,580 points and 510 coins.
            GameManager.Ins.CheckInEndlessMode();
            game.Tap("Buff2");
            game.Tap("Take");
        }
        game.Wait(3);
        then();
    }
}
