namespace Emberwing.Foundation;

/// <summary>
/// The pictures that a window keeps rasterised, in this order, so that neither a fight nor the first opening of a
/// screen waits for them. Those of a fight come first, since there a stall would be felt. Maps and bosses would take
/// too much room; a battle prefetches its own, and the home screen the stage map's.
/// </summary>
public static class WarmPictures
{
    private static readonly string[] Folders =
    [
        "Shots",
        "Effects",
        "Pickups",
        "Ships/Enemies",
        "Ships/Planes",
        "Ships/Pods",
        "Ships/Wingmen",
        "Ships/Armors",
        "Skills",
        "Ui",
        "Icons",
        "Atlas",
        "EndlessBuffIcon",
        "BossSprites",
        "BossImg",
    ];

    /// <summary>What the player has not unlocked or earned yet is shown without its colours.</summary>
    private static readonly string[] GreyFolders = ["Atlas/Sprites", "Atlas/DriverIcon", "Icons"];

    /// <summary>
    /// What the home screen's screens open with, beyond what the home screen shows itself, in the order of its
    /// buttons: the stage map, the hangar, the inventory, the pilots, the modes and the settings. Folders that every
    /// screen draws from come first; each, with its grey copies where a screen shows what is not yet the player's.
    /// Last the loadout's shots, which the hangar shows as the home screen does, through every weapon level.
    /// </summary>
    private static readonly (string Folder, bool Grey)[] HomeScreenFolders =
    [
        ("Ui", false),
        ("Atlas/Quality", false),
        ("Atlas/ItemIcon", false),
        ("Atlas/ChapterIcon", false),
        ("Atlas/Sprites", false),
        ("Atlas/Sprites", true),
        ("Atlas/DriverIcon", false),
        ("Atlas/DriverIcon", true),
        ("Atlas/DriverSkillIcon", false),
        ("BossImg", false),
        ("BossSprites", false),
        ("Shots/Player", false),
    ];

    public static IEnumerable<Sprite> Of(Assets assets) =>
        In(assets, Folders).Prepend(Sprite.White).Concat(In(assets, GreyFolders).Select(sprite => sprite.Grey));

    /// <summary>
    /// The pictures that the home screen's screens open with. A player can tap one in the first second, before the
    /// window has kept them warm behind those of a fight; fetched sooner than those, and no more than the screens
    /// draw, they are ready by then.
    /// </summary>
    public static IEnumerable<Sprite> OfHomeScreens(Assets assets) =>
        HomeScreenFolders.SelectMany(each =>
            In(assets, [each.Folder]).Select(sprite => each.Grey ? sprite.Grey : sprite)
        );

    private static IEnumerable<Sprite> In(Assets assets, string[] folders) =>
        folders.SelectMany(assets.List).Select(assets.Load<Sprite>).OfType<Sprite>();
}
