/*
 * Settles a finished campaign battle and shows what it earned. OnUIShowArgs first records a win
 * and pays its diamonds and coins, then calls the base class's Present, which judges the
 * objectives, pays their rewards, saves and starts the presentation. A loss skips the diamonds and
 * coins but can still earn stars and rewards. The return from the lucky prize goes through
 * OnUIResume. The battle's figures come from GameManager.Ins, whose levelData must be set and hold
 * an objective for each star.
 */
namespace Emberwing.Screens;

/// <summary>The result of a campaign level: it pays for the win and for each objective met.</summary>
public sealed class OverDialog : ResultDialog
{
    /// <summary>The diamonds that every win pays on top of those picked up.</summary>
    public const int diamondCount = 5;

    private const float CountUpTime = 1;

    // Three buttons share the row.
    private const float PowerUpWidth = 300;
    private const float LuckyWidth = 320;
    private const float ContinueWidth = 280;

    public required Label diamondLabel;
    public required Label coinLabel;
    public required Label ScoreText;
    public required SceneObject toMagazineBtn;

    /// <summary>The offer of the lucky prize, made once a battle to a win that collected coins.</summary>
    public required SceneObject luckyPrizeBtn;

    /// <summary>
    /// The coins paid on opening. OnUIResume compares them with the battle's total to tell whether
    /// the lucky prize has changed it.
    /// </summary>
    private int paidCoins;

    private static GameManager Battle => GameManager.Ins;
    private static List<LevelTaskData> Tasks => Battle.levelData!.LevelTask;

    public static void Show(bool isWin) => ModMenu.Ins.Cover(["UI/AlphaBG", "UI/OverDialog"], false, isWin);

    public void LuckyPrizeClick()
    {
        if (!isTween)
            LuckyPrizeDialog.Show();
    }

    /// <summary>Back from the lucky prize, which multiplies the battle's coins once it has paid.</summary>
    public override void OnUIResume(bool fromCover)
    {
        // An unchanged total means that the prize paid nothing, so the offer stays. With 200 paid
        // and a total of 600 now, the button goes and the label shows 600.
        if (!fromCover || !luckyPrizeBtn.ActiveSelf || Battle.coinTotalGet == paidCoins)
            return;
        luckyPrizeBtn.SetActive(false);
        coinLabel.Text = Utils.CoinText(Battle.coinTotalGet);
    }

    protected override string DescribeTask(int index) => Tasks[index].Description;

    /// <summary>
    /// The order of the arms matters: None and KillBoss come before the test for a win, so they can
    /// count in a lost battle, while the rest need a win. The time limit is strict, so a limit of
    /// 60 is missed at exactly 60; the kill and life objectives are met at their exact value.
    /// </summary>
    protected override bool CheckTaskComplete(int index) =>
        Tasks[index] switch
        {
            { Type: LevelTaskType.None } => true,
            { Type: LevelTaskType.KillBoss } => Battle.hasKillBoss,
            _ when !isWin => false,
            { Type: LevelTaskType.TimeLimit } task => task.Value > Battle.levelCostTime,
            { Type: LevelTaskType.KillEnemy } task => Battle.GetLevelEnemyDestroyPrecent() >= task.Value,
            { Type: LevelTaskType.KeepBlood } task => Battle.GetPlayerHpPrecent() >= task.Value,
            _ => false,
        };

    protected override void Settle(IReadOnlyList<int> met)
    {
        // One reward goes in per objective met, so the list is as long as the star count and
        // EarnedDrops covers all of it.
        dropItems.AddRange(met.Select(index => Tasks[index].Reward));
        GameData.Ins.SetLevelStar(Battle.challengeLevel, met.Count);
    }

    protected override void OnPresented()
    {
        if (isWin)
            OpenCardDialog.Show();
        if (dropItems.Count >= ChapterInfo.StarsPerLevel)
            StatEvent.关卡等级.Trigger("达到三星", $"{GameData.PlayLevel}");
    }

    protected override Action OnLeaving() => ContinueAtHome;

