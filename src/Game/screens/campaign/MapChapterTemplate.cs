/*
 * Supplies one template for each route, named UI/MapChapter_1 and up, and builds a chapter from
 * it: the picture, with a node at every route point. Chapter works out for each node whether it is
 * a boss and how far away the next one lies, and Node makes the looks, rings and stars for all
 * states at once. Nothing here knows the player's progress; MapNode.SetNode later picks what
 * shows. The nodes are the picture's only children and are added in route order, which MapChapter
 * relies on to number them.
 */
namespace Emberwing.Screens;

/// <summary>The chapter routes, which repeat through the campaign.</summary>
internal static class MapChapterTemplate
{
    private const float NodeSize = 160;
    private const float BossSize = 200;
    /// <summary>
    /// Less than half of NodeSize, so a track reaches 80 - 62 = 18 under the edge of an ordinary
    /// plate and leaves no gap.
    /// </summary>
    private const float NodeRadius = 62;
    private const float ArrowSpacing = 24;

    // Where the levels lie on the pictures "Chapters/1" and up, clear of their planets. The chapter list shows each
    // picture's planet from "Atlas/ChapterIcon" with the same number.
    // csharpier-ignore
    private static readonly (float X, float Y)[][] Routes =
    [
        [(-390, -400), (-160, -430), (70, -380), (280, -270), (120, -110), (-110, -70), (-320, 50), (-210, 250), (30, 310), (310, 380)],
        [(380, -410), (150, -420), (-90, -390), (-320, -300), (-370, -70), (-140, 10), (100, -10), (340, 80), (260, 300), (20, 400)],
        [(0, -430), (-240, -370), (-390, -180), (-390, 60), (-270, 270), (-50, 390), (190, 350), (360, 180), (390, -60), (250, -270)],
        [(-400, -410), (-380, -170), (-370, 80), (-300, 320), (-70, 380), (-20, 140), (0, -110), (160, -300), (380, -170), (370, 90)],
        [(-380, -390), (-140, -430), (110, -400), (350, -310), (360, -70), (140, -140), (-100, -140), (-350, -50), (-350, 200), (-140, 370)],
    ];

    /// <summary>
    /// Follows the table: a further route adds a template by itself, but also needs a picture with
    /// the next number.
    /// </summary>
    public static int Count => Routes.Length;

    public static string Picture(int number) => $"Chapters/{number}";

    [Template]
    private static IEnumerable<Template> Chapters() =>
        Enumerable.Range(1, Count).Select(number => new Template($"UI/MapChapter_{number}", () => Chapter(number)));

    private static SceneObject Chapter(int number)
    {
        // Loops: queries over tuples and vectors are only compiled when they first run, in the frame that opens the map.
        var route = new Vector2[Routes[number - 1].Length];
        for (var index = 0; index < route.Length; index++)
            route[index] = new Vector2(Routes[number - 1][index].X, Routes[number - 1][index].Y);
        var chapter = Kit.Picture(Picture(number), 1080, 1100).Owner;
        for (var index = 0; index < route.Length; index++)
        {
            var point = route[index];
            // Relative to this node, as the track and arrows are its children. In the first route,
            // node 1 gets (-160 + 390, -430 + 400) = (230, -30); the last node gets null and so
            // has neither.
            Vector2? toNext = index + 1 < route.Length ? route[index + 1] - point : null;
            // Makes nodes 5 and 10 bosses by position, while MapNode.SetNode judges by level
            // number. The two agree only if a chapter's first level is one above a multiple of 5,
            // such as 1 or 11.
            chapter.Holding(Node((index + 1) % MapNode.BossInterval == 0, toNext).At(point.X, point.Y));
        }
        return chapter.With(new MapChapter(), new Idle(map => map.TweenFade(1, 0.3f).From(0)));
    }

