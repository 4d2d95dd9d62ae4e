namespace Emberwing.Screens;

/// <summary>Grants the rewards of the settled weeks as it opens, and shows them.</summary>
public sealed class LeaderBoardGetReward : UIBehaviour
{
    public required Template itemTemplate;
    public required SceneObject itemParent;

    public static void Show() => ModMenu.Ins.Overlay(["UI/AlphaBG", "UI/LeaderBoardReward"]);

    public override void OnUIShow(object?[] args)
    {
        // Every board pays coins and diamonds; one stack of each reads better and always fits.
        foreach (var (index, stacks) in Services.LeaderBoard.GrantRewards().GroupBy(item => item.Type).Index())
        {
            var cell = itemTemplate.Spawn(itemParent);
            cell.Require<ItemIcon>().SetItem(new Item(stacks.Key, stacks.Sum(item => item.Amount)));
            Celebration.PopIn(cell, index);
        }
    }

    [Template("UI/LeaderBoardReward")]
    private static SceneObject Build()
    {
        var grid = Kit.Grid(4, 26);
        var cell = new Template("Reward", () => ItemCell.Icon(210, name: true, detail: false));
        return Celebration
            .Build(LString.LeaderBoardReward_TitleText, Kit.Icon("leaderboard", 280), grid)
            .With(new LeaderBoardGetReward { itemTemplate = cell, itemParent = grid });
    }
}
