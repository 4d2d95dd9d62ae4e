namespace Emberwing.Driver;

/// <summary>An empty scene with a weapon rig where the plane would be, for watching weapons on their own.</summary>
public sealed class FiringRange
{
    public static readonly Vector2 Station = new(0, -3);

    public FiringRange(GameDriver game)
    {
        Scenes.Load(
            new Template(nameof(FiringRange), () => new SceneObject().With(new BulletPool(), new EnemySpawn()))
        );
        game.Step();
        Rig = WeaponController.Create().At(Station.X, Station.Y).Spawn().Require<WeaponController>();
    }

    public WeaponController Rig { get; }

    /// <summary>The bullets in flight.</summary>
    public static List<BaseBullet> Bullets => BulletPool.Ins.Owner.GetAllInChildren<BaseBullet>();

    /// <summary>
    /// Replaces the rig's weapon of an item's kind, without starting it, and returns it; for wingmen, both.
    /// Damage and rate are the item's own unless given.
    /// </summary>
    public IReadOnlyList<Weapon> Mount(int item, int level, int? harm = null, float? fireRate = null)
    {
        var row = PlaneController.Ins.GetInfoById(item)?.Data ?? throw new DriverException($"There is no item {item}.");
        IReadOnlyList<Weapon> weapons;
        switch (row.ModuleType)
        {
            case ModuleType.Player:
                Rig.mainWeaponController.InitWeapon(Copy<PlaneData>(), level, run: false);
                weapons = [Rig.mainWeaponController.UsingWeapon!];
                break;
            case ModuleType.SecondWeapon:
                Rig.secondWeaponController.InitWeapon(Copy<SecondWeaponData>(), level, run: false);
                weapons = [Rig.secondWeaponController.UsingWeapon!];
                break;
            default:
                Rig.wingController.InitWing(Copy<WingmanData>(), level, run: false);
                Rig.wingController.ChangeAllWingLevel(level);
                weapons = [.. Rig.wingController.UsingWings];
                // With no plane to follow, they would stay where they were made.
                foreach (var wing in weapons)
                    wing.Owner.Position += Station;
                break;
        }
        return weapons;

        T Copy<T>()
            where T : BaseData, new() =>
            new()
            {
                Id = item,
                Harm = harm ?? row.Harm,
                FireRate = fireRate ?? row.FireRate,
            };
    }

    /// <summary>Mounts an item and starts it.</summary>
    public IReadOnlyList<Weapon> Fire(int item, int level) => Fire(item, level, weapon => weapon);

    /// <summary>Mounts an item and starts it, after <paramref name="prepare"/> has seen each of its weapons.</summary>
    public List<T> Fire<T>(int item, int level, Func<Weapon, T> prepare)
    {
        var weapons = Mount(item, level);
        List<T> prepared = [.. weapons.Select(prepare)];
        foreach (var weapon in weapons)
            weapon.Shoot();
        return prepared;
    }

    public static PracticeTarget AddTarget(Vector2 position, float width = 0.6f, float height = 0.6f)
    {
        var target = new PracticeTarget { plane = new() { Size = new(width, height) } };
        new SceneObject("Target") { Tag = BattleTags.Enemy, LocalPosition = position }
            .With(target.plane, new Body(), Trigger.Box(TriggerLayers.Enemy, width, height), target)
            .Spawn();
        EnemySpawn.Ins.AddEnemyToBoardEnemy(target);
        return target;
    }
}
