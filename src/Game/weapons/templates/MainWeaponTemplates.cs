/*
 * Builds the table of main weapons that is registered under WeaponAssets.MainWeapons. Rows is
 * filled once, when the class is initialised, and pairs each weapon type with a template whose
 * factory makes the weapon object. Row serves the weapons that fire bullets and takes their
 * templates from a ShotSeries. MainWeapon_2003 goes through BeamWeapon instead, which makes a Beam
 * for each entry of Beams and hands their Laser components to the weapon.
 */
namespace Emberwing.Weapons;

/// <summary>The eight main weapons and their shots.</summary>
internal static class MainWeaponTemplates
{
    private const float BeamLength = 10.4f;
    private const float EmitterY = 0.24f;

    /// <summary>By level: the picture, how much it is widened, and the width that hits.</summary>
    private static readonly (char Picture, float Scale, float Width)[] Beams =
    [
        ('a', 1, 0.2f),
        ('a', 1.25f, 0.26f),
        ('b', 1, 0.35f),
        ('b', 1.2f, 0.43f),
        ('c', 1, 0.55f),
    ];

    // The waves of 2005 and 2006 fire broad arcs: with points, most of a wave would miss, and its level would land
    // less than the one below it.
    private static readonly WeaponList[] Rows =
    [
        Row<MainWeapon_2001>(WeaponType.MainWeapon2001, new("main-1", Speed: 14)),
        Row<MainWeapon_2002>(WeaponType.MainWeapon2002, new("main-2", Speed: 14)),
        new(WeaponType.MainWeapon2003, new Template(nameof(MainWeapon_2003), BeamWeapon)),
        Row<MainWeapon_2004>(WeaponType.MainWeapon2004, new("main-4", Speed: 13) { Kind = _ => new ShapeBullet() }),
        Row<MainWeapon_2005>(
            WeaponType.MainWeapon2005,
            new("main-5", Speed: 13) { Pictures = "abbcd", Spans = [0, 0, 0, 1.2f, 0] }
        ),
        Row<MainWeapon_2006>(
            WeaponType.MainWeapon2006,
            new("main-6", Speed: 12)
            {
                Pictures = "abbbc",
                ExtraRadius = 0.04f,
                Spans = [0, 0, 0, 1, 0],
            }
        ),
        Row<MainWeapon_2007>(WeaponType.MainWeapon2007, new("main-7", Speed: 14) { Kind = _ => new WaveIIBullet() }),
        Row<MainWeapon_2008>(WeaponType.MainWeapon2008, new("main-8", Speed: 16) { Pictures = "aabcc" }),
    ];

    [Template(WeaponAssets.MainWeapons)]
    private static SceneObject Table() => new SceneObject().With(new WeaponAssets { allWeaponList = Rows });

    /// <summary>
    /// Names the template after the weapon's class, as the BeamWeapon row does with nameof.
    /// </summary>
    private static WeaponList Row<TWeapon>(WeaponType type, ShotSeries shots)
        where TWeapon : MainWeapon, new()
    {
        // Made outside the factory, so every weapon built from this row shares one array of bullet
        // templates.
        var bullets = shots.Templates();
        return new(
            type,
            new(typeof(TWeapon).Name, () => new SceneObject().With(new TWeapon { baseBullets = bullets }))
        );
    }

    private static SceneObject BeamWeapon()
    {
        // Built inside the factory, so each weapon owns its beams. They keep the order of Beams,
        // which runs by level; reordering either list would give a level the wrong beam.
        SceneObject[] beams = [.. Beams.Select(beam => Beam(beam.Picture, beam.Scale, beam.Width))];
        return new SceneObject()
            .With(new MainWeapon_2003 { beams = [.. beams.Select(beam => beam.Require<Laser>())] })
            .Holding(beams);
    }

    private static SceneObject Beam(char picture, float scale, float width)
    {
        // Only x is scaled: the beam gets wider but not longer. The sort order is read while
        // building, so a beam built in the menu preview is drawn over the page.
        var ray = new SceneObject("Ray") { LocalScale = new(scale, 1), SortOrder = PlayerShots.SortOrder }.With(
            new SpriteView(Art.Get($"Shots/Player/main-3-{picture}")) { Pivot = new(0.5f, 0) },
            new Flicker { Amount = new(0.16f, 0) }
        );
        // The flare grows with the width that hits: 0.6 for the narrowest beam (0.4 + 0.2) and
        // 0.95 for the widest.
        var flare = new SceneObject("Flare") { SortOffset = 2 }
            .Scaled(0.4f + width)
            .With(new SpriteView(Art.Get("Shots/Player/main-3-flare")), new Flicker { Amount = new(0.18f) });
        // The box is centred half its length up, so it reaches from the emitter to 10.4 units
        // above it rather than equally far behind.
        return new SceneObject("Beam")
            .At(0, EmitterY)
            .With(
                Trigger.Box(TriggerLayers.PlayerShot, width, BeamLength, offset: new(0, BeamLength / 2)),
                new Laser { DontNeedDeSpawn = true }
            )
            .Holding(ray, flare)
            .Hidden();
    }
}
