/*
 * Registers one template per plane and armour id, each built from a few numbers by BuildPlane or
 * BuildArmor. A plane is a stack of engine flames, a calm hull and a hidden rage hull, switched
 * through its Animator. An armour is a spinning ring of plates, each with its own trigger. The id
 * also names the art, so a new plane needs both its normal and its "-rage" picture.
 */
using _Scripts.PlayScene.Weapons.Armor;

namespace Emberwing.Battle;

/// <summary>The planes and armours as the battle and the previews show them. They set no sort order of their own.</summary>
public static class PlaneModels
{
    private const float RageFadeTime = 0.25f;
    private const float RageFlameScale = 1.5f;

    // In world units, once the battle has scaled the armour.
    private const float OrbitRadius = 0.7f;
    private const float PlateThickness = 0.14f;
    /// <summary>
    /// Negative turns clockwise; 360 / 140 makes a full turn in about 2.6 s.
    /// </summary>
    private const float OrbitSpeed = -140;

    [Template]
    private static IEnumerable<Template> All() =>
        [
            Plane(1001, 0x55E0FF, new Nozzle(38, -142, 44)),
            Plane(1002, 0x6DFFA8, new Nozzle(0, -165, 54)),
            Plane(1003, 0xA5E6FF, new Nozzle(58, -165, 42)),
            Plane(1004, 0x6AA8FF, new(92, -184, 44), new(0, -111, 38)),
            Plane(1005, 0xAB8CFF, new Nozzle(31, -154, 44)),
            Plane(1006, 0x4DFFE4, new Nozzle(35, -127, 44)),
            Plane(1007, 0x9DB8FF, new(31, -161, 36), new(0, -184, 42)),
            Plane(1008, 0xC8FBFF, new Nozzle(35, -127, 48)),
            Armor(2001, plates: 2, width: 0.37f),
            Armor(2002, plates: 2, width: 0.42f),
            Armor(2003, plates: 3, width: 0.31f),
            Armor(2004, plates: 3, width: 0.34f),
            Armor(2005, plates: 3, width: 0.38f),
            Armor(2006, plates: 4, width: 0.32f),
            Armor(2007, plates: 3, width: 0.45f),
            Armor(2008, plates: 4, width: 0.37f),
        ];

    private static Template Plane(int id, uint flame, params Nozzle[] nozzles) =>
        new($"{ModuleType.Player}/{id}", () => BuildPlane(id, Color.Hex(flame), nozzles));

    private static SceneObject BuildPlane(int id, Color flame, Nozzle[] nozzles)
    {
        var engines = new SceneObject("Engines");
        // One nozzle entry may yield several places, and each place gets its own engine.
        foreach (var nozzle in nozzles)
        foreach (var place in nozzle.Places())
        {
            // Widths in the table are canvas units, hence the division to get world units.
            var exhaust = ShipParts.Flame(0, 0, nozzle.Width / Camera.CanvasUnitsPerWorldUnit, flame);
            // In tree order, or a preview's page would cover the flames.
            exhaust.SortOffset = 0;
            engines.Holding(new SceneObject("Engine") { LocalPosition = place }.Holding(exhaust));
        }
        // Calm starts opaque and rage at alpha 0, matching the state that ShowRage(false) returns
        // to.
        var calm = new SceneObject("Hull").With(new SpriteView(Art.Get($"Ships/Planes/{id}")));
        var rage = new SceneObject("Rage") { Alpha = 0 }.With(new SpriteView(Art.Get($"Ships/Planes/{id}-rage")));

        // The easing keeps the calm hull dense in the middle of either change: halfway through the
        // 0.25 s its alpha is about 0.94 both ways. With two even fades the background would show
        // through the plane. The flames grow in length only, to 1.5 times.
        void ShowRage(bool isOn)
        {
            rage.TweenFade(isOn ? 1 : 0, RageFadeTime);
            calm.TweenFade(isOn ? 0 : 1, RageFadeTime).Ease(isOn ? Ease.InQuart : Ease.OutQuart);
            foreach (var engine in engines.Children)
                engine.TweenScale(new Vector2(1, isOn ? RageFlameScale : 1), RageFadeTime);
        }

        return new SceneObject().With(new Animator().On("Rage", ShowRage)).Holding(engines, calm, rage);
    }

    private static Template Armor(int id, int plates, float width) =>
        new($"{ModuleType.Armor}/{id}", () => BuildArmor(id, plates, width));

    private static SceneObject BuildArmor(int id, int plates, float width)
    {
        // ShellController scales the spawned root to 0.6, and this inverse cancels it: 0.7 / 0.6 *
        // 0.6 puts the plates 0.7 units from the centre. Changing ShellScale therefore leaves the
        // size in battle as it is.
        var orbit = new SceneObject("Orbit").Scaled(1 / ShellController.ShellScale).With(Rotate.Spin(OrbitSpeed));
        for (var i = 0; i < plates; i++)
        {
            // Spreads the plates evenly: three stand at 0, 120 and 240 degrees. The same angle
            // places and turns a plate, so each shows the same side outwards.
            var angle = 360f * i / plates;
            // The trigger sits on the plate and the half-size picture on a child, so the picture's
            // scale does not shrink the box.
            orbit.Holding(
                new SceneObject("Plate") { Tag = BattleTags.Shell, LocalPosition = Maths.Heading(angle) * OrbitRadius }
                    .Turned(angle)
                    .With(Trigger.Box(TriggerLayers.Player, width, PlateThickness), new ArmorBullet())
                    .Holding(
                        new SceneObject("Picture").Scaled(0.5f).With(new SpriteView(Art.Get($"Ships/Armors/{id}")))
                    )
            );
        }
        // The plain root takes the scale that ShellController sets, leaving the orbit's own scale
        // and spin alone.
        return new SceneObject().Holding(orbit);
    }
}
