/*
 * Builds the object tree of the battle screen in one go and exposes the pieces that start hidden:
 * the timers, the upgrade button, the pilot panel and the tip. The property initialisers run
 * before the constructor's body, so these pieces exist when it hangs them under Root. Pause, life
 * and skills sit under controls, which Readouts hands to UITopScore as one object.
 */
namespace Emberwing.Battle;

/// <summary>The battle's interface. Everything is docked to the game area, so it holds in any window.</summary>
internal sealed class HudTemplate
{
    private const float Margin = 24;
    private const float CounterWidth = 240;
    private const float CounterHeight = 68;
    /// <summary>
    /// Clears what stands above: the second counter ends at 24 + 78 + 68 = 170, the pause button at
    /// 24 + 104 = 128.
    /// </summary>
    private const float BelowCounters = 250;

    public HudTemplate()
    {
        // GameManager.Ins is looked up at the click, not when the button is built.
        var pause = Kit.BackButton(Kit.IconButton("pause", 104), () => GameManager.Ins.OnPauseGameClick());
        var controls = new SceneObject("Controls").Fill();
        // Invisible at first, with alpha 0. LifeGauge holds it, but it hangs from Root, so hiding
        // controls leaves it be.
        var glow = Vignette(Palette.Bad.WithAlpha(0));
        controls.Holding(pause.Dock(Anchor.TopRight, Margin, Margin), Life(glow));
        controls.Holding(SkillController.Create(), DriverSkillManager.Create());
        var timers = Kit.Column(16, WeaponTimer, ShellTimer).Dock(Anchor.BottomLeft, Margin + 16, 260);

        Root = new SceneObject("Hud").Fill().Holding(glow, TopShade());
        Root.Holding(Readouts(controls), timers, controls);
        Root.Holding(PilotPanel, UpgradeButton, Tip);
    }

    public SceneObject Root { get; }
    public BuffTimer WeaponTimer { get; } = BuffRing();
    public BuffTimer ShellTimer { get; } = BuffRing();
    public SceneObject UpgradeButton { get; } = Upgrade();
    public SceneObject PilotPanel { get; } = Pilot();
    public SceneObject Tip { get; } = SteeringTip();

    /// <summary>A glow along the edges of its parent.</summary>
    public static Image Vignette(Color color) =>
        new SceneObject("Vignette").Fill().Add(new Image(Art.Get("Effects/vignette")) { Color = color });

    /// <summary>Keeps the score readable when ships fly under it.</summary>
    private static SceneObject TopShade() =>
        new SceneObject("Shade").DockTop(220).With(new Image(Art.Get("Effects/top-shade")));

    private static SceneObject Readouts(SceneObject controls)
    {
        var (coins, coinIcon, coinText) = Counter("coin", Palette.Gold, row: 0);
        var (diamonds, diamondIcon, diamondText) = Counter("diamond", Palette.Cyan, row: 1);
        var score = Kit.Text(0.ToString("D8"), Styles.Title with { Size = 64 }, 400).Dock(Anchor.Top, 0, Margin);
        var bossLife = BossBar();

        // The track is 8 longer than the bar and the fill is inset by 4 at either end, so the fill
        // is exactly BarLength long.
        var track = Kit.Solid(Palette.Blue.WithAlpha(0.55f), 18, UITopScore.BarLength + 8)
            .Holding(Kit.Solid(Palette.Night.WithAlpha(0.85f)).Stretched(2, 2, 2, 2));
        var fill = Kit.Solid(Palette.Cyan).Stretched(5, 4, 5, 4);
        (fill.Fill, fill.FillAmount) = (ImageFill.Vertical, 0);
        Image[] marks = [Kit.Icon("star", 40), Kit.Icon("star", 40)];
        // ConvertAll keeps the order, so each light has the index of its star; the call also hangs
        // the light under the star.
        var lights = Array.ConvertAll(marks, MarkLight);
        var marker = Kit.Picture("Atlas/Sprites/1001", 56, 56).At(0, UITopScore.BarFoot);
        var percent = Kit.Text("0%", Styles.Badge with { Size = 30 }, 90).At(0, UITopScore.BarFoot - 56);
        // With its middle half of BarLength above BarFoot, the track has the foot of its fill at
        // BarFoot, where the marker starts.
        var progress = Kit.Box(90, UITopScore.BarLength, "Progress")
            .Dock(Anchor.Right, 12, 150)
            .Holding(track.Holding(fill).At(0, UITopScore.BarFoot + UITopScore.BarLength / 2))
            .Holding(marks[0], marks[1], marker, percent);

        // Of the two hide lists, one has the counters, score, progress and controls, the other
        // controls alone. A new readout has to be added to the first if it is to go with the rest.
        return new SceneObject("Readouts")
            .Fill()
            .Holding(coins, diamonds, score, bossLife, progress)
            .With(
                new UITopScore
                {
                    scoreText = score,
                    coinText = coinText,
                    CoinIcon = coinIcon,
                    diamondText = diamondText,
                    diamondIcon = diamondIcon,
                    levelProgress = marker,
                    sliderFg = fill,
                    progressDes = percent,
                    progressPoints = marks,
                    bgTween = lights,
                    BossLife = bossLife,
                    hideByFlyObjInNormal = [coins, diamonds, score, progress, controls],
                    hideByFlyObjInBoss = [controls],
                }
            );
    }

