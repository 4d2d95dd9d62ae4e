/*
 * Builds pickups in layers: Pickup makes the bare collectable object, Drops adds the drifting fall
 * for single drops, and Bonus hangs several of them on one moving parent. Flying makes the
 * look-alikes that HudFlight sends to the counters, and Effect the burst that PlayerBuffManager
 * spawns on collection. The paths given here are the keys by which other code asks for the
 * templates.
 */
namespace Emberwing.Battle;

/// <summary>The pickups, what they leave behind, and the bonus round's patterns of them.</summary>
public static class PickupTemplates
{
    public const string EffectPath = "ItemEffect";
    public const string CoinPath = "CoinPrefab";
    public const string DiamondPath = "DiamondPrefab";

    private const float Reach = 0.5f;
    private const float BonusSpeed = 3.4f;
    /// <summary>
    /// At 3.4 units a second, 6 seconds carry a pattern 20.4 units down before its parent is
    /// destroyed.
    /// </summary>
    private const float BonusLifetime = 6;

    /// <summary>
    /// Other has no entry, so looking it up throws.
    /// </summary>
    public static IReadOnlyDictionary<BuffType, Template> Drops { get; } =
        Enum.GetValues<BuffType>()
            .Where(type => type != BuffType.Other)
            .ToDictionary(
                type => type,
                type => new Template($"Items/{type}", () => Pickup(type).With(new ItemRandomMove()))
            );

    /// <summary>
    /// The bonus lambdas turn a coin's index into its place in the pattern. Bonus 1 is a V: indices
    /// 0 to 4 give x from -1.5 to 1.5 and heights 0.7, 0.35, 0, 0.35, 0.7. Bonus 5 sets six coins
    /// 60 degrees apart on a circle of radius 0.7, with the diamond at its centre.
    /// </summary>
    [Template]
    private static IEnumerable<Template> All() =>
        [
            .. Drops.Values,
            new(CoinPath, () => Flying("Pickups/coin", 0.65f)),
            new(DiamondPath, () => Flying("Pickups/diamond", 0.9f)),
            Bonus(1, 5, i => new(i * 0.75f - 1.5f, MathF.Abs(i - 2) * 0.35f)),
            Bonus(2, 5, i => new(i * 0.5f - 2.2f, i * 0.35f)),
            Bonus(3, 5, i => new(2.2f - i * 0.5f, i * 0.35f)),
            Bonus(4, 6, i => new(1.7f * MathF.Sin(i * MathF.Tau / 6), i * 0.32f)),
            Bonus(5, 6, i => Maths.Heading(60 * i) * 0.7f + new Vector2(0, 0.7f), diamondAt: new(0, 0.7f)),
        ];

    /// <summary>
    /// The delay of 0.6 s outlasts the stars' longest life of 0.5 s, so they are not cut off.
    /// </summary>
    [Template(EffectPath)]
    private static SceneObject Effect() =>
        new SceneObject { SortOrder = Layers.Effects }.With(
            new AutoDestroy { delay = 0.6f },
            Explosions.Swell("Effects/ring", 0.5f, 3.2f, 0.3f, Color.Hex(0x8CFFD0, 0.7f)),
            new Particles(Art.Get("Effects/star"))
            {
                Burst = 6,
                Life = (0.3f, 0.5f),
                Speed = (1.5f, 2.6f),
                Size = (0.16f, 0.28f),
                Drag = 3,
                Color = Color.Hex(0xD8FFE8),
                Additive = true,
            }
        );

    /// <summary>
    /// Adds no motion of its own, because a bonus coin must follow its pattern while a single drop
    /// drifts by itself.
    /// </summary>
    private static SceneObject Pickup(BuffType type)
    {
        var (picture, light) = type switch
        {
            BuffType.Up_Weapon => ("weapon", 0xFFD95Au),
            BuffType.Up_Weapon_Main => ("weapon-main", 0x55E0FFu),
            BuffType.Up_HP => ("health", 0x8CFFD0u),
            BuffType.Magnet => ("magnet", 0xAB8CFFu),
            BuffType.Shell => ("shield", 0x55E0FFu),
            BuffType.Diamond => ("diamond", 0x55E0FFu),
            _ => ("coin", 0xFFC83Au),
        };
        // A coin wavers by up to 16% in width only, the other kinds by 8% on both axes.
        var isCoin = type == BuffType.Add_Coin;
        var face = new SceneObject("Face").With(
            new SpriteView(Art.Get("Pickups/" + picture)),
            new Flicker { Amount = isCoin ? new(0.16f, 0) : new(0.08f), Speed = 8 }
        );
        var halo = ShipParts.Glow(isCoin ? 0.7f : 1.15f, Color.Hex(light, 0.45f));
        return new SceneObject(picture) { SortOrder = Layers.Pickups }
            .With(new ItemBuff { type = type }, Trigger.Circle(TriggerLayers.Pickup, Reach))
            .Holding(halo, face);
    }

    /// <summary>
    /// Has neither ItemBuff nor Trigger, so a flying picture cannot be collected again and does not
    /// count in dropItemsCount.
    /// </summary>
    private static SceneObject Flying(string picture, float scale) =>
        new SceneObject { SortOrder = Layers.Hud + 1 }
            .Scaled(scale)
            .With(new SpriteView(Art.Get(picture)));

    private static Template Bonus(int number, int coins, Func<int, Vector2> place, Vector2? diamondAt = null) =>
        new(
            $"Bonus/Bonus{number}",
            () =>
            {
                // Only the parent carries Move, which keeps the formation rigid; each pickup still
                // checks the floor and the magnet's pull through its own ItemBuff.
                var pattern = new SceneObject().With(
                    new Move { speed = new(0, -BonusSpeed) },
                    new AutoDestroy { delay = BonusLifetime }
                );
                for (var i = 0; i < coins; i++)
                    pattern.Holding(Pickup(BuffType.Add_Coin).At(place(i).X, place(i).Y));
                if (diamondAt is { } spot)
                    pattern.Holding(Pickup(BuffType.Diamond).At(spot.X, spot.Y));
                return pattern;
            }
        );
}
