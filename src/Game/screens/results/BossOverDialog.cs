/*
 * Settles and shows the end of a daily or abyss boss fight. Show leads to OnUIShowArgs, which
 * reads the kind of boss and calls the base class's Present; that calls back into
 * CheckTaskComplete, Settle, DescribeTask and OnPresented while it pays and shows. An abyss win
 * also offers DoubleDrops through a video, which pays the earned drops a second time.
 * GameData.NowBossInfo must be set beforehand.
 */
namespace Emberwing.Screens;

/// <summary>The result of a daily or abyss boss: each star, earned by the life left, unlocks one item of its drop.</summary>
public sealed class BossOverDialog : ResultDialog
{
    private const int LifePercentPerStar = 30;

    public required SceneObject upCombatBtn;
    public required SceneObject doubleGetBtn;

    private bool isAbyssBoss;
    private bool isDoubled;

    public static void Show(bool isWin) => ModMenu.Ins.Cover(["UI/AlphaBG", "UI/BossOverDialog"], false, isWin);

    public void OnDoubleGetClick()
    {
        if (isTween)
            return;
        // A win with under 30 % life left earns no star and so no drop, and gets a tip in place of
        // a video with nothing to double.
        if (EarnedDrops == 0)
            CommonTip.Show(LocalizedUtil.T(LString.BOSSOVERDIALOG_ONDOUBLEGETCLICK));
        else
            Utils.ShowVideo(DoubleDrops);
    }

    protected override string DescribeTask(int index) =>
        LocalizedUtil.T(LString.LevelTask_KeepBlood, LifePercent(index));

    // From the percentage, as 3 × 0.3f lies above 0.9f and would withhold the third star from exactly 90 %.
    protected override bool CheckTaskComplete(int index) =>
        isWin && GameManager.Ins.GetPlayerHpPrecent() >= LifePercent(index) / 100f;

    protected override void Settle(IReadOnlyList<int> met)
    {
        // The rolled drops go in even after a loss; EarnedDrops limits the payment to one per
        // star, and a loss has none. GrantDrops saves the game right after Settle, so the coins
        // added here are in that save.
        dropItems.AddRange(GetDropItems(GameData.NowBossInfo!));
        if (isWin)
            GameData.Ins.ChangeCoin(GameManager.Ins.coinTotalGet);
    }

    protected override void OnPresented()
    {
        if (isWin && !isAbyssBoss)
            OpenCardDialog.Show();
    }

    protected override Action OnLeaving()
    {
        if (isAbyssBoss)
            StatEvent.深渊试炼.Trigger("结算", "正常获取");
        return isAbyssBoss ? AbyssTrailDialog.Show : DailyCombatDialog.Show;
    }

    /// <summary>
    /// Indexes 0, 1 and 2 give 30, 60 and 90, so 65 % life left earns two stars.
    /// </summary>
    private static int LifePercent(int index) => LifePercentPerStar * (index + 1);

    private static List<Item> GetDropItems(BossInfo boss)
    {
        var pool = boss.DropIds.At(Rng.Range(0, boss.DropIds.Count)).OptInt(0);
        return Services.DropItems.GetItemsByDropID(pool, ChapterInfo.StarsPerLevel);
    }

    private void OnUIShowArgs(bool won)
    {
        isAbyssBoss = GameData.NowBossInfo!.IsFromAbyss;
        upCombatBtn.SetActive(!isAbyssBoss);
        doubleGetBtn.SetActive(isAbyssBoss && won);
        Present(won);
    }

    private void DoubleDrops()
    {
        if (isDoubled)
            return;
        isDoubled = true;
        // Paid before SetDouble touches the items, so the amounts of the first payment are added
        // again. It also precedes the IsDestroyed check: the reward counts even if the dialog has
        // gone, and only the display is skipped.
        GrantDrops();
        StatEvent.深渊试炼.Trigger("结算", "双倍获取");
        if (IsDestroyed)
            return;
        for (var i = 0; i < EarnedDrops; i++)
        {
            dropItems[i].SetDouble();
            board.ShowDrop(i, dropItems[i]);
        }
        CommonTip.Show(LocalizedUtil.T(LString.BOSSOVERDIALOG_ONDOUBLEGETCLICK_1));
        doubleGetBtn.SetActive(false);
    }

    [Template("UI/BossOverDialog")]
    private static SceneObject Build()
    {
        var (powerUp, next) = (ResultTemplate.PowerUpButton(), ResultTemplate.ContinueButton());
        var twice = Kit.Button(LString.BossOverDialog_Layout_Doubleclick_Text, ButtonStyle.Confirm, 440, 124, "video");
        var board = ResultTemplate.Build(summary: null, powerUp, twice, next);
        var dialog = new BossOverDialog
        {
            board = board,
            upCombatBtn = powerUp,
            doubleGetBtn = twice,
        };
        powerUp.OnClick(dialog.UpCombatClick);
        twice.OnClick(dialog.OnDoubleGetClick);
        Kit.BackButton(next, dialog.OnBackClick);
        return board.Owner.With(dialog);
    }
}
