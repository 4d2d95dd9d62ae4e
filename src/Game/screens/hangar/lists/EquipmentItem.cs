namespace Emberwing.Screens;

/// <summary>A cell of the hangar's lists, for a piece of any kind. It is named after the piece's id.</summary>
public sealed class EquipmentItem : SimpleCellView
{
    public const float Size = 190;

    private const int MostStars = 5;
    private const float ScrollSeconds = 0.2f;

    public static readonly Template Cell = new(nameof(EquipmentItem), Build);

    /// <summary>Marks the piece in use.</summary>
    public required SceneObject useObj;

    /// <summary>Marks the piece in the preview.</summary>
    public required SceneObject current;
    public required SceneObject lockObj;
    public required Image image;
    public required Image quality;
    public required SceneObject[] stars;

    private IBaseInfo _info = null!;

    public override void UpdateCell(SimpleViewHolder holder, object data)
    {
        _info = (IBaseInfo)data;
        var row = _info.Data;
        Owner.Name = row.Id.ToString();
        useObj.SetActive(row.Id == PlaneController.Ins.UsingId(row.ModuleType));
        current.SetActive(row.Id == MagazineDialog.Ins.DisplayId);
        lockObj.SetActive(!_info.IsUnlock);
        image.Sprite = PlaneSprite.Ins.GetSpriteById(row.Id);
        VizuGrey.SetGreyMaterail(image, !_info.IsUnlock);
        quality.Sprite = PlaneSprite.Ins.GetQuality(row.Quality);
        SetStars(row.Quality);
    }

    public void SetStars(int num)
    {
        for (var i = 0; i < stars.Length; i++)
            stars[i].SetActive(i < num);
    }

    public void OnClick()
    {
        MagazineDialog.Ins.ScrollTo(_info.Data.Id, ScrollSeconds);
        MagazineDialog.Ins.SwitchItem(_info);
    }

    private static SceneObject Build()
    {
        var tick = Kit.Picture("Ui/circle", 48, 48).Tinted(Palette.Good);
        var cell = new EquipmentItem
        {
            useObj = tick.Holding(Kit.Icon("check", 32).Tinted(Palette.Night)).Dock(Anchor.TopRight, 8, 8),
            current = Kit.Plate("selection").Tinted(Palette.Cyan).Stretched(-12, -12, -12, -12),
            lockObj = Kit.Icon("lock", 40).Dock(Anchor.TopRight, 10, 10),
            image = Kit.Picture(null, 146, 146).At(0, 14),
            quality = Kit.Picture(null, Size, Size),
            stars = [.. Enumerable.Range(0, MostStars).Select(_ => Kit.Icon("star", 32).Owner)],
        };
        var stars = Kit.Row(0, cell.stars).Dock(Anchor.Bottom, y: 10);
        var face = cell.quality.Holding(cell.image, stars, cell.current, cell.useObj, cell.lockObj);
        return Kit.Pressable(nameof(EquipmentItem), face).OnClick(cell.OnClick).Owner.With(cell);
    }
}
