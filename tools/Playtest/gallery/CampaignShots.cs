/*
 * Stages the campaign's map, chapter, pause, revival, win, defeat and card screens. Each shot
 * pairs a name with an action that runs only when the gallery invokes it on its own game. InBattle
 * and InBossFight start a fight, let it run for a few seconds and then call the action they are
 * given, so Win and the dialog openers can be combined with either. Those actions work on the
 * global GameManager.Ins, so they need a battle that has already started.
 */
namespace Emberwing.Playtest;

internal sealed class CampaignShots : IGallerySection
{
    public IEnumerable<Shot> Shots =>
        [
            .. ((int[])[3, 15, 24, 38, 50]).Select(level => new Shot($"campaign-map-{level}", _ => OpenMap(level))
            {
                Settle = 1.5,
            }),
            new("campaign-map-passed", _ => ExploreDialog.Show(4)),
            new("campaign-chapters", _ => ChapterDialog.Show()),
            new("campaign-pause", game => InBattle(game, PauseDialog.Show)),
            new("campaign-pause-boss", game => InBossFight(game, PauseDialog.Show)),
            new("campaign-revival", game => InBattle(game, () => GameManager.Ins.ShowRevivalDialog())) { Settle = 2.5 },
            new("campaign-victory-stars", game => InBattle(game, Win)) { Settle = 1.3 },
            new("campaign-victory", game => CloseCards(game, () => InBattle(game, Win))),
            new("campaign-defeat", game => InBattle(game, () => GameManager.Ins.ExplorePlayer())) { Settle = 5 },
            new("campaign-boss-victory", game => CloseCards(game, () => InBossFight(game, Win))),
            new("campaign-cards-shown", game => InBattle(game, OpenCardDialog.Show)) { Settle = 0.6 },
            new("campaign-cards-flipped", FlipCards),
            new("campaign-lucky-prize", OpenLuckyPrize),
            new("campaign-lucky-prize-paid", SpinLuckyPrize),
        ];

    private static void OpenMap(int unlocked)
    {
        // Progress is set before the map opens, so the dialog is built with the level already
        // reached.
        Profile.ReachLevel(unlocked);
        ExploreDialog.Show(-1);
    }

    private static void InBattle(GameDriver game, Action show)
    {
        game.StartBattle(23);
        game.Wait(4);
        show();
    }

    private static void InBossFight(GameDriver game, Action show)
    {
        // The boss is chosen before the battle is entered. Index 0 throws if the day's boss list
        // is empty.
        GameData.NowBossInfo = DailyCombat.Ins.BossInfos[0];
        game.EnterBattle(GameMode.DailyCombat);
        game.Wait(3);
        show();
    }

    private static void Win()
    {
        // The figures are written straight into the running battle before the dialog opens, so
        // every victory picture starts from the same result.
        var battle = GameManager.Ins;
        (battle.Score, battle.coinTotalGet, battle.diamond, battle.destoryPlaneCount) = (48210, 1250, 2, 100);
        battle.ShowWinDialog();
    }

    // On a cleared field, as after a real win.
    private static void OpenLuckyPrize(GameDriver game)
    {
        game.StartQuietBattle();
        CloseCards(game, Win);
        game.Tap("LuckyPrize_Title");
    }

    /// <summary>Back on the result, which shows the multiplied coins.</summary>
    private static void SpinLuckyPrize(GameDriver game)
    {
        OpenLuckyPrize(game);
        game.Tap("LuckyPrize_Spin");
        game.WaitForScreen(nameof(OverDialog), 15);
    }

    private static void CloseCards(GameDriver game, Action win)
    {
        win();
        // The win leads to the card screen first. Waiting for it makes the tap on OK close the
        // cards rather than land on whatever was showing before.
        game.WaitForScreen(nameof(OpenCardDialog));
        game.Tap(LString.Common_Ok);
    }

    private static void FlipCards(GameDriver game)
    {
        InBattle(game, OpenCardDialog.Show);
        foreach (var card in (int[])[4, 0, 8])
            game.Tap($"Card {card}");
    }
}