    /// <summary>
    /// Handed on as an action, so the guide's step is read when the home screen's callback runs and
    /// not at the click.
    /// </summary>
    private static void ContinueAtHome()
    {
        if (GuideService.IsStep(GuideStep.ExploreDone))
            Services.Guide?.NextGuide(0.2f);
        else
            ExploreDialog.Show(-1);
    }

    private static void RecordWin()
    {
        DailyTask.Ins.AddTask(TaskType.PlayGame, 1);
        StatEvent.关卡等级.Trigger("胜利", $"{GameData.PlayLevel}");
        // Only a win on the newest level opens another: replaying level 3 with 7 unlocked leaves
        // 7.
        if (Battle.challengeLevel != GameData.Ins.UnlockLevel)
            return;
        StatEvent.关卡解锁.Trigger("关卡解锁", $"{GameData.PlayLevel}");
        GameData.Ins.UnlockLevel++;
    }

    private void OnUIShowArgs(bool won)
    {
        // Read before RecordWin raises UnlockLevel, so the first win on level 1 still hides the
        // power-up button.
        toMagazineBtn.SetActive(GameData.Ins.UnlockLevel != 1);
        luckyPrizeBtn.SetActive(won && Battle.coinTotalGet > 0);
        Run(Utils.UpdateText(0, Battle.Score, ScoreText, CountUpTime));
        if (won)
        {
            RecordWin();
            // Paid before Present, whose GrantDrops saves the game, so the save includes these
            // diamonds and coins.
            PayOut(diamondCount + Battle.diamond, Battle.coinTotalGet);
        }
        else
            StatEvent.关卡等级.Trigger("失败", $"{Battle.challengeLevel}");
        Present(won);
    }

    private void PayOut(int diamonds, int coins)
    {
        GameData.Ins.ChangeRuby(diamonds);
        StatEvent.关卡等级.Trigger("获得钻石", diamonds);
        GameData.Ins.ChangeCoin(paidCoins = coins);
        StatEvent.关卡等级.Trigger("获得金币", coins);

        Run(Utils.UpdateText(0, diamonds, diamondLabel, CountUpTime));
        Tween.Number(Owner, 0, coins, CountUpTime, shown => coinLabel.Text = Utils.CoinText((int)shown));
    }

    [Template("UI/OverDialog")]
    private static SceneObject Build()
    {
        var score = Kit.Text("0", Styles.Title with { Size = 72 }, 380).At(0, -20);
        // A loss does not reach PayOut, so the zeros of coins and diamonds are then the final
        // figures.
        var coins = Kit.Text("0", Styles.Number.Right(), 220);
        var diamonds = Kit.Text("0", Styles.Number.Right().In(Palette.Cyan), 220);
        var summary = Kit.Plate("panel", ResultTemplate.Width, 200)
            .Holding(
                Kit.Box(420, 200)
                    .Dock(Anchor.Left, 40)
                    .Holding(Kit.Label("Result_Score", Styles.Caption, 380).At(0, 48), score),
                Kit.Column(8, Gain("coin", coins), Gain("diamond", diamonds)).Dock(Anchor.Right, 50)
            );
        var (powerUp, next) = (
            ResultTemplate.PowerUpButton(PowerUpWidth),
            ResultTemplate.ContinueButton(ContinueWidth)
        );
        var lucky = Kit.Button("LuckyPrize_Title", ButtonStyle.Confirm, LuckyWidth, 124, "video");
        var board = ResultTemplate.Build(summary, powerUp, lucky, next);
        var dialog = new OverDialog
        {
            board = board,
            ScoreText = score,
            coinLabel = coins,
            diamondLabel = diamonds,
            toMagazineBtn = powerUp,
            luckyPrizeBtn = lucky,
        };
        powerUp.OnClick(dialog.UpCombatClick);
        lucky.OnClick(dialog.LuckyPrizeClick);
        Kit.BackButton(next, dialog.OnBackClick);
        return board.Owner.With(dialog);
    }

    private static SceneObject Gain(string icon, Label amount) =>
        Kit.Plate("pill", 350, 72).Holding(Kit.Icon(icon, 58).Dock(Anchor.Left, 16), amount.Dock(Anchor.Right, 28));
}
