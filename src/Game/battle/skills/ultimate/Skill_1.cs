/*
 * Fires one straight shot after another from each plane, at five times the player's power.
 */
namespace Emberwing.Battle;

/// <summary>The support planes strafe with bullets.</summary>
public sealed class Skill_1 : SquadronSkill
{
    private const float ShotInterval = 0.1f;
    /// <summary>
    /// Counts both ends of the 5 s: shots at 0, 0.1 and so on up to 5.0 make 51.
    /// </summary>
    private const int ShotCount = (int)(AttackTime / ShotInterval) + 1;
    private const float PowerFactor = 5;

    protected override IEnumerator<Wait> Attack(SceneObject plane)
    {
        for (var shot = 0; shot < ShotCount; shot++)
        {
            Volley.Centre.Fire(plane.Position, Power * PowerFactor, usingBullet);
            yield return Wait.Seconds(ShotInterval);
        }
    }
}
