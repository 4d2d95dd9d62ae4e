/*
 * Builds the scenery of the battle in code: the scrolling maps, their drifting and falling clouds,
 * and the bank of cloud at the start. All offers one template for each map index, and
 * MapBGReassign asks for it by name and spawns it. Map then stacks a far and a near layer with
 * haze and dust, and the components attached here do the moving. Prefetch takes the same picture
 * names as Map, so both must go through FarPicture and NearPicture.
 */
namespace Emberwing.Battle;

/// <summary>The seven maps, and the clouds over them.</summary>
internal static class MapTemplates
{
    /// <summary>
    /// Starting speeds only: MapBGReassign.UpBGMapSpeed later gives the far and the near layer one
    /// common speed.
    /// </summary>
    private const float FarSpeed = 0.55f;
    private const float NearSpeed = 1.5f;
    private const float CloudSpeed = 2.6f;

    // Three tiles cover the tallest window wherever the loop stands.
    private const int Tiles = 3;

    /// <summary>
    /// Indexed by map, so it needs an entry for each of MapBGReassign.MapCount.
    /// </summary>
    private static readonly uint[] CloudTints = [0x5A78D8, 0x8A7A70, 0x7AA0C8, 0x9AC8E8, 0xB05A38, 0x6A7A98, 0x8A5AD0];

    /// <summary>The bank of cloud that the plane breaks out of as the battle begins.</summary>
    public static SceneObject CloudBank()
    {
        // Kept in a variable because the clouds below must be spaced by the very height at which
        // this motion wraps.
        var motion = new CloudMoveMent();
        var bank = new SceneObject("Bank").With(motion);
        ReadOnlySpan<float> columns = [-1.9f, 2.1f, -0.3f, 2.6f, -2.7f];
        for (var repeat = -1; repeat < 2; repeat++)
        for (var i = 0; i < columns.Length; i++)
        {
            // Each repeat is the same pattern one wrap height away, which hides the jump back. For
            // the third column the heights are -4.662, 3.108 and 10.878.
            var y = (repeat + (float)i / columns.Length) * motion.tileSizeZ;
            bank.Holding(Cloud(Color.Hex(0xA8C0F0, 0.6f)).Scaled(1.3f).Turned(180 * i).At(columns[i], y));
        }
        // The outer object is needed: CloudMoveMent switches off its owner's parent once the bank
        // is far below.
        return new SceneObject("Clouds") { SortOrder = Layers.Clouds }.Holding(bank);
    }

    /// <summary>Has a map's pictures ready in the background.</summary>
    public static void Prefetch(int index)
    {
        App.Current.Assets.Prefetch(Art.Get(FarPicture(index)));
        App.Current.Assets.Prefetch(Art.Get(NearPicture(index)));
    }

    private static string FarPicture(int index) => $"Maps/{index}-far";

    private static string NearPicture(int index) => $"Maps/{index}-near";

    [Template]
    private static IEnumerable<Template> All() =>
        Enumerable
            .Range(0, MapBGReassign.MapCount)
            .Select(index => new Template($"GameMap/Map_{index}", () => Map(index)));

    private static SceneObject Map(int index)
    {
        var tint = Color.Hex(CloudTints[index], 0.2f);
        // CloudMove returns it to x 14.76 once it reaches -7.38, so at this speed a full pass
        // takes about 55 seconds.
        var haze = Cloud(tint.WithAlpha(0.12f)).Scaled(1.4f).At(4, 2).With(new CloudMove { speed = 0.4f });
        return new SceneObject { SortOrder = Layers.Map }
            .With(new GenerateRandomCloud { cloudObj = new Template("Cloud", () => PassingCloud(tint)) })
            .Holding(Layer(FarPicture(index), FarSpeed), haze, Layer(NearPicture(index), NearSpeed), Dust());
    }

    private static SceneObject Layer(string picture, float speed)
    {
        var sprite = Art.Get(picture);
        // The loop length comes from the picture, so a picture of another height still joins
        // without a gap.
        var height = sprite.Size.Y / Camera.CanvasUnitsPerWorldUnit;
        var layer = new SceneObject(picture).With(new BGMoveMent { speed = speed, tileSizeZ = height });
        // For a height of 10 the tiles start at -5, 5 and 15. Just before the wrap they are near
        // -15, -5 and 5, so the jump back lands tile on tile.
        for (var i = 0; i < Tiles; i++)
            layer.AddChild("Tile").At(0, (i - 0.5f) * height).Add(new SpriteView(sprite));
        return layer;
    }

    /// <summary>Specks that streak past close to the camera and give the flight its speed.</summary>
    private static SceneObject Dust() =>
        new SceneObject("Dust")
            .At(0, 7)
            .With(
                new Particles(Art.Get("Effects/streak"))
                {
                    Rate = 7,
                    Life = (2, 2),
                    Speed = (7, 12),
                    Size = (0.025f, 0.05f),
                    Area = new(8, 0),
                    Direction = 180,
                    Spread = 0,
                    FacesMotion = true,
                    Color = Color.Hex(0xB8D0FF, 0.28f),
                    Additive = true,
                }
            );

    /// <summary>
    /// The random offset sits on the child, since the spawn position belongs to the parent. At 2.6
    /// a second for 7 seconds it falls about 18 units, and it is gone before the next one comes
    /// after ten.
    /// </summary>
    private static SceneObject PassingCloud(Color tint) =>
        new SceneObject { SortOrder = Layers.Clouds }
            .With(new Move { speed = new(0, -CloudSpeed) }, new AutoDestroy { delay = 7 })
            .Holding(Cloud(tint).Scaled(Rng.Range(1f, 1.3f)).At(Rng.Range(-2.5f, 2.5f), 0));

    private static SceneObject Cloud(Color tint) =>
        new SceneObject("Cloud").With(new SpriteView(Art.Get("Maps/cloud")) { Color = tint });
}