    private static SceneObject Node(bool isBoss, Vector2? toNext)
    {
        var (normalText, currentText, bossText) = (Number(), Number(), Number());
        var bossPlate = Plate("boss").Hidden();
        // The same objects go into the star row and into the node's stars field, through which
        // SetStars switches them on and off.
        SceneObject[] stars =
        [
            .. Enumerable.Range(0, ChapterInfo.StarsPerLevel).Select(_ => Kit.Icon("star", 46).Owner),
        ];
        var node = new MapNode
        {
            arrows = toNext is { } way ? Arrows(way) : null,
            normalObj = new SceneObject("Passed").Holding(Plate("cleared"), bossPlate, normalText, StarRow(stars)),
            currentObj = new SceneObject("Current").Holding(Beacon(Palette.Amber), Plate("open"), currentText),
            bossObj = new SceneObject("Boss").Holding(Beacon(Palette.Bad), Plate("boss"), bossText),
            lockObj = Locked(isBoss),
            bossNormalBg = bossPlate,
            normalCircle = Ring(Palette.Cyan, 190),
            currentCircle = Ring(Palette.Gold, 190),
            bossCircle = Ring(Palette.Bad, 230),
            normalBossCircle = Ring(Palette.Cyan, 230),
            normalText = normalText,
            currentText = currentText,
            bossText = bossText,
            stars = stars,
        };
        var face = Kit.Box(NodeSize, NodeSize, "Face")
            .Holding(node.normalCircle, node.currentCircle, node.bossCircle, node.normalBossCircle)
            .Holding(node.normalObj, node.currentObj, node.bossObj, node.lockObj);
        // The MapNode must be on this root, a direct child of the chapter, because MapChapter
        // requires one from each child.
        var root = Kit.Pressable("Level", face).OnClick(node.OnClick).Owner.With(node);
        if (toNext is { } track)
            root.Holding(Track(track), node.arrows!);
        // The track and arrows were added after the face, so it is raised again to keep them
        // beneath the plate.
        face.BringToFront();
        return root;
    }

    private static Label Number() => Kit.Text("", Styles.Title with { Size = 50 }, 92);

    private static Image Plate(string look)
    {
        var size = look == "boss" ? BossSize : NodeSize;
        return Kit.Picture("Ui/node-" + look, size, size);
    }

    /// <summary>
    /// There is no separate locked picture for a boss here: its usual plate is dimmed by a tint,
    /// while the ordinary locked picture keeps its colours under white.
    /// </summary>
    private static SceneObject Locked(bool isBoss) =>
        Plate(isBoss ? "boss" : "locked")
            .Tinted(isBoss ? Color.Hex(0x8C84A0) : Color.White)
            .Holding(Kit.Icon("lock", 54).Tinted(Palette.Muted));

    private static SceneObject Beacon(Color color) =>
        Kit.Glow(color.WithAlpha(0.7f), 300)
            .Owner.With(
                new Idle(glow => glow.TweenScale(1.3f, 0.8f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true))
            );

    /// <summary>
    /// Stays hidden until MapNode selects it. Sizes of 190 and 230 leave 15 on each side of the 160
    /// and 200 plates.
    /// </summary>
    private static SceneObject Ring(Color color, float size) =>
        Kit.Picture("Ui/ring", size, size)
            .Tinted(color)
            .Owner.With(
                new Idle(ring => ring.TweenScale(1.07f, 0.6f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true))
            )
            .Hidden();

    private static SceneObject StarRow(SceneObject[] stars)
    {
        var row = new SceneObject("Stars");
        // Places are counted from the middle star: x is -42, 0 and 42 for indexes 0 to 2, with the
        // middle one 10 further down the y axis. Each star is held by its empty twin, which
        // remains when the star is hidden.
        foreach (var (index, star) in stars.Index())
            row.Holding(Kit.Icon("star-empty", 46).At((index - 1) * 42, index == 1 ? -68 : -58).Holding(star));
        return row;
    }

    /// <summary>An object halfway to the next node, with its x axis along the way.</summary>
    private static SceneObject Along(Vector2 way, string name) =>
        new SceneObject(name).At(way.X / 2, way.Y / 2).Turned(Maths.HeadingOf(way) + 90);

    /// <summary>
    /// Cut short by a node radius at both ends: for the way (230, -30), about 232 long, the line is
    /// 232 - 124 = 108.
    /// </summary>
    private static SceneObject Track(Vector2 way) =>
        Along(way, "Track").Holding(Kit.Solid(Palette.Blue.WithAlpha(0.4f), way.Length() - 2 * NodeRadius, 6));

    private static SceneObject Arrows(Vector2 way)
    {
        var arrows = Along(way, "Arrows");
        // Added from this node's side towards the next, at -24, 0 and 24 along the way, so the
        // wave in MapNode.RunArrows can travel in that direction.
        for (var step = -1; step <= 1; step++)
            arrows.Holding(Kit.Icon("back", 44).Tinted(Palette.Cyan).Owner.Turned(180).At(step * ArrowSpacing, 0));
        return arrows;
    }
}
