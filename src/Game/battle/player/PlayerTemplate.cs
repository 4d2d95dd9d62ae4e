/*
 * Builds the scene objects of the player's plane and its marks, and hands each controller the
 * children it drives. Plane assembles the ship with its weapons, shell and magnet; LifeBadge and
 * WaitCircle make separate objects that their controllers place by the plane's position.
 * ShieldCounter is a template, spawned under the plane when a count is first shown.
 */
namespace Emberwing.Battle;

/// <summary>The player's plane in the battle, and the marks that go with it.</summary>
internal static class PlayerTemplate
{
    /// <summary>
    /// Far smaller than the ship, so shots may cross the wings without a hit.
    /// </summary>
    private const float LifePointRadius = 0.12f;
    /// <summary>
    /// Player.Init moves the plane up from here to its station at -3.
    /// </summary>
    private const float StartY = -7.5f;
    private const float WingTip = 0.42f;
    /// <summary>
    /// Turns sizes given in canvas units, such as the 170 by 56 badge, into world units.
    /// </summary>
    private const float CanvasScale = 1 / Camera.CanvasUnitsPerWorldUnit;

    public static SceneObject Plane()
    {
        // Stays hidden through the fly-in; Player.BeginPlay shows it and Explode hides it again.
        var lifePoint = new SceneObject("LifePoint") { SortOrder = Layers.EnemyShots + 1 }
            .Scaled(0.8f)
            .With(new SpriteView(Art.Get("Effects/life-point")), new Flicker { Amount = new(0.12f), Speed = 7 })
            .Hidden();
        var magnet = ShipParts
            .Light("Effects/wait-circle", 2.1f, Palette.Good.WithAlpha(0.4f))
            .With(Rotate.Spin(240), new Flicker { Amount = new(0.06f), Speed = 9 })
            .Hidden();
        // Made before the player, whose required weaponController is a component of this object.
        var weapons = WeaponController.Create();
        var player = new Player
        {
            mainPlane = new SceneObject("MainPlane"),
            lifePoint = lifePoint,
            normal = Vapour("Normal", 0.12f, 0.12f).Hidden(),
            left = Vapour("Left", 0.1f, 0.4f),
            right = Vapour("Right", 0.4f, 0.1f).Hidden(),
            weaponController = weapons.Require<WeaponController>(),
        };
        return new SceneObject(nameof(Player)) { Tag = BattleTags.Player, SortOrder = Layers.Player }
            .At(0, StartY)
            .With(player, new Banking(), Trigger.Circle(TriggerLayers.Player, LifePointRadius))
            .Holding(player.normal, player.left, player.right, magnet, player.mainPlane, lifePoint)
            .Holding(weapons)
            .Holding(new SceneObject("Shell").With(new ShellController(), new MagnetController { magnet = magnet }));
    }

    public static SceneObject LifeBadge()
    {
        var heart = Kit.Icon("life", 40).At(-50, 0);
        var label = Kit.Text("", Styles.Badge, 100).At(22, 0);
        var badge = Kit.Plate("pill", 170, 56).Tinted(Color.White.WithAlpha(0.75f)).Holding(heart, label).Owner;
        // The controller sits on the root and hides only the badge below it, so hiding the badge
        // does not switch off the controller that must show it again.
        return new SceneObject("LifeBadge") { SortOrder = Layers.EnemyShots - 1 }
            .Holding(badge.Scaled(CanvasScale))
            .With(
                new PlayerHpController
                {
                    hpObj = badge,
                    hard = heart,
                    hpLabel = label,
                }
            );
    }

    public static SceneObject WaitCircle()
    {
        var ring = ShipParts.Light("Effects/wait-circle", 1.9f, Palette.Cyan.WithAlpha(0.2f));
        // The ring turns regardless of the time scale, so it keeps moving while the battle is
        // held. As with the badge, the controller is on the parent and only the ring is hidden.
        return new SceneObject("WaitCircle") { SortOrder = Layers.PlayerShots - 1 }
            .Holding(ring.With(Rotate.Spin(40, timeScale: false)))
            .With(new PlayerWaitCircle { waitCircle = ring.Require<SpriteView>() });
    }

    [Template(ShieldDefenseController.Path)]
    private static SceneObject ShieldCounter()
    {
        var label = Kit.Text("", Styles.Badge.In(Palette.Cyan) with { Size = 38 });
        var bubble = ShipParts
            .Light("Effects/shield-bubble", 1.45f, Palette.Cyan.WithAlpha(0.6f))
            .With(new AlphaLoop { end = 0.3f, duration = 0.7f });
        // The counter is spawned at Place, (0.3, 0.5) from the plane. The opposite offset brings
        // the bubble back to the plane's centre, while the number stays at the corner.
        bubble.LocalPosition = -ShieldDefenseController.Place;
        return new SceneObject()
            .With(new ShieldDefenseController { numLabel = label })
            .Holding(bubble, label.Owner.Scaled(CanvasScale));
    }

    /// <summary>Streaks behind the wing tips; the one on the outside of a turn is the brighter.</summary>
    private static SceneObject Vapour(string name, float leftAlpha, float rightAlpha)
    {
        static SceneObject Streak(float x, float alpha) =>
            new SceneObject("Streak")
                .At(x, -0.65f)
                .With(
                    new SpriteView(Art.Get("Effects/streak"))
                    {
                        Size = new(0.06f, 0.9f),
                        Color = Palette.Text.WithAlpha(alpha),
                        Additive = true,
                    }
                );

        // For "Left" the alphas are 0.1 at x = -0.42 and 0.4 at x = 0.42, since the right wing is
        // outside in a left turn.
        return new SceneObject(name).Holding(Streak(-WingTip, leftAlpha), Streak(WingTip, rightAlpha));
    }
}
