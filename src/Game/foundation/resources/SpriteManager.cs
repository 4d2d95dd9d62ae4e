/*
 * Builds a sprite name from an id and looks it up in an atlas whose loading is deferred; a missing
 * atlas or picture gives null.
 */
namespace Emberwing.Foundation;

/// <summary>The icons of pilots, items, ranks and pilot skills.</summary>
public static class SpriteManager
{
    private static readonly AppLocal<Atlas?> driverIcon = OnFirstUse("Atlas/DriverIcon");
    private static readonly AppLocal<Atlas?> itemIcon = OnFirstUse("Atlas/ItemIcon");
    private static readonly AppLocal<Atlas?> number = OnFirstUse("Atlas/Number");
    private static readonly AppLocal<Atlas?> driverSkillIcon = OnFirstUse("Atlas/DriverSkillIcon");

    /// <summary>
    /// Id 3 gives "i_driver_big_3" when big, else "i_driver_3".
    /// </summary>
    public static Sprite? GetDriverIcon(int id, bool big) =>
        driverIcon.Value?.GetSprite(big ? $"i_driver_big_{id}" : $"i_driver_{id}");

    public static Sprite? GetItemIcon(int itemId) => itemIcon.Value?.GetSprite($"{itemId}");

    /// <summary>The badge of a leaderboard rank.</summary>
    public static Sprite? GetNumber(int n) => number.Value?.GetSprite($"i_{n}");

    public static Sprite? GetDriverSkillIcon(int skillId) =>
        driverSkillIcon.Value?.GetSprite($"i_driver_skill_{skillId}");

    /// <summary>
    /// Goes through UResources, unlike PlaneSprite's built-in atlases, so downloaded pictures
    /// count; null if the folder has none.
    /// </summary>
    private static AppLocal<Atlas?> OnFirstUse(string path) => new(() => UResources.Load<Atlas>(path));
}
