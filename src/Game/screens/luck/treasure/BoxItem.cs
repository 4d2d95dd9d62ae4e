namespace Emberwing.Screens;

/// <summary>A box that opens once a week, after enough hunts.</summary>
public sealed class BoxItem : Component
{
    public const int BoxCount = 5;

    private const int FirstGlowing = 2;

    /// <summary>Keeps the last box's preview on the screen, in world units.</summary>
    private const float LastPreviewShift = 0.33f;

    public required SceneObject icon;
    public required SceneObject openIcon;
    public required SceneObject lightImg;
    public required SceneObject readyPoint;
    public required Label amount;
    public required int targetAmount;

    /// <summary>The target of the box before this one, where this box's stretch of the bar begins.</summary>
    public required int previousTarget;

    private int _index;
    private bool _open;
    private bool _enough;

    private GeneralItem Reward => new(GameData.GetConfig("TreasureBox")[_index]);

    /// <summary>Shows the box's state, and answers how much of the whole progress bar it fills.</summary>
    public float SetBox(int index, int nowAmount, bool open)
    {
        (_index, _enough) = (index, nowAmount >= targetAmount);
        amount.Text = $"{Math.Min(nowAmount, targetAmount)} / {targetAmount}";
        SetOpen(open);
        return Math.Clamp((float)(nowAmount - previousTarget) / (targetAmount - previousTarget), 0, 1) / BoxCount;
    }

    public void OnClick()
    {
        if (_open || !_enough)
        {
            var shift = _index == BoxCount - 1 ? LastPreviewShift : 0;
            TreasureDialog.Ins.PreviewReward(Reward, Owner.Position - new Vector2(shift, 0));
            return;
        }
        SetOpen(true);
        GameData.Ins.BoxStatus.Add(_index);
        GetItemDialog.Show([Reward]);
        GameData.Ins.SaveGame();
        StatEvent.寻宝.Trigger("领取宝箱", $"宝箱{_index}");
    }

    private void SetOpen(bool open)
    {
        _open = open;
        icon.SetActive(!open);
        openIcon.SetActive(open);
        lightImg.SetActive(!open && _index >= FirstGlowing);
        readyPoint.SetActive(!open && _enough);
    }
}
