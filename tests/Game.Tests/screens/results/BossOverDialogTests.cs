/*
 * Checks what a boss fight's result grants: one item per star, kept across a restart or a kill,
 * and doubled by a fully watched video. FinishFight sets the life left, opens the win or loss
 * result and returns the total held before it. ShownAmounts then reads the granted items from the
 * open dialog, and each test compares the two sums with the holdings afterwards.
 */
namespace Emberwing.Tests;

public class BossOverDialogTests
{
    /// <summary>
    /// The share of life left sets the stars of a win: 3 from 0.9, 2 from 0.6, 1 from 0.3 and none
    /// below, each limit included. A defeat earns none even at full life.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 3)]
    [InlineData(true, 0.9f, 3)]
    [InlineData(true, 0.89f, 2)]
    [InlineData(true, 0.6f, 2)]
    [InlineData(true, 0.59f, 1)]
    [InlineData(true, 0.5f, 1)]
    [InlineData(true, 0.3f, 1)]
    [InlineData(true, 0.29f, 0)]
    [InlineData(false, 1, 0)]
    public void Each_star_grants_one_item_of_the_drop_once(bool won, float life, int stars)
    {
        using var game = new GameDriver();
        var before = FinishFight(game, abyss: false, won, life);

        game.Wait(3.1);
        var shown = ShownAmounts();
        Assert.Equal(stars, shown.Count);
        // A win puts one more dialog in front of the result, which has to be confirmed before
        // Continue can be reached.
        if (won)
            game.Tap(LString.Common_Ok);
        game.Tap(LString.OverDialog_Continue);
        game.WaitUntil(() => Scenes.ActiveName == "Main");

        // Comparing after a restart shows that the drop was saved and that loading did not grant
        // it again.
        game.Restart();
        Assert.Equal(before + shown.Sum(), Holdings());
    }

    [Fact]
    public void The_drop_survives_a_game_that_is_killed_on_the_result()
    {
        using var game = new GameDriver();
        var before = FinishFight(game, abyss: false, won: true, life: 1);
        game.Wait(2);
        var shown = ShownAmounts().Sum();

        // No button has been pressed yet, so the drop must already be saved when the result shows
        // it.
        game.Restart(kill: true);

        Assert.Equal(before + shown, Holdings());
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_doubles_an_abyss_drop()
    {
        const string Double = LString.BossOverDialog_Layout_Doubleclick_Text;
        using var game = new GameDriver();
        var before = FinishFight(game, abyss: true, won: true, life: 0.7f);
        game.Wait(3);
        var drop = ShownAmounts().Sum();

        game.Tap(Double);
        game.Tap("close");
        game.Wait(0.5);
        Assert.Equal(before + drop, Holdings());

        // The second try lets the video run out. The holdings must end at twice the drop and not
        // three times, so the video adds one more share to the one already paid.
        game.Tap(Double);
        game.Wait(6);
        Assert.Null(game.FindPressable(Double));
        Assert.Equal(2 * drop, ShownAmounts().Sum());
        game.Tap(LString.OverDialog_Continue);
        game.WaitUntil(() => Scenes.ActiveName == "Main");
        Assert.Equal(before + 2 * drop, Holdings());
    }

    /// <summary>Opens the result of a fight and returns what the player held before.</summary>
    private static int FinishFight(GameDriver game, bool abyss, bool won, float life)
    {
        // The changes are made to the boss's JSON, and a new info object is built from it for the
        // battle.
        var boss = DailyCombat.Ins.BossInfos[0].ToJson();
        boss["IsFromAbyss"] = abyss;
        GameData.NowBossInfo = new(boss);
        game.EnterBattle(abyss ? GameMode.AbyssTrail : GameMode.DailyCombat);
        game.Wait(1);
        // A round life, whose shares are as exact as a float allows.
        Player.Ins.Hp = 1000;
        Player.Ins.curHp = Player.Ins.Hp * life;
        // Read once the battle is running but before the result opens, because opening it may
        // already pay.
        var before = Holdings();
        if (won)
            GameManager.Ins.ShowWinDialog();
        else
            GameManager.Ins.ShowLoseDialog();
        return before;
    }

    /// <summary>
    /// Adds up every item type into one number, so the comparisons cover how much was gained and
    /// not which items.
    /// </summary>
    private static int Holdings() => Enum.GetValues<ItemType>().Sum(GameData.Ins.GetItemCount);

    private static List<int> ShownAmounts()
    {
        var dialog = Scenes.Find<BossOverDialog>()!;
        // Running slots are the ones on display. With two of them, the first two entries of
        // dropItems are counted and the rest are left out.
        var shown = dialog.board.itemIcons.Count(slot => slot.IsRunning);
        return [.. dialog.dropItems.Take(shown).Select(item => item.Amount)];
    }
}
