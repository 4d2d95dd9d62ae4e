/*
 * Draws one piece of equipment as a square cell and selects that piece when tapped. Build
 * assembles the parts once, UpdateCell fills them for an item and remembers it, and OnClick passes
 * the remembered item to the dialog. Build and UpdateCell must therefore both have run before a
 * tap.
 */
namespace Emberwing.Screens;

/// <summary>A cell of the hangar's list for one kind of equipment. Its object is named after the piece's id.</summary>
public abstract class EquipmentItem<TRow> : SimpleCellView
    where TRow : BaseData
{
    private const int MostStars = 5;
    private const float ScrollSeconds = 0.2f;

    private readonly SceneObject useObj = Kit.Picture("Ui/circle", 48, 48).Tinted(Palette.Good).Named("InUse");
    private readonly SceneObject current = Kit.Plate("selection").Tinted(Palette.Cyan).Named("InPreview");
    private readonly SceneObject lockObj = Kit.Icon("lock", 40);
    private readonly Image image = Kit.Picture(null, 146, 146);
    private readonly Image quality = Kit.Picture(null, 0, 0);
    private readonly SceneObject[] stars = [.. Enumerable.Range(0, MostStars).Select(_ => Kit.Icon("star", 32).Owner)];

    private BaseInfo<TRow> _info = null!;

    /// <summary>Builds the square object that carries this cell.</summary>
    public SceneObject Build(float size)
    {
        // The picture is raised by 14 to make room for the stars. The use mark and the lock share
        // a corner, which relies on a piece in use being unlocked.
        var face = quality
            .Sized(size, size)
            .Holding(
                image.At(0, 14),
                Kit.Row(0, stars).Dock(Anchor.Bottom, y: 10),
                current.Fill(-12, -12, -12, -12),
                useObj.Holding(Kit.Icon("check", 32).Tinted(Palette.Night)).Dock(Anchor.TopRight, 8, 8),
                lockObj.Dock(Anchor.TopRight, 10, 10)
            );
        return Kit.Pressable("Piece", face).OnClick(OnClick).Owner.With(this);
    }

    /// <summary>
    /// Sets each mark on or off outright, so a cell that is given another item keeps nothing of the
    /// last one.
    /// </summary>
    public override void UpdateCell(SimpleViewHolder holder, object data)
    {
        _info = (BaseInfo<TRow>)data;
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

    /// <summary>
    /// A quality of 3 lights the first three stars; 0 or less lights none, and anything above 5
    /// lights all five.
    /// </summary>
    public void SetStars(int num)
    {
        for (var i = 0; i < stars.Length; i++)
            stars[i].SetActive(i < num);
    }

    public void OnClick()
    {
        // The list reports a choice only after a drag, so a tap must both scroll to the piece and
        // switch to it.
        MagazineDialog.Ins.ScrollTo(_info.Data.Id, ScrollSeconds);
        MagazineDialog.Ins.SwitchItem(_info);
    }
}
