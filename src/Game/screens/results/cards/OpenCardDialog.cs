/*
 * Deals nine loot cards and sells them one by one. OnUIShow picks the drop pool, rolls the items
 * and lays them out face up; after a preview, Deal turns them over, gathers them, shuffles the
 * items again and spreads the backs. Only then does canClick open OnCardBgClick, which charges
 * through TryPay, reveals the card and gives its item. A card's index means the same place in the
 * offsets, the backs, the fronts and the sorted items, so these must stay in step.
 */
namespace Emberwing.Screens;

/// <summary>Nine cards of loot after a win: shown, shuffled and flipped, the first for free and the rest for diamonds.</summary>
public sealed class OpenCardDialog : UIBehaviour
{
    public const int MaxCoinNum = 300;
    public const int MaxRubyNum = 10;

    private const int MinCoinNum = 50;
    private const int MinRubyNum = 2;
    private const int CoinCards = 3;
    private const int PoolCards = 5;
    private const int PriceStep = 2;
    private const float PreviewTime = 0.8f;
    private const float TurnTime = 0.3f;
    private const float GatherTime = 0.2f;
    private const float SpreadTime = 0.3f;

    private static readonly Vector2 EdgeOn = new(0, 90);

    // Written out, not a query over structs, which has no code compiled ahead of time: the first cards would wait
    // for the compiler.
    private static readonly Vector2[] cardOffSet =
    [
        new(-300, 480),
        new(0, 480),
        new(300, 480),
        new(-300, 100),
        new(0, 100),
        new(300, 100),
        new(-300, -280),
        new(0, -280),
        new(300, -280),
    ];

    public required Template cardBGObj;
    public required Template cardFGObj;
    public required SceneObject freeCost;
    public required SceneObject rubyCost;
    public required Label diamondText;
    public required Label balanceText;
    public required SceneObject content;
    public int freeTimes = 1;

    private readonly List<SceneObject> cardBgObjS = [];
    private readonly List<OpenCardItem> cardFgObjS = [];
    private readonly List<Item> allCardList = [];
    private List<Item> afterSortCardList = [];
    private int warehouseID;
    private int buyTimes;
    private int totalClickTimes;
    private int _itemNumRate;

    /// <summary>Whether the deal has finished.</summary>
    public bool canClick { get; private set; }

    /// <summary>The cards' items in grid order.</summary>
    public IReadOnlyList<Item> Cards => afterSortCardList;

    /// <summary>
    /// Grows with each card bought. With one free turn the nine cards cost 0, 2, 4 and so on up to
    /// 16 diamonds, 72 in all.
    /// </summary>
    private int Price => PriceStep * buyTimes;

    public static void Show() => ModMenu.Ins.Overlay(["UI/AlphaBG", "UI/OpenCardDialog"]);

    public static void OnCloseClick() => ModMenu.Ins.Back(true);

    public override void OnUIShow(object?[] args)
    {
        _itemNumRate = GameData.IsHard ? 2 : 1;
        // Without a free turn the first card must already cost one step, not zero.
        buyTimes = freeTimes > 0 ? 0 : 1;
        // A boss with settlement pools uses one of them at random; otherwise the level's own pool
        // is taken, so levelData must be set by then.
        warehouseID = GameData.NowBossInfo?.SettlementIds is { } pools
            ? pools.At(Rng.Range(0, pools.Count)).OptInt(0)
            : GameManager.Ins.levelData!.WarehouseID;
        GetAndRandomCardItem();
        foreach (var (index, item) in afterSortCardList.Index())
        {
            var front = Place(cardFGObj, index).Require<OpenCardItem>();
            front.SetItemInfo(item);
            cardFgObjS.Add(front);
        }
        ChangeCostText();
        Timer.Schedule(this, PreviewTime, () => Run(Deal()));
    }

    /// <summary>
    /// Rolls three coin cards, one of rubies and up to five from the pool, nine when the pool gives
    /// its full share. Hard mode doubles the upper limits but not the lower ones.
    /// </summary>
    public void GetAndRandomCardItem()
    {
        allCardList.Clear();
        allCardList.AddRange(Enumerable.Range(0, CoinCards).Select(_ => CoinCard()));
        allCardList.Add(new(ItemType.Ruby, Rng.Range(MinRubyNum, MaxRubyNum * _itemNumRate + 1)));
        allCardList.AddRange(Services.DropItems.GetItemsByDropID(warehouseID, PoolCards));
        // A small pool must not leave a blank card that can be paid for.
        while (allCardList.Count < cardOffSet.Length)
            allCardList.Add(CoinCard());
        RandomCardList();
    }

