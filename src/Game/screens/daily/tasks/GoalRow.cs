/*
 * Lays out and fills the row used by TaskItem and AchievementItem. The owning cell sets the icon
 * and the texts, then calls Show to draw the progress, the reward and the state of the button. Pay
 * only credits the reward and plays a sound, so the cell itself must check that the goal is
 * claimable and mark it as claimed.
 */
namespace Emberwing.Screens;

/// <summary>The row that daily tasks and achievements share: what to do, how far it is, and what it pays.</summary>
public sealed class GoalRow
{
    public const float Width = 900;
    public const float Height = 250;
    public const float VanishTime = 0.2f;

    private const int MarkerPlane = 1002;
    private const float TextLeft = 190;
    private const float TextWidth = 450;

    private readonly Label progress = Kit.Text("", Styles.Badge.Left(), TextWidth);
    private readonly Label reward = Kit.Text("", Styles.Number);
    private readonly Image rewardImg = Kit.Icon("coin", 68);
    private readonly ProgressBar bar = Kit.Bar(TextWidth - 30, 28, Palette.Cyan);
    private readonly Image planeIcon = Kit.Icon("video", 52);
    private readonly SceneObject lit = Kit.Plate("row-lit").Stretched();

    /// <summary>
    /// Field and property initializers run before this body, so the parts already exist when they
    /// are placed.
    /// </summary>
    public GoalRow()
    {
        Root = Kit.Plate("row", Width, Height)
            .Holding(
                lit,
                Icon.Dock(Anchor.Left, 20),
                Title.Dock(Anchor.TopLeft, TextLeft, 20),
                Detail.Dock(Anchor.TopLeft, TextLeft, 80),
                bar.Dock(Anchor.TopLeft, TextLeft, 144).Holding(planeIcon),
                progress.Dock(Anchor.TopLeft, TextLeft, 190),
                Kit.Box(230, 80).Dock(Anchor.TopRight, 22, 28).Holding(Kit.Row(8, rewardImg, reward)),
                Receive.Dock(Anchor.BottomRight, 22, 26)
            );
    }

    public SceneObject Root { get; }
    public Image Icon { get; } = Kit.Picture(null, 156, 156);
    public Label Title { get; } = Kit.Text("", Styles.Heading.Left(), TextWidth);
    public Label Detail { get; } = Kit.Text("", Styles.Caption.Left() with { Wrap = false }, TextWidth);
    public TextButton Receive { get; } = Kit.Button(LString.Common_Receive, ButtonStyle.Confirm, 230, 104);

    /// <summary>Pays a goal's coins or diamonds.</summary>
    public static void Pay(TaskInfo goal)
    {
        GameData.Ins.ChangeItemAmount(PaysCoins(goal) ? ItemType.Coin : ItemType.Ruby, goal.RewardAmount);
        Sound.Ins.Play(Sound.Others.Buy);
    }

    /// <summary>
    /// Type 0 means coins; any other value is paid and drawn as diamonds.
    /// </summary>
    public static bool PaysCoins(TaskInfo goal) => goal.RewardType == 0;

    public void Show(TaskInfo goal)
    {
        // Progress can pass the target, so share and text are both capped: 12 of 10 shows a full
        // bar and (10/10).
        var share = Math.Min(1, goal.ProgressRatio);
        progress.Text = $"({Math.Min(goal.Progress, goal.Target)}/{goal.Target})";
        bar.Fill.FillAmount = share;
        bar.Fill.Color = goal.IsComplete ? Palette.Good : Palette.Cyan;
        // Offsets count from the middle of the bar, and 40 units are kept back for the marker. On
        // a bar 420 wide it runs from -190 at 0 through 0 at a half to 190 at 1.
        planeIcon.At((share - 0.5f) * (bar.Owner.Size.X - 40), 0);
        reward.Text = Utils.CoinText(goal.RewardAmount);
        reward.Style = Styles.Number.In(PaysCoins(goal) ? Palette.Gold : Palette.Cyan);
        rewardImg.Sprite = Art.Get(PaysCoins(goal) ? "Icons/coin" : "Icons/diamond");
        // The button works only for a goal that is complete and not yet claimed.
        SetGray(!goal.IsComplete || goal.IsReceive);
    }

    /// <summary>Makes the marker at the head of the bar a plane that flies towards the goal.</summary>
    public void ShowPlane()
    {
        planeIcon.Sprite = PlaneSprite.Ins.GetSpriteById(MarkerPlane);
        planeIcon.Owner.Sized(84, 84).Turned(-90);
    }

    public void SetGray(bool gray)
    {
        Receive.Interactable = !gray;
        lit.SetActive(!gray);
    }
}
