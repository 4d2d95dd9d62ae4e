namespace Emberwing.Screens;

/// <summary>Shows an endless buff: on offer, to confirm, or in the list of those taken.</summary>
public sealed class EndlessBuffItem : SimpleCellView
{
    public required Image buffIcon;
    public required Label buffName;
    public required Label buffDes;

    public EndlessBuffInfo? info { get; private set; }

    public void SetBuffInfo(EndlessBuffInfo buff)
    {
        info = buff;
        buffIcon.Sprite = UResources.Require<Atlas>("EndlessBuffIcon").GetSprite($"{buff.BuffData.ID}");
        buffName.Text = buff.BuffName;
        buffDes.Text = buff.BuffDes;
    }

    public override void UpdateCell(SimpleViewHolder holder, object data) => SetBuffInfo((EndlessBuffInfo)data);

    /// <summary>Chooses this buff; only the cells of the offer are bound to it.</summary>
    public void OnBuffClick()
    {
        if (info is null)
            return;
        ModMenu.Ins.Back(true);
        GetBuffDialog.Show(info);
    }
}