    public void OnCardBgClick(int index)
    {
        // TryPay comes last because it takes the diamonds; a card already turned has an inactive
        // back and is turned away before that.
        if (!canClick || !cardBgObjS[index].ActiveSelf || !TryPay())
            return;
        var item = afterSortCardList[index];
        Reveal(index, item);
        GameData.Ins.ChangeItemAmount(item, add: true);
        totalClickTimes++;
        // Runs after the item is given, so a ruby card's gain is already in the balance shown.
        ChangeCostText();
        StatEvent.关卡翻卡数量.Trigger(GameData.PlayLevel + LocalizedUtil.T(LString.OPENCARDDIALOG_ONCARDBGCLICK), 1);
        Purse.ReportGain(StatEvent.关卡翻卡, item);
    }

    private Item CoinCard() => new(ItemType.Coin, Rng.Range(MinCoinNum, MaxCoinNum * _itemNumRate + 1));

    private void RandomCardList() => afterSortCardList = Rng.Shuffled(allCardList);

    private SceneObject Place(Template card, int index)
    {
        var placed = card.Spawn(content);
        placed.LocalPosition = cardOffSet[index];
        return placed;
    }

    /// <summary>
    /// Turns, gathers and spreads in 0.3, 0.2 and 0.3 seconds. Each wait matches the tweens started
    /// just before it, so a changed time must go through the shared constants.
    /// </summary>
    private IEnumerator<Wait> Deal()
    {
        foreach (var (index, front) in cardFgObjS.Index())
        {
            // The backs take no taps until the deal is over, and each handler keeps the index of
            // its own place.
            var back = Place(cardBGObj, index);
            (back.Name, back.IgnoresPointer) = ($"Card {index}", true);
            back.Require<Button>().OnClick(() => OnCardBgClick(index));
            cardBgObjS.Add(back);
            // The front turns edge-on in the first half of the turn and is hidden there; the back
            // takes over from the same angle in the second half, so the two look like one card.
            front
                .Owner.TweenTilt(EdgeOn, TurnTime / 2)
                .Ease(Ease.InQuad)
                .OnComplete(() => front.Owner.SetActive(false));
            back.TweenTilt(Vector2.Zero, TurnTime / 2).From(EdgeOn).Delay(TurnTime / 2);
        }
        yield return Wait.Seconds(TurnTime);

        // Index 9 / 2 = 4 is the middle card's place, (0, 100).
        foreach (var back in cardBgObjS)
            back.TweenLocalMove(cardOffSet[cardOffSet.Length / 2], GatherTime);
        // This shuffle decides what lies where. Each back returns to the place it came from, so
        // the preview's positions tell the player nothing.
        RandomCardList();
        Sound.Ins.Play(Sound.Others.Merge);
        yield return Wait.Seconds(GatherTime);

        foreach (var (index, back) in cardBgObjS.Index())
            back.TweenLocalMove(cardOffSet[index], SpreadTime);
        yield return Wait.Seconds(SpreadTime);

        canClick = true;
        cardBgObjS.ForEach(back => back.IgnoresPointer = false);
    }

    private bool TryPay()
    {
        // Price follows buyTimes, so both the check and the charge have to come before the
        // counters change.
        if (!Purse.CheckDiamonds(Price))
            return false;
        if (Price > 0)
            GameData.Ins.ChangeRuby(-Price);
        if (freeTimes > 0)
            freeTimes--;
        // Also true for the turn that uses up the last free one, which moves the price from 0 to 2
        // for the next card.
        if (freeTimes <= 0)
            buyTimes++;
        return true;
    }

    private void Reveal(int index, Item item)
    {
        var front = cardFgObjS[index];
        cardBgObjS[index].SetActive(false);
        // The front still shows its item from the preview, which the second shuffle has since
        // moved.
        front.SetItemInfo(item);
        front.Owner.SetActive(true);
        // At 1.18 the card reaches about 215 above and below its centre, past the near edge of the
        // next row at 198, so it has to lie on top.
        front.Owner.BringToFront();
        front.Owner.TweenScale(1.18f, TurnTime).From(1).Loops(2, yoyo: true);
        front.Owner.TweenTilt(Vector2.Zero, TurnTime).From(EdgeOn).OnComplete(() => front.effect.SetActive(true));
        Sound.Ins.Play(item.Quality >= Item.RareQuality ? Sound.Others.MergeNew : Sound.Others.Buy);
    }

    private void ChangeCostText()
    {
        freeCost.SetActive(freeTimes > 0);
        // With all nine cards open neither cost is shown, as there is nothing left to buy.
        rubyCost.SetActive(freeTimes <= 0 && totalClickTimes < cardOffSet.Length);
        diamondText.Text = $"x{Price}";
        balanceText.Text = $"{GameData.Ins.TotalRuby}";
    }
}
