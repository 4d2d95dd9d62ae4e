/*
 * Runs the sun's life as one coroutine: place and swell, fire volleys, shrink, hide. The sun
 * object belongs to the template's root, whose lifetime must cover all 7 s of this.
 */
namespace Emberwing.Battle;

/// <summary>A small sun ignites ahead of the plane and sprays fire in eight directions.</summary>
public sealed class Skill_8008 : UltimateSkill
{
    private const float _existTime = 5;
    private const float hitEnemyInterval = 0.1f;
    /// <summary>
    /// 5 / 0.1 gives 50 volleys, each of eight flames, so 400 bullets a cast.
    /// </summary>
    private const int VolleyCount = (int)(_existTime / hitEnemyInterval);
    private const float SwellTime = 1;

    private static readonly float[] eulersZ = [0, 45, 90, 135, 180, 225, 270, 315];
    private static readonly Volley Flare = Volley.Fan(eulersZ);

    public required SceneObject ballShowObject;

    /// <summary>The sun's bullet.</summary>
    public required Template ballObj;

    protected override void OnStart() => Run(Shine());

    private IEnumerator<Wait> Shine()
    {
        // The position is read once at the cast, so the sun stays there when the plane moves on.
        ballShowObject.Position = Player.Ins.Owner.Position + Vector2.UnitY;
        ballShowObject.SetActive(true);
        ballShowObject.TweenScale(1, SwellTime).From(0).Ease(Ease.OutBack);
        Shake(_existTime);
        // Firing waits until the sun has its full size.
        yield return Wait.Seconds(SwellTime);

        for (var volley = 0; volley < VolleyCount; volley++)
        {
            Flare.Fire(ballShowObject.Position, Power, ballObj);
            yield return Wait.Seconds(hitEnemyInterval);
        }

        ballShowObject.TweenScale(0, SwellTime).Ease(Ease.InBack);
        yield return Wait.Seconds(SwellTime);
        ballShowObject.SetActive(false);
    }
}
