using System.Globalization;

namespace Emberwing.Battle;

/// <summary>A formation: it spawns and moves one wave's enemies, and reports its end once.</summary>
public abstract class MotionTrail : Component
{
    /// <summary>The rotation of a ship whose nose points down the screen.</summary>
    protected const float NoseDown = 180;

    public readonly List<BaseEnemy> motionsEnemys = [];

    public Action? WaveFinished { get; set; }

    /// <summary>The row that all of the formation's enemies are made from; set by <see cref="Init"/>.</summary>
    public EnemyData enemyData { get; private set; } = null!;

    /// <summary>A weapon's type and damage, written so that a decimal comma cannot split them.</summary>
    public static string WeaponText(int weaponType, float damage) =>
        string.Create(CultureInfo.InvariantCulture, $"{weaponType},{damage}");

    public void Init(EnemyData baseEnemy)
    {
        enemyData = baseEnemy;
        SpawnEnemy();
    }

    /// <summary>Ends the wave, and takes the enemies that are still the formation's children with it.</summary>
    public virtual void FinishMotion()
    {
        EventManager.EnemyDestroyed.Unlisten(RemoveEnemyFromDestory);
        CancelCalls();
        StopRoutines();
        var finished = WaveFinished;
        WaveFinished = null;
        finished?.Invoke();
        Owner.Destroy();
    }

    protected abstract void SpawnEnemy();

    /// <summary>Hears of every enemy destroyed anywhere, not only the formation's own.</summary>
    protected virtual void RemoveEnemyFromDestory(BaseEnemy enemy)
    {
        motionsEnemys.Remove(enemy);
        CheckMotionFinish();
    }

    protected virtual void CheckMotionFinish()
    {
        if (motionsEnemys.Count == 0)
            FinishMotion();
    }

    /// <summary>Spawns a listed enemy as the formation's child.</summary>
    protected BaseEnemy Spawn(Vector2 position, float rotation = NoseDown) => Spawn(position, rotation, Owner);

    /// <summary>Spawns a listed enemy under any parent (null for none), by default from the row's template.</summary>
    protected BaseEnemy Spawn(Vector2 position, float rotation, SceneObject? parent, string? path = null)
    {
        var template = UResources.Require<Template>(path ?? enemyData.Prefab);
        var enemy = template.Spawn(position, rotation, parent).Require<BaseEnemy>();
        enemy.Init(enemyData);
        motionsEnemys.Add(enemy);
        return enemy;
    }

    /// <summary>Has an enemy fire one pattern, arming it before its first.</summary>
    protected void Fire(BaseEnemy enemy)
    {
        if (enemy.weapon is null)
        {
            enemy.weapon = UResources.Require<Template>(EnemyWeapons.Path).Spawn(enemy.Owner).Require<EnemyWeapons>();
            enemy.weapon.AnalyzingWeapon(WeaponText(enemyData.weaponType, ((Enemy)enemy).Damage));
        }
        enemy.StartShoot();
    }

    protected override void OnCreate() => EventManager.EnemyDestroyed.Listen(RemoveEnemyFromDestory);

    protected override void OnDestroy() => EventManager.EnemyDestroyed.Unlisten(RemoveEnemyFromDestory);
}
