/*
 * Ties a halo on the plane to the gauge's aura. DriverSkillManager switches the aura on and off
 * with the skill; enabling it builds a new halo under the player, and disabling it destroys that
 * halo.
 */
namespace Emberwing.Battle;

/// <summary>The blaze round the full gauge. While it shows, the plane wears one too.</summary>
public sealed class RageAura : Component
{
    private SceneObject? halo;

    public static SceneObject Build(float gaugeSize)
    {
        var flames = Kit.Picture("Skills/rage-aura", gaugeSize * 1.7f, gaugeSize * 1.7f).Owner;
        // These flames ignore the time scale and keep turning when the guide stops the clock.
        return new SceneObject("Aura")
            .With(new RageAura())
            .Holding(Kit.Glow(Palette.Amber, gaugeSize * 2.2f), flames.With(Rotate.Spin(-160, timeScale: false)));
    }

    protected override void OnEnable()
    {
        // Built anew each time, so the opening ring and burst play at every start of the skill.
        halo = new SceneObject("RageHalo") { SortOrder = Layers.Skills }
            .With(
                Explosions.Swell("Skills/cast-ring", 0.6f, 7, 0.5f, Palette.Amber),
                SkillParts.Sparks(Palette.Amber, burst: 18, rate: 10)
            )
            .Holding(
                ShipParts.Glow(2.2f, Palette.Amber.WithAlpha(0.3f)),
                SkillParts.Picture("rage-aura").With(Rotate.Spin(-200), new Flicker { Amount = new(0.04f), Speed = 14 })
            );
        halo.SetParent(Player.Ins);
    }

    protected override void OnDisable() => halo?.Destroy();
}
