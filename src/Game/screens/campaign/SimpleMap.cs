/*
 * Shows where the level being played stands between its neighbours. Build lays out three slots,
 * and OnStart fills them once from GameData.PlayLevel, hiding a neighbour and its line where the
 * campaign has no such level.
 */
namespace Emberwing.Screens;

/// <summary>A strip of map icons: the previous level, the one being played and the next.</summary>
public sealed class SimpleMap : Component
{
    public required Image[] maps;
    public required Label[] levels;
    public required SceneObject leftLine;
    public required SceneObject rightLine;

    public static SceneObject Build()
    {
        const float Pitch = 270;
        static SceneObject Line(float x) => Kit.Solid(Palette.Cyan.WithAlpha(0.6f), 60, 8).At(x, 30);

        var strip = new SimpleMap
        {
            maps = [Kit.Picture(null, 160, 160), Kit.Picture(null, 250, 250), Kit.Picture(null, 160, 160)],
            levels =
            [
                Kit.Text("", Styles.Heading.In(Palette.Muted), 160),
                Kit.Text("", Styles.Number with { Size = 60 }, 200),
                Kit.Text("", Styles.Heading.In(Palette.Muted), 160),
            ],
            leftLine = Line(-157),
            rightLine = Line(157),
        };
        var root = Kit.Box(720, 330, nameof(SimpleMap)).Holding(strip.leftLine, strip.rightLine);
        foreach (var (index, map) in strip.maps.Index())
        {
            var level = strip.levels[index].At(0, -map.Owner.Size.Y / 2 - 38);
            root.Holding(new SceneObject("Slot").At((index - 1) * Pitch, 30).Holding(map, level));
        }
        return root.With(strip);
    }

    protected override void OnStart()
    {
        leftLine.SetActive(GameData.PlayLevel > 1);
        rightLine.SetActive(GameData.PlayLevel < GameData.LastLevel);
        foreach (var (index, map) in maps.Index())
        {
            // Slots 0, 1 and 2 give the levels before, at and after the played one. At level 1 the
            // first slot gets 0 and is hidden.
            var level = GameData.PlayLevel + index - 1;
            map.Owner.Parent?.SetActive(level is > 0 and <= GameData.LastLevel);
            // Hidden slots get a picture too. The lower bound keeps the index from going negative,
            // as % keeps the sign in C#.
            map.Sprite = PlaneSprite.Ins.GetMapIcon(Math.Max(level, 0) % ChapterInfo.MapCount);
            levels[index].Text = $"{level}";
        }
    }
}
