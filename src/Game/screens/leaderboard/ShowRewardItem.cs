/*
 * Builds one row of a leaderboard's rewards, with the caption and rank range on the left and icons
 * on the right; Build lays out an empty row and SetReward fills it.
 */
namespace Emberwing.Screens;

/// <summary>What one section of ranks earns.</summary>
public sealed class ShowRewardItem : Component
{
    public Label? rankText;
    public required Template itemTemplate;
    public required SceneObject itemParent;

    public static ShowRewardItem Build(Color color)
    {
        var row = new ShowRewardItem
        {
            rankText = Kit.Text("", Styles.Title.Left().In(color), 280).Dock(Anchor.Left, 36, -22),
            itemTemplate = new Template("Reward", () => ItemCell.Icon(164)),
            itemParent = Kit.Row(14).Dock(Anchor.Right, 24),
        };
        var caption = Kit.Label("LeaderBoard_Rank", Styles.Caption.Left(), 280).Dock(Anchor.Left, 36, 36);
        return Kit.Plate("row", 880, 204).Holding(caption, row.rankText, row.itemParent).Owner.Add(row);
    }

    /// <summary>
    /// Call it once for each row: every reward spawns a new icon under itemParent, and icons from
    /// an earlier call are not cleared.
    /// </summary>
    public void SetReward(LeaderBoardReward reward)
    {
        rankText?.Text = reward.SectionDesc();
        foreach (var item in reward.Rewards)
            itemTemplate.Spawn(itemParent).Require<ItemIcon>().SetItem(item);
    }
}
