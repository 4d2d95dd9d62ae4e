/*
 * Registers a template for each boss, under a path that ends in its number, and one for the
 * warning band. Ship turns the measurements of a picture into world units and defers the work to
 * Build, which puts together hull, glow, flames, guns and movement and hands the Boss component
 * the very objects that it will control. BossSpawnController asks for these templates by path and
 * calls Prefetch ahead of the spawn.
 */
namespace Emberwing.Battle;

/// <summary>The twelve bosses and the warning that comes before them.</summary>
internal static class BossTemplates
{
    /// <summary>
    /// GenerateBossForDailyCombat writes the same text into its rows, and the level table's paths
    /// have to match it too, so a change here must be made there as well.
    /// </summary>
    private const string PathPrefix = "Boss/Boss_";
    private const string PicturePrefix = "Ships/Bosses/";
    private const float BandWidth = 1440;
    private const float BandHeight = 300;

    // So large a hull would strobe if it flashed pure red.
    private static readonly Color Flash = new(1, 0.68f, 0.62f);
    private static readonly Color Alarm = Color.Hex(0xFF3048);

    /// <summary>Has the hull of the boss at a template path ready in the background.</summary>
    public static void Prefetch(string path)
    {
        // Swapping the prefix turns Boss/Boss_7 into Ships/Bosses/7, the picture that Build uses
        // for boss 7. If no such picture is found, nothing is fetched.
        if (UResources.Load<Sprite>(path.Replace(PathPrefix, PicturePrefix)) is { } hull)
            App.Current.Assets.Prefetch(hull);
    }

    [Template]
    private static IEnumerable<Template> All() =>
        [
            Ship(1, new(1124, 708), [new(74, -330, 84), new(290, -240, 64)]),
            Ship(2, new(1164, 932), [new(90, -330, 80)]),
            Ship(3, new(1236, 940), [new(150, -230, 60)]),
            Ship(4, new(1236, 912), [new(70, -440, 90), new(236, -330, 66)]),
            Ship(5, new(1260, 1004), [new(120, -270, 60)]),
            Ship(6, new(1284, 840), [new(100, -420, 90), new(330, -400, 80), new(520, -240, 60)]),
            Ship(7, new(1316, 940), [new(80, -340, 64)]),
            Ship(8, new(1316, 944), [new(84, -430, 80), new(210, -380, 60)], coreY: -170),
            Ship(9, new(1348, 956), [new(110, -450, 90), new(570, -250, 70)]),
            Ship(10, new(1388, 988), [new(110, -330, 66)]),
            Ship(11, new(1372, 956), []),
            Ship(12, new(1388, 1008), [new(120, -370, 70)]),
        ];

    /// <summary>
    /// Extent, nozzles and coreY are all given in units of the picture. Only the extent is
    /// converted here; Build converts coreY itself.
    /// </summary>
    private static Template Ship(int number, Vector2 extent, Nozzle[] nozzles, float coreY = 0) =>
        new(PathPrefix + number, () => Build(number, extent * EnemyTemplates.PictureUnit, nozzles, coreY));

    /// <summary>
    /// Takes size in world units but coreY in picture units. The trigger is smaller than the
    /// picture: boss 1, at 1124 by 708, is 562 by 354 canvas units in battle and gets a box of
    /// about 450 by 177.
    /// </summary>
    private static SceneObject Build(int number, Vector2 size, Nozzle[] nozzles, float coreY)
    {
        // Boss 11 has an empty nozzle list and so shows no engine flames.
        var hull = EnemyTemplates.Hull(PicturePrefix + number, nozzles);
        var core = ShipParts
            .Glow(1.2f, Color.Hex(0xFF8A4A, 0.5f))
            .At(0, coreY * EnemyTemplates.PictureUnit)
            .With(new AlphaLoop { end = 0.1f, duration = 0.6f });
        // Starts hidden; BaseEnemy shows it while a burn runs.
        var fire = EnemyTemplates.Burning(2);
        var guns = BossWeapons.Create();
        // Disabled until Boss.Enter has reached the station, since wandering would otherwise
        // compete with the descent.
        var wander = new UIRandomMove { Radius = 0.8f, Enabled = false };
        var boss = new Boss
        {
            NameKey = $"BossName{number}",
            plane = hull,
            fire = fire,
            FlashColor = Flash,
            explosionPrefab = Explosions.Hull,
            randomMove = wander,
            bossWeapon = guns,
        };
        // One trigger only: a shot that met two at once would hit twice.
        return new SceneObject { Tag = BattleTags.Enemy, SortOrder = Layers.Enemies - 2 }
            .With(new Body(), Trigger.Box(TriggerLayers.Enemy, size.X * 0.8f, size.Y * 0.5f), wander, boss)
            .Holding(hull, core, fire, guns.At(0, coreY * EnemyTemplates.PictureUnit));
    }

    [Template(BossSpawnController.WarningPath)]
    private static SceneObject Warning()
    {
        var title = Styles.Banner with { Size = 112, Color = Color.White, GradientTo = Color.Hex(0xFF8A80) };
        var band = Kit.Picture("Effects/warning-band", BandWidth, BandHeight)
            .Holding(Kit.Label("Battle_Warning", title, 640, 140).At(0, 22))
            .Holding(Kit.Label("Battle_BossApproaching", Styles.Badge.In(Palette.Gold), 640).At(0, -62))
            .Holding(Kit.Picture("Effects/warning-sign", 150, 150).At(-420, 0))
            .Holding(Kit.Picture("Effects/warning-sign", 150, 150).At(420, 0))
            .At(0, 260);
        // The band unfolds from no height to full height in 0.3 seconds.
        band.Owner.Add(new Idle(strip => strip.TweenScale(1, 0.3f).From(new Vector2(1, 0)).Ease(Ease.OutBack)));
        var warning = ScreenCanvas
            .Create("", Layers.Hud + 2)
            .Holding(HudTemplate.Vignette(Alarm.WithAlpha(0.6f)), band);
        // Blink fades the warning in from here; at full alpha it would pop onto the screen before
        // the first throb.
        warning.Alpha = 0;
        return warning;
    }
}
