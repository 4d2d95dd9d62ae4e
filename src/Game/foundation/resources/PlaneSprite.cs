namespace Emberwing.Foundation;

/// <summary>The pictures of equipment and skills, the quality frames and the chapter icons.</summary>
public sealed class PlaneSprite : Singleton<PlaneSprite>
{
    private readonly Atlas sprites = Atlas.BuiltIn("Atlas/Sprites");
    private readonly Atlas qualities = Atlas.BuiltIn("Atlas/Quality");
    private readonly Atlas mapIcons = Atlas.BuiltIn("Atlas/MapIcon");
    private readonly Atlas chapterIcons = Atlas.BuiltIn("Atlas/ChapterIcon");

    public Sprite? GetSpriteById(int id) => sprites.GetSprite($"{id}");

    public Sprite? GetQuality(int quality) => qualities.GetSprite($"f_quality_{quality}");

    public Sprite? GetMapIcon(int mapIndex) => mapIcons.GetSprite($"{mapIndex}");

    /// <summary>The planet of a stage-map picture, framed as an icon.</summary>
    public Sprite? GetChapterIcon(int route) => chapterIcons.GetSprite($"{route}");
}
