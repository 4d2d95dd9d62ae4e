/*
 * Previews a board's rewards in a fixed set of rows that Build creates once and OnUIShowArgs fills
 * by position.
 */
namespace Emberwing.Screens;

/// <summary>A preview of what a board's ranks earn.</summary>
public sealed class LeaderBoardShowReward : UIBehaviour
{
    public required ShowRewardItem[] items;

    public static void Show(IReadOnlyList<LeaderBoardReward> rewards) =>
        ModMenu.Ins.Overlay(["UI/AlphaBG", "UI/LeaderBoardShowReward"], [rewards]);

    private void OnUIShowArgs(IReadOnlyList<LeaderBoardReward> rewards)
    {
        foreach (var (index, row) in items.Index())
        {
            // The loop runs over the rows, not the rewards: with three rewards, rows 0 to 2 show
            // and the others hide.
            row.Owner.SetActive(index < rewards.Count);
            if (index < rewards.Count)
                row.SetReward(rewards[index]);
        }
    }

    [Template("UI/LeaderBoardShowReward")]
    private static SceneObject Build()
    {
        var frame = Kit.Dialog("LeaderBoard_RankRewards", 1270, 960);
        // The colours run from RareQuality down to 1, so the first reward gets the best one.
        ShowRewardItem[] rows =
        [
            .. Enumerable.Range(1, Item.RareQuality).Reverse().Select(Palette.Quality).Select(ShowRewardItem.Build),
        ];
        frame.Body.Holding(Kit.Column(14, [.. rows.Select(row => row.Owner)]));
        return frame.Root.With(new LeaderBoardShowReward { items = rows });
    }
}
