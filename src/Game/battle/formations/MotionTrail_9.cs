/*
 * Blinks a warning and then drops stones, in one routine that SpawnEnemy starts and that ends the
 * wave itself. The blinks take 2.5 s and the stones 4.5 s, so FinishMotion comes at 7 s.
 * CheckMotionFinish is empty, so shooting the stones does not bring that forward. Converge and
 * ExploreTween are further routines, built about targetCenter, which do nothing until they are
 * run.
 */
namespace Emberwing.Battle;

/// <summary>A blinking warning, then a rain of stones. The stones outlive the wave.</summary>
public sealed class MotionTrail_9 : Formation
{
    private const string StonePath = "Enemies/Enemy_Stone";
    private const int Blinks = 5;
    private const float HalfBlink = 0.25f;
    private const int Stones = 15;
    private const float StoneGap = 0.3f;
    private const float FallTime = 1.6f;
    private const int lineCount = 10;
    private const int Blasts = 13;

    /// <summary>Where the converging files meet.</summary>
    public required MotionTrail_9_Center targetCenter { get; init; }

    public required SceneObject larserWaring { get; init; }
    /// <summary>
    /// May be null: ExploreTween then shakes the camera without a blast or a sound.
    /// </summary>
    public Template? explosionPrefab { get; init; }

    public IEnumerator<Wait> SpawnFromUpLeft(Vector2 startPos) => Converge(startPos, NoseDownRight);

    public IEnumerator<Wait> SpawnFromUpRight(Vector2 startPos) => Converge(startPos, NoseDownLeft);

    public IEnumerator<Wait> SpawnFromDownLeft(Vector2 startPos) => Converge(startPos, -45);

    public IEnumerator<Wait> SpawnFromDownRight(Vector2 startPos) => Converge(startPos, 45);

    /// <summary>A run of explosions about the meeting point.</summary>
    public IEnumerator<Wait> ExploreTween()
    {
        // Thirteen steps of 0.2 s make 2.6 s. With the centre at y 1, the blasts fall between y
        // 0.2 and 3, more above it than below.
        for (var blast = 0; blast < Blasts; blast++)
        {
            if (explosionPrefab is not null)
            {
                explosionPrefab.Spawn(
                    targetCenter.Owner.Position + new Vector2(Rng.Range(-2f, 2), Rng.Range(-0.8f, 2))
                );
                GamingSoundController.Ins.PlayExplosionClip(0.05f);
            }
            Camera.Shake(duration: 0.05f, strength: 0.1f);
            yield return Wait.Seconds(0.2f);
        }
    }

    internal static SceneObject Create()
    {
        // Add gives back the component and not the object, so centre can serve as targetCenter and
        // still be held as a child below.
        var centre = new SceneObject("Centre").At(0, 1).Add(new MotionTrail_9_Center());
        var warning = new SceneObject("Warning") { SortOrder = Layers.Effects }
            .At(0, 2.6f)
            .Holding(
                ShipParts.Glow(3, Color.Hex(0xFF3355, 0.45f)),
                new SceneObject("Sign").Scaled(1.2f).With(new SpriteView(Art.Get("Effects/warning-sign"))),
                FallingMark(-1.9f, 0.3f),
                FallingMark(-1.1f, -0.2f),
                FallingMark(1.1f, -0.2f),
                FallingMark(1.9f, 0.3f)
            )
            .Hidden();
        return new SceneObject()
            .Holding(centre, warning)
            .With(
                new MotionTrail_9
                {
                    targetCenter = centre,
                    larserWaring = warning,
                    explosionPrefab = Explosions.Small,
                }
            );
    }

    protected override void SpawnEnemy() => Run(DownStone());

    protected override void CheckMotionFinish() { }

    /// <summary>A red streak that shows which way the danger comes.</summary>
    private static SceneObject FallingMark(float x, float y) =>
        new SceneObject("Streak")
            .At(x, y)
            .With(
                new SpriteView(Art.Get("Effects/streak"))
                {
                    Size = new(0.3f, 2.2f),
                    Color = Color.Hex(0xFF5040),
                    Additive = true,
                }
            );

    private IEnumerator<Wait> DownStone()
    {
        for (var blink = 0; blink < Blinks; blink++)
        {
            larserWaring.SetActive(true);
            yield return Wait.Seconds(HalfBlink);
            // Each blink ends hidden, so the sign is out of sight when the stones start.
            larserWaring.SetActive(false);
            yield return Wait.Seconds(HalfBlink);
        }
        for (var i = 0; i < Stones; i++)
        {
            // Made from the template and not by the formation's Spawn, so Init has to be called
            // here to give the stone its enemyData.
            var stone = UResources.Require<Template>(StonePath).Spawn(new(Rng.Range(-2.5f, 2.5f), 7), NoseDown);
            stone.Require<BaseEnemy>().Init(enemyData);
            stone.TweenMoveY(-10, FallTime);
            yield return Wait.Seconds(StoneGap);
        }
        // The last stone starts at 6.7 s and ends its fall at 8.3 s, 1.3 s after this.
        FinishMotion();
    }

    private IEnumerator<Wait> Converge(Vector2 startPos, float rotation)
    {
        for (var i = 0; i < lineCount; i++)
        {
            var ship = Spawn(startPos, rotation).Owner;
            // The target is read at launch, so a ship does not follow a centre that moves later.
            // The last of the ten leaves at 4.5 s and arrives at 7.5 s.
            ship.TweenMove(targetCenter.Owner.Position, 3)
                .OnComplete(targetCenter.OnEnemyArrivedNotify)
                .OnComplete(ship.Destroy);
            yield return Wait.Seconds(0.5f);
        }
    }
}
