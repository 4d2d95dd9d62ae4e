/*
 * Builds and fills the pilot's panel. Create lays out the parts with empty texts and no portrait,
 * and OnStart fills them from the current pilot. A click opens the skill's details and stops the
 * battle's clock.
 */
namespace Emberwing.Battle;

/// <summary>The pilot's panel in the battle; a click shows the pilot's skill.</summary>
public sealed class DriverInfoDisPlay : Component
{
    private const int MostStars = 5;
    private const float TextLeft = 190;

    public required Image driverIcon;
    public required Label nameLabel;
    public required Label levelLabel;
    public required Stars driverStars;

    /// <summary>
    /// Looked up on each use, so a click shows the pilot who is current then, while the texts keep
    /// what OnStart read.
    /// </summary>
    private static DriverInfo currentInfo => Services.Driver.CurrentDriver;

    /// <summary>Builds the panel, 520 by 150; the portrait rises above it.</summary>
    public static SceneObject Create()
    {
        var stars = Kit.Row(2, [.. Enumerable.Range(0, MostStars).Select(_ => Kit.Icon("star", 42).Owner)]);
        var display = new DriverInfoDisPlay
        {
            driverIcon = Kit.Picture(null, 168, 200).Dock(Anchor.BottomLeft, 14, 6),
            nameLabel = Kit.Text("", Styles.Heading.Left(), 170).Dock(Anchor.TopLeft, TextLeft, 18),
            levelLabel = Kit.Text("", Styles.Number.Right() with { Size = 36 }, 130).Dock(Anchor.TopRight, 28, 24),
            driverStars = stars.Dock(Anchor.BottomLeft, TextLeft, 24).Add(new Stars()),
        };
        var face = Kit.Plate("row-lit", 520, 150)
            .Holding(
                display.driverIcon,
                display.nameLabel,
                display.levelLabel,
                stars,
                Kit.Icon("info", 46).Tinted(Palette.Cyan).Dock(Anchor.BottomRight, 28, 22)
            );
        return Kit.Pressable("PilotPanel", face).OnClick(display.OnClick).Owner.With(display);
    }

    public void OnClick()
    {
        SkillDetail.Show(currentInfo.SkillInfo);
        // The clock stays at zero until other code sets it; nothing in this class does.
        Clock.TimeScale = 0;
    }

    protected override void OnStart()
    {
        driverIcon.Sprite = currentInfo.BigIcon;
        nameLabel.Text = currentInfo.Name;
        levelLabel.Text = $"Lv.{currentInfo.Level}";
        driverStars.SetStar(currentInfo.Quality);
    }
}
