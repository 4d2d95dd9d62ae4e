namespace Emberwing.Screens;

/// <summary>The result of a daily or abyss boss: each star, earned by the life left, unlocks one item of its drop.</summary>
public sealed class BossOverDialog : ResultDialog
{
    private const int LifePercentPerStar = 30;
    private const float LifeSharePerStar = 0.3f;

    public required SceneObject upCombatBtn;
    public required SceneObject doubleGetBtn;

    private bool isAbyssBoss;
    private bool isDoubled;

    protected override int EarnedDrops => Math.Min(getStarCount, dropItems.Count);

    public static void Show(bool isWin) => ModMenu.Ins.Cover(["UI/AlphaBG", "UI/BossOverDialog"], false, isWin);

    public void OnDoubleGetClick()
    {
        if (isTween)
            return;
        if (EarnedDrops == 0)
            CommonTip.Show(LocalizedUtil.T(LString.BOSSOVERDIALOG_ONDOUBLEGETCLICK));
        else
            Utils.ShowVideo(DoubleDrops);
    }

    protected override string DescribeTask(int index) =>
        LocalizedUtil.T(LString.LevelTask_KeepBlood, LifePercentPerStar * (index + 1));

    protected override bool CheckTaskComplete(int index) =>
        isWin && GameManager.Ins.GetPlayerHpPrecent() >= (index + 1) * LifeSharePerStar;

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

    private static List<Item> GetDropItems(BossInfo boss)
    {
        var pool = boss.DropIds.At(Rng.Range(0, boss.DropIds.Count)).OptInt(0);
        return Services.DropItems.GetItemsByDropID(pool, ChapterInfo.StarsPerLevel);
    }

    private void OnUIShowArgs(bool won)
    {
        var boss = GameData.NowBossInfo!;
        isAbyssBoss = boss.IsFromAbyss;
        upCombatBtn.SetActive(!isAbyssBoss);
        doubleGetBtn.SetActive(isAbyssBoss && won);
        dropItems.AddRange(GetDropItems(boss));
        if (won)
            GameData.Ins.ChangeCoin(GameManager.Ins.coinTotalGet);
        Present(won);

        // Paid before it is shown, so that closing the game on the result cannot lose a fight that cost a try.
        Grant(Enumerable.Range(0, ChapterInfo.StarsPerLevel).Count(CheckTaskComplete));
    }

    private void Grant(int count)
    {
        foreach (var item in dropItems.Take(count))
            GameData.Ins.ChangeItemAmount(item.Type, item.Amount);
        GameData.Ins.SaveGame();
    }

    private void DoubleDrops()
    {
        if (isDoubled)
            return;
        isDoubled = true;
        Grant(EarnedDrops);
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
