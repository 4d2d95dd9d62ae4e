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

    /// <summary>What the stage map, the hangar, the inventory and the pilots open with: the loadout is shown firing.</summary>
    private static readonly string[] HomeScreenFolders =
    [
        "Ui",
        "Atlas",
        "Effects",
        "Ships/Planes",
        "Ships/Pods",
        "Ships/Wingmen",
        "Ships/Armors",
        "Shots/Player",
    ];

    private static readonly string[] HomeScreenGreyFolders = ["Atlas/Sprites", "Atlas/DriverIcon"];

    public static IEnumerable<Sprite> Of(Assets assets) =>
        In(assets, Folders).Prepend(Sprite.White).Concat(In(assets, GreyFolders).Select(sprite => sprite.Grey));

    /// <summary>
    /// The pictures that the home screen's screens open with. A player can tap one before the window has kept them
    /// warm, behind those of a fight; fetched apart, on a thread of their own, they are ready within the first seconds.
    /// </summary>
    public static IEnumerable<Sprite> OfHomeScreens(Assets assets) =>
        In(assets, HomeScreenFolders).Concat(In(assets, HomeScreenGreyFolders).Select(sprite => sprite.Grey));

    private static IEnumerable<Sprite> In(Assets assets, string[] folders) =>
        folders.SelectMany(assets.List).Select(assets.Load<Sprite>).OfType<Sprite>();
}
