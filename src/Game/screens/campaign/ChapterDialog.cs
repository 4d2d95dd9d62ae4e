/*
 * Lists the chapters that the configured levels fill and opens the list near the player's
 * progress. Show covers the current screen with the template from Build, and OnUIShow then makes
 * one ChapterInfo per chapter for the scroller, whose ChapterItem cells handle the presses.
 */
namespace Emberwing.Screens;

/// <summary>The list of all chapters, from which the stage map jumps to one.</summary>
public sealed class ChapterDialog : UIBehaviour
{
    private const int ChaptersInView = 7;
    private const int UnlockedKeptInView = 4;

    public required SimpleScroller scroller;

    public static void Show() => ModMenu.Ins.Cover(["UI/ChapterDialog"]);

    public override void OnUIShow(object?[] args)
    {
        // Rounds up, so a last chapter that is only partly filled is listed too: at 10 levels a
        // chapter, 21 levels would give 20 / 10 + 1 = 3.
        var count = (Services.GameConfigLoader.LevelCount - 1) / ChapterInfo.LevelsPerChapter + 1;
        var chapters = Enumerable.Range(1, count).Select(number => new ChapterInfo(number)).ToList();
        scroller.SetDatas(chapters);
        var unlocked = chapters.Count(chapter => chapter.IsUnlock);
        // With 7 unlocked it scrolls to index 3; with fewer it does not scroll, which also keeps
        // the index from going negative.
        if (unlocked >= ChaptersInView)
            scroller.ScrollToIndex(unlocked - UnlockedKeptInView, 0.3f, viewShare: 0, cellShare: 0);
    }

    [Template("UI/ChapterDialog")]
    private static SceneObject Build()
    {
        var frame = Kit.Page(LString.ExploreDialog_Chapter);
        var list = new SimpleScroller
        {
            CellTemplate = ChapterItem.Cell,
            Spacing = new(16),
            Padding = 20,
        };
        frame.Body.Holding(new SceneObject("Chapters").Fill().With(list));
        return frame.Root.With(new ChapterDialog { scroller = list });
    }
}
