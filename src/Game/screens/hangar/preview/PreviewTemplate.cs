/*
 * Builds the stage on which the hangar shows a loadout, and the effect for an upgrade. Build
 * creates the weapons and the skill button, hands them to a DisplayPlane, and then nests them so
 * that each moving part has an object of its own to move. The DisplayPlane that it returns drives
 * the models, shots and bursts from then on. UpgradeEffect is a separate template that plays by
 * itself and is removed by its own timer.
 */
namespace Emberwing.Screens;

/// <summary>The hangar's stage: the plane on its dial, its ultimate skill, and the effects of an upgrade.</summary>
internal static class PreviewTemplate
{
    /// <summary>Added to the drawing order of what must stay readable over the plane and its shots.</summary>
    public const int OverShots = 15;

    /// <summary>How much larger than in battle the plane is shown.</summary>
    private const float Zoom = 1.75f;
    private const float DialSize = 700;

    /// <summary>Builds the stage; the stats that it fills in are left for the caller to place.</summary>
    public static DisplayPlane Build()
    {
        var weapons = WeaponController.Create(forDisplay: true);
        // DisplayPlane and LevelCycle get the same controller, so the level steps act on the very
        // weapons that DisplayPlane sets up.
        var controller = weapons.Require<WeaponController>();
        var skillIcon = Kit.Picture(null, 132, 132).At(0, 24);
        var skillName = Kit.Text("", Styles.Badge.In(Palette.Gold) with { Size = 30 }, 230).Dock(Anchor.Bottom);
        var skill = SkillButton(skillIcon, skillName);
        var display = new DisplayPlane
        {
            weaponController = controller,
            levelCycle = new LevelCycle { weaponController = controller },
            huiPlane = Kit.Picture(null, 380, 380).Tinted(Palette.Night.WithAlpha(0.4f)).At(26, -40),
            plane = ModelHolder("Plane"),
            armor = ModelHolder("Armor"),
            proEffects = [Sparkles("Effects/star", Palette.Gold, 18), Sparkles("Effects/spark", Palette.Cyan, 30)],
            kill = skill,
            killImg = skillIcon,
            killName = skillName,
            detail = Kit.Text("", Styles.Body.Left() with { Size = 32 }, 920, 84),
            harm = StatBar.Create(LString.MagazineDialog_Harm, "damage", Palette.Amber),
            life = StatBar.Create(LString.MagazineDialog_Life, "life", Palette.Good),
            combat = StatBar.Create(LString.MagazineDialog_Combat, "power", Palette.Cyan),
        };
        // Hooked up only now, because the display needs the button to be built and the handler
        // needs the display.
        skill.Clicked += display.ShowSkillDetail;

        // These bursts do not play on their own; DisplayPlane plays them when it refreshes the
        // stats of an improved piece.
        var bursts = new SceneObject("Bursts") { SortOffset = OverShots }.With(display.proEffects);
        // The bobbing moves this outer object, while DisplayPlane slides the plane's holder inside
        // it, so the two tweens never set the same position. It rises 12 units in 1.8 seconds and
        // returns in as many.
        var ship = new SceneObject("Ship")
            .With(new Idle(o => o.TweenLocalMoveY(12, 1.8f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true)))
            .Holding(display.plane, display.armor, new SceneObject("Rig").Scaled(Zoom).Holding(weapons));
        // The flat picture stays outside the ship, so the shadow keeps still while the plane bobs.
        var centre = new SceneObject("Centre")
            .At(0, -72)
            .Holding(Kit.Glow(Palette.Blue.WithAlpha(0.5f), 820), Dial(), display.huiPlane, ship, bursts);
        // DisplayPlane hides the skill and ends the tweens on its object before each pop.
        // ButtonTween sits on this wrapper, out of reach of both.
        var corner = new SceneObject("SkillCorner") { SortOffset = OverShots, Size = skill.Owner.Size }
            .Dock(Anchor.TopRight, 36, 14)
            .With(new ButtonTween())
            .Holding(skill);
        // LevelCycle runs routines, so it has to be attached to an object as well as referenced by
        // the display.
        return new SceneObject("Stage")
            .Holding(centre, corner)
            .With(new ShotWindow { ShotScale = 1.35f }, display.levelCycle)
            .Add(display);
    }

