/*
 * Builds the backdrop behind the menus and switches it between two looks. Build makes a canvas
 * with a solid night colour, the sky picture, a drifting cloud and three particle layers, and
 * attaches the manager, which keeps references to what changes. HomeController drives it through
 * Current: its OnEnable asks for the bright look and its OnDisable for the dimmed one.
 */
namespace UI;

/// <summary>The menus' background: alive behind the home screen, dimmed and still behind any other page.</summary>
public sealed class MainBGManager : Singleton<MainBGManager>
{
    /// <summary>
    /// The sky picture lies over solid night colour, so at 0.58 the other 0.42 of what shows is
    /// that colour, which is what dims it.
    /// </summary>
    private const float CoveredAlpha = 0.58f;
    private static readonly Vector2 SkySize = new(1440, 2400);

    public required Image flower;
    public required Image word;
    /// <summary>
    /// Build also adds these objects to the canvas from this array, so a new layer put here is both
    /// shown and switched.
    /// </summary>
    public required SceneObject[] hide;

    public static SceneObject Build()
    {
        var background = new MainBGManager
        {
            flower = Kit.Plate("backdrop", SkySize.X, SkySize.Y),
            word = Kit.Picture("Maps/cloud", 2000, 1080),
            hide = [Streaks(), Twinkles(), Embers()],
        };
        // The faint 0.07 belongs to this holder, since SetLook overwrites the alpha in the cloud's
        // own colour.
        var haze = new SceneObject("Haze") { Alpha = 0.07f }
            .At(-300, 100)
            .Holding(background.word)
            .With(new Idle(veil => veil.TweenLocalMoveX(300, 22).Ease(Ease.InOutSine).Loops(Tween.Forever, true)));
        return ScreenCanvas
            .Create("Background", Layers.Map)
            .Holding([Kit.Solid(Palette.Night).Stretched(), background.flower, haze, .. background.hide])
            .With(background);
    }

    public void onMainBoardCover() => SetLook(CoveredAlpha, alive: false);

    public void onMainBoardResume() => SetLook(1, alive: true);

    /// <summary>Stars that rush past, so that the plane seems to fly.</summary>
    private static SceneObject Streaks() =>
        new SceneObject("Streaks").With(
            new Particles(Art.Get("Effects/streak"))
            {
                Rate = 26,
                Life = (0.7f, 1.4f),
                Speed = (700, 1700),
                Size = (10, 20),
                Direction = 180,
                Spread = 0,
                FacesMotion = true,
                Area = SkySize * 1.3f,
                Color = Palette.Cyan.WithAlpha(0.6f),
                Additive = true,
            }
        );

    private static SceneObject Twinkles() =>
        new SceneObject("Twinkles").With(
            new Particles(Art.Get("Effects/star"))
            {
                Burst = 14,
                Rate = 9,
                Life = (1.2f, 2.6f),
                Speed = (30, 90),
                Size = (6, 14),
                EndScale = 3,
                Direction = 180,
                Spread = 0,
                Area = SkySize,
                Additive = true,
            }
        );

    /// <summary>
    /// Embers start in a band 700 high, set 500 below the middle, and not over the whole 2400 of
    /// the sky.
    /// </summary>
    private static SceneObject Embers() =>
        new SceneObject("Embers")
            .At(0, -500)
            .With(
                new Particles(Art.Get("Effects/glow"))
                {
                    Rate = 9,
                    Life = (2.5f, 5),
                    Speed = (50, 170),
                    Size = (14, 34),
                    EndScale = 0.4f,
                    Spread = 70,
                    Area = new(SkySize.X, 700),
                    Color = Palette.Amber,
                    Additive = true,
                }
            );

    private void SetLook(float alpha, bool alive)
    {
        // This replaces the whole colour, so a tint given to either picture would be lost at the
        // next switch.
        flower.Color = word.Color = Color.White.WithAlpha(alpha);
        foreach (var part in hide)
            part.SetActive(alive);
    }
}
