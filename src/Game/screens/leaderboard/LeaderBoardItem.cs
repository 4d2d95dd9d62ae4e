/*
 * Draws one row of the ranking list. UpdateCell shows the rival it is given or, at the player's
 * own rank, the page's MyRank on a highlighted background; ShowRank then chooses between a number
 * picture and plain text. Rows depend on LeaderBoard.Ins having its rank and board type set before
 * the data arrives.
 */
namespace Emberwing.Screens;

/// <summary>One rank of a board: a rival's, or the player's own.</summary>
public sealed class LeaderBoardItem : SimpleCellView
{
    public static readonly Template Cell = new(nameof(LeaderBoardItem), Build);

    /// <summary>Gold, silver and bronze.</summary>
    private static readonly Color[] Podium = [Palette.Gold, Color.Hex(0xDCE8FA), Color.Hex(0xFF9D5C)];

    public required Label nameText;
    public required Label valueText;
    public required Label numberText;
    public required Image numberImg;
    public required Image shine;
    public required SceneObject bgObj;
    public required SceneObject myBgObj;

    public override void UpdateCell(SimpleViewHolder holder, object data)
    {
        var (board, rival) = (LeaderBoard.Ins, (LeaderBoardInfo)data);
        // The rank alone decides, not the name: with the player at rank 5, the entry of rank 5
        // gives way to MyRank.
        var isMine = rival.Rank == board.MyRank.Rank;
        var info = isMine ? board.MyRank : rival;
        myBgObj.SetActive(isMine);
        bgObj.SetActive(!isMine);
        nameText.Text = info.Name;
        valueText.Text = info.ValueDesc(board.NowBoardType);
        ShowRank(info.Rank);
    }

    private static SceneObject Build()
    {
        var item = new LeaderBoardItem
        {
            bgObj = Kit.Plate("row").Stretched(),
            myBgObj = Kit.Plate("row-lit").Stretched().Holding(Kit.Plate("selection-gold").Stretched()),
            shine = Kit.Glow(Color.White, 0).Sized(420, 116),
            numberImg = Kit.Picture(null, 0, 0),
            numberText = Kit.Text("", Styles.Title.In(Palette.Muted), 130),
            nameText = Kit.Text("", Styles.Heading.Left() with { Size = 40 }, 400).Dock(Anchor.Left, 200),
            valueText = Kit.Text("", Styles.Number.Right(), 360).Dock(Anchor.Right, 36),
        };
        // The picture and the text share one box, since ShowRank leaves only one of them active.
        var rank = Kit.Box(160, 120).Dock(Anchor.Left, 20).Holding(item.shine, item.numberImg, item.numberText);
        return Kit.Box(1000, 124).Holding(item.bgObj, item.myBgObj, rank, item.nameText, item.valueText).With(item);
    }

    private void ShowRank(int rank)
    {
        // Podium has three colours, so rank 3 still gets a picture and a shine while rank 4 gets
        // text. Ranks must start at 1, because rank 1 reads Podium[0].
        var onPodium = rank <= Podium.Length;
        numberImg.Owner.SetActive(onPodium);
        shine.Owner.SetActive(onPodium);
        numberText.Owner.SetActive(!onPodium);
        numberText.Text = $"{rank}";
        if (!onPodium)
            return;
        numberImg.Sprite = SpriteManager.GetNumber(rank);
        // The picture is built with no size, so it takes that of its sprite, again for each new
        // number.
        numberImg.SetNativeSize();
        shine.Color = Podium[rank - 1].WithAlpha(0.5f);
    }
}
