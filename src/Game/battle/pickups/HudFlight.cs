/*
 * Launch spawns a template and attaches the flight with its three points already set; OnFrame then
 * moves the object over two legs, destroys it and reports the arrival. The target is read once, at
 * launch.
 */
namespace Emberwing.Battle;

/// <summary>Flies a collected coin or diamond in an arc to its counter.</summary>
public sealed class HudFlight : Component
{
    private const float FlightTime = 1;

    private Vector2 start;
    private Vector2 turn;
    private Vector2 target;
    private Action? arrived;
    private float elapsed;

    public static void Launch(string path, Vector2 from, SceneObject icon, Action? arrived) =>
        UResources
            .Require<Template>(path)
            .Spawn(from)
            .Add(
                new HudFlight
                {
                    start = from,
                    turn = from + new Vector2(Rng.Range(-2f, 2f), Rng.Range(-1f, 0f)),
                    target = icon.Position,
                    arrived = arrived,
                }
            );

    protected override void OnFrame()
    {
        elapsed += Clock.Delta;
        // Runs from 0 to 2: 0.25 s gives 0.5, midway in the first leg's time, and 0.75 s gives
        // 1.5, midway in the second's. Math.Min keeps a late last frame from overshooting the
        // target.
        var half = 2 * elapsed / FlightTime;
        Owner.Position =
            half < 1
                ? Vector2.Lerp(start, turn, Ease.OutQuad.At(half))
                : Vector2.Lerp(turn, target, Ease.InQuad.At(Math.Min(half - 1, 1)));
        if (elapsed < FlightTime)
            return;
        Owner.Destroy();
        arrived?.Invoke();
    }
}
