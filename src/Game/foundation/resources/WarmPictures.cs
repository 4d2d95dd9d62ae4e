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

    public static IEnumerable<Sprite> Of(Assets assets)
    {
        IEnumerable<Sprite> In(string[] folders) =>
            folders.SelectMany(assets.List).Select(assets.Load<Sprite>).OfType<Sprite>();

        return In(Folders).Prepend(Sprite.White).Concat(In(GreyFolders).Select(sprite => sprite.Grey));
    }
}
