/*
 * Turns dice rolls into a BuffType and spawns the matching template from buffItemList where the
 * enemy or boss stands. Ordinary enemies roll twice, once for whether and once for what, and share
 * one cooldown on weapon pickups. The list needs an entry for each type rolled here, as a missing
 * key throws.
 */
namespace Emberwing.Battle;

/// <summary>Rolls what enemies and bosses drop.</summary>
public sealed class DropManager : Singleton<DropManager>
{
    private const float weapomDropColdTime = 4;

    /// <summary>How many pickups are on the field.</summary>
    public int dropItemsCount;

    private bool justDropWeapons;

    public required IReadOnlyDictionary<BuffType, Template> buffItemList { get; init; }

    public void DropItem(Enemy enemy)
    {
        if (Roll() < 66)
            return;
        var type = Roll() switch
        {
            100 => BuffType.Up_HP,
            >= 98 => BuffType.Magnet,
            >= 63 => BuffType.Up_Weapon,
            _ => BuffType.Add_Coin,
        };
        if (type == BuffType.Up_Weapon)
        {
            // A weapon rolled during the cooldown is lost: no other kind takes its place.
            if (justDropWeapons)
                return;
            justDropWeapons = true;
            After(weapomDropColdTime, ResetWeaponDrop);
        }
        buffItemList[type].Spawn(enemy.Owner.Position);
    }

    /// <summary>
    /// A boss drops something on each call, and its weapon pickups neither wait for the cooldown
    /// nor start it.
    /// </summary>
    public void JustDropFromBoss(Boss boss)
    {
        var type = Roll() switch
        {
            >= 76 => BuffType.Up_HP,
            >= 71 => BuffType.Magnet,
            _ => BuffType.Up_Weapon,
        };
        buffItemList[type].Spawn(boss.Owner.Position + new Vector2(Rng.Range(-0.5f, 0.5f), 0));
    }

    /// <summary>The rare drop of the home screen, drawn over the field's own layers.</summary>
    public void JustDropInMain(Enemy enemy)
    {
        if (Roll() >= 97)
            buffItemList[BuffType.Up_Weapon_Main].Spawn(enemy.Owner.Position).SortOrder = 1;
    }

    public void ResetWeaponDrop() => justDropWeapons = false;

    private static int Roll() => Rng.Range(1, 101);
}
