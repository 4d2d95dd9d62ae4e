namespace Emberwing.Screens;

/// <summary>Shows a reward: an item stack or a piece of equipment.</summary>
public sealed class TreasureItem : Component
{
    private const float PassingLightSeconds = 0.15f;
    private const float LastLightSeconds = 0.8f;

    public Vector2 chipScale = new(0.6f);
    public required QualityFrame quality;
    public required Image icon;
    public Label? amountText;
    public Label? nameText;
    public required SceneObject lightObj;
    public required SceneObject chipObj;

    public void SetItem(GeneralItem data)
    {
        ItemCell.ShowPicture(icon, data);
        chipObj.SetActive(data.IsChip);
        icon.Owner.LocalScale = !data.IsItem || data.IsChip ? chipScale : Vector2.One;
        quality.Show(data);
        amountText?.Text = ItemCell.AmountText(data);
        nameText?.Text = data.Name;
    }

    /// <summary>Flashes the cell as a running light passes it, or for longer where the light stops.</summary>
    public void ShowLight(bool last, Action? finishCb = null)
    {
        lightObj.SetActive(true);
        Timer.Schedule(
            this,
            last ? LastLightSeconds : PassingLightSeconds,
            () =>
            {
                lightObj.SetActive(false);
                finishCb?.Invoke();
            }
        );
    }
}
