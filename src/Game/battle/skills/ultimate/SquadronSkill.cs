/*
 * Flies the planes in and out and leaves the attack itself to the subclass. Each plane rises, and
 * its tween's end starts its own Sortie, which waits for Attack, lingers and then turns back.
 */
namespace Emberwing.Battle;

/// <summary>Five support planes rise in a wedge, attack, and peel off from the middle outwards.</summary>
public abstract class SquadronSkill : UltimateSkill
{
    public const int planeCount = 5;

    protected const float AttackTime = 5;

    private const float Rise = 4;
    private const float RiseTime = 0.4f;
    private const float TurnTime = 0.25f;
    private const float LeaveTime = 1;

    /// <summary>
    /// Ordered from the middle outwards, with Lingering in step; both need planeCount entries.
    /// </summary>
    private static readonly Vector2[] StartPos = [new(0, -7), new(-1, -7.5f), new(1, -7.5f), new(-2, -8), new(2, -8)];
    private static readonly float[] Lingering = [0, 0.5f, 0.5f, 1, 1];

    public required Template usingBullet;
    public required Template planeObj;

    protected abstract IEnumerator<Wait> Attack(SceneObject plane);

    protected override void OnStart()
    {
        for (var i = 0; i < planeCount; i++)
        {
            // Declared inside the loop, so each callback keeps its own plane and delay.
            var (plane, lingering) = (planeObj.Spawn(StartPos[i], parent: Owner), Lingering[i]);
            plane.TweenMoveY(Rise, RiseTime).Relative().OnComplete(() => Run(Sortie(plane, lingering)));
        }
    }

    private IEnumerator<Wait> Sortie(SceneObject plane, float lingering)
    {
        // Waits for the whole attack, so its length sets when the plane leaves.
        yield return Wait.For(Run(Attack(plane)));
        yield return Wait.Seconds(lingering);
        plane.TweenRotate(180, TurnTime);
        plane.TweenMoveY(-Rise, LeaveTime).Relative();
    }
}
