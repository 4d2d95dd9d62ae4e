/*
 * Checks what a level's result pays: stars and rewards for its objectives, coins and diamonds, and
 * the next level. Each test starts a quiet battle, writes the battle's state or objectives
 * directly, and opens the result through OverDialog.Show or ShowWinDialog. The balances are then
 * compared at once, after a wait or after a kill, to show when the payment happens and that it
 * happens once.
 */
namespace Emberwing.Tests;

public class OverDialogTests
{
    /// <summary>
    /// The battle below is fixed at 59 seconds, 7 of 10 enemies destroyed and half life. The time
    /// must be under its limit, so 60 passes and 59 does not, while the shares may equal theirs.
    /// KillBoss and None are met here even in a defeat, but TimeLimit is not.
    /// </summary>
    [Theory]
    [InlineData(LevelTaskType.TimeLimit, 60, true, true)]
    [InlineData(LevelTaskType.TimeLimit, 59, true, false)]
    [InlineData(LevelTaskType.TimeLimit, 60, false, false)]
    [InlineData(LevelTaskType.KillEnemy, 0.7f, true, true)]
    [InlineData(LevelTaskType.KillEnemy, 0.71f, true, false)]
    [InlineData(LevelTaskType.KeepBlood, 0.5f, true, true)]
    [InlineData(LevelTaskType.KeepBlood, 0.51f, true, false)]
    [InlineData(LevelTaskType.KillBoss, 0, false, true)]
    [InlineData(LevelTaskType.None, 0, false, true)]
    public void An_objective_that_is_met_pays_its_reward_and_a_star(LevelTaskType type, float value, bool won, bool met)
    {
        using var game = new GameDriver();
        game.StartQuietBattle();
        var battle = GameManager.Ins;
        var reward = new Item(3011, 4);
        // Asks for twice the full life, which half life cannot meet, so any star or reward must
        // come from the third objective.
        var impossible = new LevelTaskData(LevelTaskType.KeepBlood, 2, reward);
        battle.levelData!.LevelTask.Clear();
        battle.levelData.LevelTask.AddRange([impossible, impossible, new(type, value, reward)]);
        battle.CancelCalls();
        (battle.levelCostTime, battle.destoryPlaneCount, battle.hasKillBoss) = (59, 7, true);
        (EnemySpawn.Ins.totalEnemySpawn, Player.Ins.curHp) = (10, Player.Ins.Hp / 2);

        OverDialog.Show(won);
        game.Wait(3);

        Assert.Equal(met ? (1, 4) : (0, 0), (GameData.Ins.GetLevelStar(1), reward.NowAmount));
        Assert.Equal(won ? nameof(OpenCardDialog) : nameof(OverDialog), game.TopScreen);
    }

    /// <summary>
    /// The kill comes at three different moments with the same outcome expected, so saving must not
    /// depend on how long the result has been shown.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(1.4)]
    [InlineData(4)]
    public void Closing_the_game_on_the_result_keeps_its_stars_and_pays_its_rewards_once(double shownFor)
    {
        using var game = new GameDriver();
        game.StartQuietBattle();
        var reward = new Item(3011, 4);
        var tasks = GameManager.Ins.levelData!.LevelTask;
        tasks.Clear();
        // Three objectives that are met without conditions, each paying 4 of the same item: 3
        // stars and 12 items.
        tasks.AddRange(Enumerable.Repeat(new LevelTaskData(LevelTaskType.None, 0, reward), 3));

        OverDialog.Show(true);
        game.Wait(shownFor);
        game.Restart(kill: true);

        Assert.Equal((2, 3, 12), (GameData.Ins.UnlockLevel, GameData.Ins.GetLevelStar(1), reward.NowAmount));
    }

    [Fact]
    public void A_replay_pays_but_opens_no_level_and_can_lead_to_the_hangar()
    {
        using var game = new GameDriver();
        Profile.ReachLevel(7);
        game.StartQuietBattle();
        var (coins, diamonds) = (GameData.Ins.TotalCoin, GameData.Ins.TotalRuby);
        (GameManager.Ins.Score, GameManager.Ins.coinTotalGet, GameManager.Ins.diamond) = (4321, 1250, 2);

        // All three stars are expected below, so each objective's coin reward belongs in the
        // expected balance as well.
        foreach (var task in GameManager.Ins.levelData!.LevelTask)
            coins += task.Reward.Type == ItemType.Coin ? task.Reward.Amount : 0;

        GameManager.Ins.ShowWinDialog();
        // Compared without any wait, so the payment has to be complete when ShowWinDialog returns.
        // Diamonds rise by 7 although the battle collected 2, and the result's label shows the
        // full 7.
        Assert.Equal((coins + 1250, diamonds + 7), (GameData.Ins.TotalCoin, GameData.Ins.TotalRuby));
        game.WaitForScreen(nameof(OpenCardDialog));
        game.Tap(LString.Common_Ok);
        var result = Scenes.Find<OverDialog>()!;
        Assert.Equal(("4321", "1.25K", "7"), (result.ScoreText.Text, result.coinLabel.Text, result.diamondLabel.Text));

        game.Tap(LString.OverDialog_Combat);
        game.WaitForScreen(nameof(MagazineDialog));
        // Level 1 now has its stars, but the highest unlocked level stays at 7.
        Assert.Equal((7, 3), (GameData.Ins.UnlockLevel, GameData.Ins.GetLevelStar(1)));
    }
}
