namespace Emberwing.Weapons;

/// <summary>A beam that hits every enemy inside it at a steady rate. Its owner shows and hides it.</summary>
public sealed class Laser : BaseBullet
{
    /// <summary>Keeps a sum of frame times from falling just short of a whole number of frames.</summary>
    private const float Rounding = 1e-4f;

    /// <summary>The seconds between two hits.</summary>
    public float damageRate;

    private readonly List<BaseEnemy> attackEnemys = [];
    private float timer;

    protected override void OnTriggerEnter(Trigger other)
    {
        if (EnemyOn(other.Body) is { } enemy && !attackEnemys.Contains(enemy))
            attackEnemys.Add(enemy);
    }

    protected override void OnTriggerExit(Trigger other)
    {
        if (EnemyOn(other.Body) is { } enemy)
            attackEnemys.Remove(enemy);
    }

    protected override void OnFrame()
    {
        attackEnemys.RemoveAll(static enemy => !enemy.Exists());
        var needAttack = attackEnemys.Count > 0;
        timer = needAttack ? timer + Clock.Delta : 0;
        if (!needAttack || timer + Rounding < damageRate)
            return;
        timer = 0;
        // By index, as a kill may end the battle and switch the beam off.
        for (var i = 0; i < attackEnemys.Count; i++)
            attackEnemys[i].OrNull()?.Hit(this);
    }

    protected override void OnInvisible() { }

    /// <summary>A hidden beam is not told who leaves it, so it forgets them all.</summary>
    protected override void OnDisable()
    {
        attackEnemys.Clear();
        timer = 0;
    }
}