    /// <summary>
    /// The scale stays on the holder while models come and go: one spawned at 0.5 ends at 0.5 *
    /// 1.75 = 0.875 times the canvas units per world unit. DisplayPlane destroys the holder's first
    /// child at each change, so put nothing else in it.
    /// </summary>
    private static SceneObject ModelHolder(string name) =>
        new SceneObject(name).Scaled(Zoom * Camera.CanvasUnitsPerWorldUnit);

    /// <summary>
    /// One full turn in 90 seconds at an even pace, so the loop restarts without a visible jump.
    /// </summary>
    private static SceneObject Dial() =>
        Kit.Picture("Ui/dial", DialSize, DialSize)
            .Owner.With(new Idle(dial => dial.TweenSpin(-360, 90).Ease(Ease.Linear).Loops(Tween.Forever)));

    private static Button SkillButton(Image icon, Label name)
    {
        var mark = Kit.Icon("info", 44).At(62, 72);
        var face = Kit.Box(230, 190).Holding(Kit.Glow(Palette.Amber.WithAlpha(0.4f), 230).At(0, 24), icon, mark, name);
        return Kit.Pressable("UltimateSkill", face);
    }

    /// <summary>
    /// A single burst of the given count, thrown out at varied speeds, slowed by drag and shrinking
    /// to 0.4 of its size.
    /// </summary>
    private static Particles Sparkles(string picture, Color color, int count) =>
        new(Art.Get(picture))
        {
            PlayOnEnable = false,
            Burst = count,
            Life = (0.5f, 0.9f),
            Speed = (300, 760),
            Size = (26, 64),
            Area = new(220),
            Gravity = new(0, 420),
            Drag = 2.5f,
            EndScale = 0.4f,
            FacesMotion = true,
            Color = color,
            Additive = true,
        };

    /// <summary>Rings of light that climb the plane. It is laid nearly flat where it is spawned.</summary>
    [Template(MagazineDialog.UpgradeEffectPath)]
    private static SceneObject UpgradeEffect()
    {
        const int Rings = 3;
        // The rings start at 0, 0.14 and 0.28 seconds, so the last one ends at 0.28 + 0.7 = 0.98.
        const float Stagger = 0.14f;
        const float RiseSeconds = 0.7f;
        const float Reach = 620;

        // Each ring climbs from -620 to 620 while its alpha follows a sine from 0 to pi: unseen at
        // both ends and brightest halfway. It starts at alpha 0 so that it stays unseen during its
        // pause.
        SceneObject Ring(int index) =>
            new SceneObject("Ring") { Alpha = 0 }
                .At(0, -Reach)
                .Holding(Light("Ui/ring", 560, Palette.Gold), Light("Ui/glow", 700, Palette.Amber.WithAlpha(0.5f)))
                .With(
                    new Idle(ring =>
                        Tween
                            .Sequence(ring)
                            .Pause(index * Stagger)
                            .Then(ring.TweenLocalMoveY(Reach, RiseSeconds))
                            .With(Tween.Number(ring, 0, MathF.PI, RiseSeconds, arc => ring.Alpha = MathF.Sin(arc)))
                    )
                );

        // The delay is 3 * 0.14 + 0.7 = 1.12 seconds, a little after the last ring has faded. It
        // follows the constants, so more rings or a slower rise are not cut short.
        return new SceneObject { SortOffset = OverShots }
            .With(new AutoDestroy { delay = Rings * Stagger + RiseSeconds })
            .Holding([.. Enumerable.Range(0, Rings).Select(Ring)]);
    }

    /// <summary>
    /// Additive drawing brightens what lies behind, so overlapping rings and glows add up.
    /// </summary>
    private static Image Light(string picture, float size, Color color) =>
        Kit.Box(size, size, "Light").Add(new Image(Art.Get(picture)) { Color = color, Additive = true });
}
