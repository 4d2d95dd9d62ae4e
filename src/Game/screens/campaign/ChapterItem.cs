/*
 * Draws one chapter of the list and jumps the stage map to it when pressed. Build lays out an
 * unlocked and a locked panel on top of each other and binds the press once. UpdateCell then fills
 * in a ChapterInfo, shows the panel that fits and remembers the chapter number, which OnClick
 * reads later.
 */
namespace Emberwing.Screens;

/// <summary>A chapter in the list, with its stars; a locked one cannot be pressed.</summary>
public sealed class ChapterItem : SimpleCellView
{
    public static readonly Template Cell = new(nameof(ChapterItem), Build);

    /// <summary>
    /// The most stars that a chapter can give, shown as the total beside those earned.
    /// </summary>
    private const int MaxStars = ChapterInfo.LevelsPerChapter * ChapterInfo.StarsPerLevel;
    private const float TextLeft = 260;

    public required SceneObject unlockObj;
    public required SceneObject noUnlockObj;
    public required Image mapIcon;
    public required Image progress;
    public required Label progressText;
    public required Label chapter;

    /// <summary>The greyed title of a locked chapter.</summary>
    public required Label chapterHui;

    /// <summary>
    /// Set by UpdateCell, since the press handler receives no chapter of its own.
    /// </summary>
    private int _chapter;

    public override void UpdateCell(SimpleViewHolder holder, object data)
    {
        var info = (ChapterInfo)data;
        _chapter = info.Chapter;
        Owner.Name = $"Chapter {info.Chapter}";
        // This is what blocks presses on a locked chapter, as OnClick itself does not check.
        Owner.IgnoresPointer = !info.IsUnlock;
        // Both titles get the text, though only the one in the active panel is seen.
        chapter.Text = chapterHui.Text = LocalizedUtil.T(LString.Chapter, info.Chapter);
        progress.FillAmount = info.ProgressRate;
        progressText.Text = $"{info.StarNum} / {MaxStars}";
        // Both panels are set on every update, so the result does not depend on the chapter the
        // cell held before.
        unlockObj.SetActive(info.IsUnlock);
        noUnlockObj.SetActive(!info.IsUnlock);
        mapIcon.Sprite = PlaneSprite.Ins.GetChapterIcon(info.Route);
        VizuGrey.SetGreyMaterail(mapIcon, !info.IsUnlock);
    }

    public void OnClick()
    {
        // Leaves the chapter list before the stage map, which must still exist beneath it, turns
        // to the chapter.
        ModMenu.Ins.Back(true);
        ExploreDialog.Ins.GoToChapter(_chapter);
    }

    private static SceneObject Build()
    {
        var bar = Kit.Bar(600, 36, Palette.Amber).Dock(Anchor.Left, TextLeft, -46);
        var title = Kit.Text("", Styles.Title.Left(), 360).Dock(Anchor.Left, TextLeft, 34);
        var greyTitle = Kit.Text("", Styles.Title.Left().In(Palette.Muted), 500).Dock(Anchor.Left, TextLeft);
        var stars = Kit.Text("", Styles.Number);
        var cell = new ChapterItem
        {
            unlockObj = Kit.Plate("panel")
                .Stretched()
                .Holding(
                    title,
                    bar,
                    Kit.Row(10, Kit.Icon("star", 54), stars).Dock(Anchor.Right, 140, 34),
                    Kit.Icon("arrow-right", 64).Tinted(Palette.Cyan).Dock(Anchor.Right, 40)
                ),
            noUnlockObj = Kit.Plate("well")
                .Stretched()
                .Holding(greyTitle, Kit.Icon("lock", 72).Tinted(Palette.Muted).Dock(Anchor.Right, 40)),
            mapIcon = Kit.Picture(null, 184, 184).Dock(Anchor.Left, 40),
            progress = bar.Fill,
            progressText = stars,
            chapter = title,
            chapterHui = greyTitle,
        };
        // The picture belongs to neither panel, so it stays when they switch and is only greyed
        // for a locked chapter.
        var face = Kit.Box(1000, 230).Holding(cell.unlockObj, cell.noUnlockObj, cell.mapIcon);
        return Kit.Pressable("Chapter", face).OnClick(cell.OnClick).Owner.With(cell);
    }
}