    private static SceneObject MarkLight(Image mark)
    {
        var light = Kit.Glow(Palette.Gold, 110).Owner.With(new AlphaLoop { end = 0.25f, duration = 0.6f });
        // Puts the light behind its star, though it is the star's child.
        light.SortOffset = -1;
        mark.Holding(light);
        return light;
    }

    private static (SceneObject Plate, SceneObject Icon, Label Text) Counter(string icon, Color color, int row)
    {
        var picture = Kit.Icon(icon, 52).Dock(Anchor.Left, 14);
        var text = Kit.Text("0", Styles.Number.In(color).Right() with { Size = 38 }, 150).Dock(Anchor.Right, 22);
        // Rows are 68 + 10 = 78 apart: row 0 is 24 from the top and row 1 is 102.
        var plate = Kit.Plate("pill", CounterWidth, CounterHeight)
            .Dock(Anchor.TopLeft, Margin, Margin + row * (CounterHeight + 10))
            .Holding(picture, text);
        return (plate, picture, text);
    }

    private static BossLifeBar BossBar()
    {
        // Kit.Bar brings a fill of its own, here in a pale colour, which serves as the trail; the
        // red one is laid over it as the true life.
        var bar = Kit.Bar(500, 30, Color.Hex(0xFFE0C0));
        var fill = Kit.Plate("bar-fill").Tinted(Color.Hex(0xFF3F55)).Stretched(3, 3, 3, 3);
        fill.Fill = ImageFill.Horizontal;
        var title = Kit.Text("", Styles.Badge.In(Color.Hex(0xFFD0D0)), 360);
        // The boss often flies under its own name.
        var plaque = Kit.Plate("ribbon", 500, 46).Tinted(Palette.Night.WithAlpha(0.85f)).At(0, -40).Holding(title);
        // Has to start hidden: BossLifeBar.Show sets the title and resets the trail just when the
        // object is inactive.
        return bar.Holding(fill, plaque)
            .Dock(Anchor.Top, 0, 122)
            .Owner.Hidden()
            .Add(
                new BossLifeBar
                {
                    hpSlider = fill,
                    Trail = bar.Fill,
                    Title = title,
                }
            );
    }

    private static SceneObject Life(Image glow)
    {
        var bar = Kit.Bar(400, 24, Palette.Good).Dock(Anchor.Bottom, 0, 34);
        return bar.Holding(Kit.Icon("life", 48).Dock(Anchor.Left, -40))
            .Owner.With(new LifeGauge { Fill = bar.Fill, Glow = glow });
    }

    /// <summary>
    /// Called once for each timer property, so the two share no objects. The icon has no picture
    /// yet.
    /// </summary>
    private static BuffTimer BuffRing()
    {
        var ring = Kit.Picture("Ui/ring", 104, 104).Tinted(Palette.Good);
        ring.Fill = ImageFill.Radial;
        var icon = Kit.Picture(null, 96, 96);
        return Kit.Picture("Ui/circle", 104, 104)
            .Tinted(Palette.Night.WithAlpha(0.7f))
            .Holding(icon, ring)
            .Owner.Hidden()
            .Add(new BuffTimer { Icon = icon, Remaining = ring });
    }

    private static SceneObject Upgrade()
    {
        // The price goes into the text once, as the HUD is built.
        var price = Kit.Row(8, Kit.Icon("diamond", 40), Kit.Text($"{GameManager.upWeaponCost}", Styles.Number));
        var face = Kit.Plate("panel", 400, 150)
            .Holding(Kit.Icon("weapon-up", 100).Dock(Anchor.Left, 22))
            .Holding(
                Kit.Label("Battle_MaxWeapons", Styles.Badge with { Size = 36 }, 250).At(56, 28),
                price.At(56, -28)
            );
        return Kit.Pressable("UpWeapon", face)
            .OnClick(() => GameManager.Ins.ClickOnUpWeapon())
            .Dock(Anchor.TopRight, Margin, BelowCounters)
            .Owner.With(new FadeIn())
            .Hidden();
    }

    private static SceneObject Pilot()
    {
        var panel = Kit.Box(520, 150, "PilotPanel").Dock(Anchor.TopLeft, Margin, BelowCounters);
        panel.Holding(DriverInfoDisPlay.Create());
        return panel.With(new FadeIn()).Hidden();
    }

    private static SceneObject SteeringTip()
    {
        var hand = Kit.Icon("hand", 110).At(-110, 130);
        // A sweep from −110 to 110 takes 0.9 s and yoyo plays it backwards, so the hand is back
        // after 1.8 s.
        hand.Owner.Add(
            new Idle(icon => icon.TweenLocalMoveX(110, 0.9f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true))
        );
        return Kit.Plate("pill", 860, 96)
            .Holding(Kit.Label("Battle_SteerHint", Styles.Body, 800, 80), hand)
            .At(0, -120)
            .Owner.With(new PlayHelp(), new FadeIn())
            .Hidden();
    }

    private sealed class FadeIn : Component
    {
        /// <summary>
        /// Runs at each activation and starts from 0, so a piece fades in afresh whenever it is
        /// shown. RealTime keeps the fade independent of the game's own clock.
        /// </summary>
        protected override void OnEnable() => Owner.TweenFade(1, 0.25f).From(0).RealTime();
    }
}
