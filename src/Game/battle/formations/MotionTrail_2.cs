/*
 * Hangs four arms of three ships under a hub, then spins the hub so that the arms turn with it.
 * SpawnEnemy starts the arms and sets StartRotate for 1 s later, which shows the turret, loads the
 * weapon and starts the volleys. The turret is hidden from Create until then, and again once
 * FinishMotion runs.
 */
namespace Emberwing.Battle;

/// <summary>A cross of twelve that turns about a turret. The turret fires until the cross is shot down.</summary>
public sealed class MotionTrail_2 : Formation
{
    private const int ArmLength = 3;
    /// <summary>
    /// A full turn takes 4 s, the same as the firing period, so the hub is at about the same angle
    /// for each volley.
    /// </summary>
    private const float DegreesPerSecond = -90;
    private static readonly Vector2 Hub = new(0, 1);

    /// <summary>The turning point, which carries the cross.</summary>
    public required SceneObject enemyParent { get; init; }

    /// <summary>The turret.</summary>
    public required SceneObject bulletCenter { get; init; }

    public required EnemyWeapons enemyWeapons { get; init; }

    public override void FinishMotion()
    {
        base.FinishMotion();
        bulletCenter.SetActive(false);
    }

    internal static SceneObject Create()
    {
        var weapon = EnemyWeapons.Create();
        var turret = new SceneObject("Turret") { SortOrder = Layers.Enemies }
            .Holding(
                ShipParts.Glow(1.9f, Color.Hex(0xFF3355, 0.5f)).With(new Flicker { Amount = new(0.1f), Speed = 9 }),
                new SceneObject("Hull").Scaled(0.6f).With(new SpriteView(Art.Get("Ships/Enemies/hub")))
            )
            .Hidden();
        var hub = new SceneObject("Hub") { LocalPosition = Hub }.Holding(turret, weapon);
        return new SceneObject()
            .Holding(hub)
            .With(
                new MotionTrail_2
                {
                    enemyParent = hub,
                    bulletCenter = turret,
                    enemyWeapons = weapon.Require<EnemyWeapons>(),
                }
            );
    }

    protected override void SpawnEnemy()
    {
        SpawnColumn(new(-4, 1.8f), Vector2.UnitY, NoseRight);
        SpawnColumn(new(4, 0.2f), -Vector2.UnitY, NoseLeft);
        Run(SpawnRow(new(-4, 1), NoseUp));
        Run(SpawnRow(new(4, 1), NoseDown));
        // The upright arms need this same 1 s to slide in before the hub starts to turn.
        After(1, StartRotate);
    }

    /// <summary>
    /// The upper arm stands at y 1.8, 2.8 and 3.8, the lower at 0.2, −0.8 and −1.8, so both start
    /// 0.8 from the hub at y 1.
    /// </summary>
    private void SpawnColumn(Vector2 startPos, Vector2 step, float rotation)
    {
        for (var k = 0; k < ArmLength; k++)
            Spawn(startPos + k * step, rotation, enemyParent).Owner.TweenMoveX(Hub.X, 1);
    }

    private IEnumerator<Wait> SpawnRow(Vector2 startPos, float rotation)
    {
        for (var k = 0; k < ArmLength; k++)
        {
            // The first ship goes furthest in: from x −4 they stop at −1, −2 and −3, each behind
            // the one before.
            var x = startPos.X - MathF.Sign(startPos.X) * (ArmLength - k);
            Spawn(startPos, rotation, enemyParent).Owner.TweenMoveX(x, SlideTime(k));
            yield return Wait.Seconds(FileGap);
        }
    }

    private void StartRotate()
    {
        bulletCenter.SetActive(true);
        bulletCenter.Scaled(0).TweenScale(1, 0.4f).Ease(Ease.OutBack);
        // Has to come before EnemyShoot, whose first call is 1 s away.
        enemyWeapons.AnalyzingWeapon(
            WeaponText((int)EnemyWeaponType.Circle, enemyData.controlArgs * EnemySpawn.Ins.levelArgs)
        );
        enemyParent.Add(Rotate.Spin(DegreesPerSecond));
        Every(delay: 1, period: 4, EnemyShoot);
    }

    private void EnemyShoot() => enemyWeapons.StartShoot();
}
