namespace Emberwing.Playtest;

/// <summary>Every weapon on its own at levels 1 and 5, and a full loadout under enemy fire on each map.</summary>
internal sealed class WeaponShots : IGallerySection
{
    private static readonly int[] FirstItems = [1001, 4001, 5001];

    public IEnumerable<Shot> Shots =>
        [
            .. from item in Firepower.Items
            from level in (int[])[Weapon.LowestLevel, Weapon.TopLevel]
            select new Shot($"weapon-{item}-level-{level}", game => Alone(game, item, level)) { Settle = Moment(item) },
            .. from map in Enumerable.Range(0, MapBGReassign.MapCount)
            select new Shot($"weapon-crossfire-{map}", game => Crossfire(game, map)) { Settle = 3.3 },
        ];

    /// <summary>Seconds into the pattern at which it shows best; bursts are soon off the screen.</summary>
    private static double Moment(int item) =>
        item switch
        {
            4006 or 4007 or 4008 or 5003 or 5004 => 0.4,
            4003 or 4005 or 5002 or 5006 => 0.55,
            _ => 1.15,
        };

    private static void Alone(GameDriver game, int item, int level)
    {
        var rig = Enter(game, [item], level);
        Action start = item switch
        {
            < 4001 => rig.mainWeaponController.StartShoot,
            < 5001 => rig.secondWeaponController.StartShoot,
            _ => rig.wingController.StartShoot,
        };
        start();
    }

    private static void Crossfire(GameDriver game, int map)
    {
        Enter(game, FirstItems.Select(first => first + map + 1), Weapon.TopLevel).StartShoot();
        MapBGReassign.Ins.SetMapSprite(map);
        var turret = BossWeapons.Create();
        turret.Owner.At(0, 3).Spawn();
        turret.StartShoot([new(BossWeaponType.Circle, 0), new(BossWeaponType.Rotate, 0)], shootRate: 1.4f);
    }

    /// <summary>Flies a loadout into an empty sky, and holds its fire.</summary>
    private static WeaponController Enter(GameDriver game, IEnumerable<int> items, int level)
    {
        foreach (var item in items)
            Profile.Equip(item);
        game.StartQuietBattle();
        var rig = Player.Ins.weaponController;
        rig.ChangeWeaponLevel(level - Weapon.LowestLevel);
        game.Wait(0.5);
        return rig;
    }
}
