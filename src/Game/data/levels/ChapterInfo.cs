namespace Emberwing.Data;

/// <summary>The player's progress in one chapter of the stage map, as it stood when this was made.</summary>
public sealed class ChapterInfo
{
    public const int LevelsPerChapter = 10;
    public const int StarsPerLevel = 3;
    public const int MapCount = 7;

    public ChapterInfo(int chapter)
    {
        var firstLevel = (chapter - 1) * LevelsPerChapter + 1;
        Chapter = chapter;
        MapIndex = (chapter - 1) % MapCount;
        IsUnlock = GameData.Ins.UnlockLevel >= firstLevel;
        StarNum = IsUnlock ? Enumerable.Range(firstLevel, LevelsPerChapter).Sum(GameData.Ins.GetLevelStar) : 0;
    }

    /// <summary>The chapter's number, from 1.</summary>
    public int Chapter { get; }
    public int StarNum { get; }
    public bool IsUnlock { get; }

    /// <summary>Which map background the chapter uses.</summary>
    public int MapIndex { get; }

    /// <summary>Which stage-map picture the chapter uses, from 1; the list shows its planet.</summary>
    public int Route => RouteOf(Chapter);

    public static int RouteOf(int chapter) => (chapter - 1) % MapChapterTemplate.Count + 1;

    public float ProgressRate => (float)StarNum / (LevelsPerChapter * StarsPerLevel);
}
