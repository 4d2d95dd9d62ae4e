/*
 * Floats one shared note over item icons. Show spawns the tip the first time, then reuses it,
 * fills it and slides it into place; Close only hides it, so its item and widgets stay for the
 * next call.
 */
namespace Emberwing.Screens;

/// <summary>A small note on an item that floats over its icon.</summary>
public sealed class ItemTip : Singleton<ItemTip>
{
    private const float Lift = 1.2f;
    private const float MaxSideways = 300;
    private const float Rise = 150;

    public required Label title;
    public required Label content;
    /// <summary>
    /// Indexed directly by item quality: 0 is the plain text colour, 1 to RareQuality their own
    /// colours, and RareQuality + 1 plain again. A quality outside that range would throw.
    /// </summary>
    public required Color[] qualityColors;

    private GeneralItem? _item;
    private Tween? _tw;

    /// <summary>Shows the tip above a position in the world.</summary>
    public static void Show(int itemId, Vector2 iconPos)
    {
        var tip = Current ?? UResources.Require<Template>("UI/ItemTip").Spawn(UpCanvas()).Require<ItemTip>();
        tip.Owner.BringToFront();
        // The item is made anew only when the ID differs from the last one shown.
        if (tip._item?.ItemId != itemId)
            tip._item = new GeneralItem(itemId, 0);
        tip.OnShow(tip._item, iconPos);
    }

    public static void Close() => Current?.OnHide();

    private static SceneObject UpCanvas() =>
        ModTip.Ins.Owner.Find("UpCanvas") ?? ModTip.Ins.Owner.AddChild("UpCanvas").Fill();

    private void OnShow(GeneralItem item, Vector2 iconPos)
    {
        Owner.SetActive(true);
        title.Style = title.Style with { Outline = item.Quality > 1 ? 2 : 0, Color = qualityColors[item.Quality] };
        title.Text = item.Name;
        content.Text = item.Detail;

        // A slide still running from the last call would go on moving the tip, so it ends before
        // the new position is set.
        _tw?.Kill();
        Owner.Position = iconPos + new Vector2(0, Lift);
        // The clamp works on the local position, once the world position is set: a local X of 420
        // becomes 300.
        var place = Owner.LocalPosition with { X = Math.Clamp(Owner.LocalPosition.X, -MaxSideways, MaxSideways) };
        Owner.LocalPosition = place;
        // With a resting Y of 400, the tip starts at 250 and rises to 400.
        _tw = Owner.TweenLocalMoveY(place.Y, 0.15f).From(place.Y - Rise).Ease(Ease.OutCubic);
    }

    private void OnHide() => Owner.SetActive(false);

    [Template("UI/ItemTip")]
    private static SceneObject Build()
    {
        var title = Kit.Text("", Styles.Heading with { Size = 38 }, 420).Dock(Anchor.Top, y: 20);
        var content = Kit.Text("", Styles.Body with { Size = 30 }, 420, 160).Dock(Anchor.Bottom, y: 22);
        // Currencies have quality 0 and stamina 6.
        Color[] colors = [Palette.Text, .. Enumerable.Range(1, Item.RareQuality).Select(Palette.Quality), Palette.Text];
        return Kit.Plate("bubble", 470, 260)
            .Owner.Holding(title, content)
            .With(
                new ItemTip
                {
                    title = title,
                    content = content,
                    qualityColors = colors,
                }
            );
    }
}
