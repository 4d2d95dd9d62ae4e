namespace Emberwing.Screens;

/// <summary>One prize of a hunt, on its own or in a list.</summary>
public sealed class TreasureRewardItem : SimpleCellView
{
    public required TreasureItem cell;

    public static TreasureRewardItem Build(float size)
    {
        var cell = ItemCell.Reward(size, name: true, detail: false);
        return cell.Owner.Add(new TreasureRewardItem { cell = cell });
    }

    public void SetItem(TreasureData data)
    {
        cell.SetItem(data);
        cell.amountText?.Text = $"x{data.Amount}";
    }

    public override void UpdateCell(SimpleViewHolder holder, object data) => SetItem((TreasureData)data);
}
