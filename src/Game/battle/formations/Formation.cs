namespace Emberwing.Battle;

/// <summary>The steps that the wave formations share.</summary>
public abstract class Formation : MotionTrail
{
    protected const float NoseUp = 0;
    protected const float NoseLeft = 90;
    protected const float NoseRight = 270;
    protected const float NoseDownLeft = 135;
    protected const float NoseDownRight = 225;

    /// <summary>Seconds between the enemies of a file that slides in.</summary>
    protected const float FileGap = 0.1f;

    /// <summary>How long a file's k-th enemy takes to its place, so that all arrive together.</summary>
    protected static float SlideTime(int k) => 1 - FileGap * k;

    /// <summary>Lets an enemy bob about the place where a move leaves it.</summary>
    protected static void HoverAfter(Tween arrival, BaseEnemy enemy) =>
        arrival.OnComplete(() =>
            enemy.Owner.Add(
                new UIRandomMove
                {
                    Radius = 0.12f,
                    offset = 0.1f,
                    Speed = 0.08f,
                }
            )
        );

    protected static void StopHover(BaseEnemy enemy) => enemy.Owner.Get<UIRandomMove>()?.Enabled = false;

    /// <summary>Sends an enemy along its heading, far enough to cross the field and reach the wall below.</summary>
    protected static void FlyAcross(BaseEnemy enemy, float duration) =>
        enemy.Owner.TweenMove(enemy.Owner.Position + 30 * enemy.Owner.Up, duration);

    /// <summary>Moves and turns an enemy about a point.</summary>
    protected static void Swing(BaseEnemy enemy, Vector2 pivot, float degrees)
    {
        enemy.Owner.Position = pivot + (enemy.Owner.Position - pivot).Rotated(degrees);
        enemy.Owner.Rotation += degrees;
    }

    /// <summary>Fires some independent random picks of a list; a pick of a destroyed enemy is wasted.</summary>
    protected void Volley(int picks, List<BaseEnemy> enemies)
    {
        for (var i = 0; i < picks && enemies.Count > 0; i++)
            if (Rng.Pick(enemies).OrNull() is { } enemy)
                Fire(enemy);
    }

    /// <summary>Has an enemy fire at an interval for as long as it lives.</summary>
    protected IEnumerator<Wait> KeepFiring(BaseEnemy enemy, float delay, float interval)
    {
        yield return Wait.Seconds(delay);
        while (enemy.Exists())
        {
            Fire(enemy);
            yield return Wait.Seconds(interval);
        }
    }
}
