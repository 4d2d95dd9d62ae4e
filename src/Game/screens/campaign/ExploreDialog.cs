using System.Diagnostics.CodeAnalysis;

namespace Emberwing.Screens;

/// <summary>The stage map: one chapter's levels, the selected level's objectives, and the start of its battle.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "exploreCost is the label that shows ExploreCost.")]
public sealed class ExploreDialog : SingleUiBehaviour<ExploreDialog>
{
    /// <summary>The stamina that a battle costs.</summary>
    public const int ExploreCost = 3;

    /// <summary>How far from the middle the transition covers start and end.</summary>
    internal const float MaskReach = 1300;

    private const int Levels = ChapterInfo.LevelsPerChapter;

    public required Label exploreCost;
    public required ItemIcon rareItem;
    public required TabButton tabButton;
    public required Label chapterTitle;

    /// <summary>The planet of the chapter shown, as the chapter list has it.</summary>
    public required Image chapterIcon;
    public required Label levelText;
    public required Label nowCombat;
    public required Label recCombat;
    public required LevelTaskItem[] levelTasks;
    public required ItemIcon[] rewardItem;
    public required SceneObject mapParent;
    public required SceneObject leftMask;
    public required SceneObject rightMask;
    public required SceneObject previousBtn;
    public Color green = Palette.Good;
    public Color red = Palette.Bad;

    private MapChapter? _mapChapter;
    private int _chapterFirst;
    private int _nowShowLevel;
    private int _recCombat;
    private int _unlockGuideLevel = -1;
    private string _unlockClickGuide = "";
    private Tween? _tw;

    /// <summary>The templates that it opens with, which the home screen builds once ahead of a tap.</summary>
    internal static readonly IReadOnlyList<string> Opens = ["UI/ExploreDialog"];

    /// <summary>Opens the map at a level; with 0 or less, at the highest one unlocked.</summary>
    public static void Show(int level) => ModMenu.Ins.Cover(Opens, false, level);

    public static Template GetMapChapter(int level) => UResources.Require<Template>(ChapterPath(level));

    /// <summary>The chapter that the map opens at from the home screen.</summary>
    internal static string OpeningChapter => ChapterPath(ChapterFirst(0));

    /// <summary>Has the picture of the chapter that the map opens at ready in the background.</summary>
    public static void PrefetchMap() =>
        App.Current.Assets.Prefetch(Art.Get(MapChapterTemplate.Picture(ChapterNumber(ChapterFirst(0)))));

    public static void ChapterClick() => ChapterDialog.Show();

    public static void ShowMagazine()
    {
        ModMenu.Ins.Back(true);
        MagazineDialog.Show();
    }

    public override void OnUIResume(bool fromCover)
    {
        if (fromCover)
            SetNowCombat();
    }

    public void GoToLevel(int level)
    {
        if (level < _chapterFirst || level >= _chapterFirst + Levels)
        {
            SetChapterFirst(level);
            GenerateChapter(left: false, setData: false);
        }
        _mapChapter?.ToNode(level);
    }

    public void GoToChapter(int chapter)
    {
        SetChapterFirst(chapter * Levels);
        GenerateChapter(left: true, setData: true);
    }

    /// <summary>Turns to the next chapter for a swipe to the left, otherwise to the previous one.</summary>
    public void Slide(bool left)
    {
        var first = _chapterFirst + (left ? Levels : -Levels);
        if (first > GameData.Ins.UnlockLevel)
            CommonTip.Show(LocalizedUtil.T(LString.UnlockPreviousChapter));
        else if (first > 0)
        {
            _chapterFirst = first;
            GenerateChapter(left, setData: true);
        }
    }

    /// <summary>Shows a level in the panel, which makes it the one to be played.</summary>
    public void SetTaskData(int level)
    {
        if (level == _nowShowLevel || Services.GameConfigLoader.GetLevelEnemyData(level) is not { } row)
            return;
        _nowShowLevel = level;
        // Rasterised while the player reads the panel, it is not left to the battle's first frame.
        MapTemplates.Prefetch(MapBGReassign.MapOf(level));
        _recCombat = row.RecCombat;
        levelText.Text = LocalizedUtil.T(LString.Round, level);
        chapterTitle.Text = LocalizedUtil.T(LString.Chapter, _chapterFirst / Levels + 1);
        foreach (var (index, task) in row.LevelTask.Index())
        {
            levelTasks[index].SetItem(task.Description, index);
            PopIn(rewardItem[index], task.Reward);
        }
        rareItem.Owner.SetActive(row.RareItem != 0);
        if (row.RareItem != 0)
            PopIn(rareItem, new Item(row.RareItem, 0));
        SetNowCombat();
    }

    public void PlayGame()
    {
        if (GameData.Ins.RestStrength < ExploreCost)
        {
            CommonTip.Show(LocalizedUtil.T(LString.NoEnoughEnergy));
            return;
        }
        GameData.PlayLevel = _nowShowLevel;
        GameData.Ins.RestStrength -= ExploreCost;
        StatEvent.探索.Trigger("点击次数", 1);
        HomeController.PlayGame(GameMode.Level);
    }

    public void HardClick()
    {
        SetHard(true);
        CommonTip.Show(LocalizedUtil.T(LString.EXPLOREDIALOG_HARDCLICK));
    }

    public void NormalClick() => SetHard(false);

    public void BackClick()
    {
        // The guide to a new mode lies over the map and lets the press through to this button.
        if (ModMenu.Ins.TopGroup?.Holds(Owner) == false)
            ModMenu.Ins.Back(true);
        ModMenu.Ins.Back(true);
        if (_unlockGuideLevel > 0)
            HomeController.Ins.ShowClickGuide(_unlockClickGuide);
    }

    private static void PopIn(ItemIcon slot, Item item)
    {
        slot.SetItem(item);
        slot.Owner.KillTweens();
        slot.Owner.TweenScale(1, 0.25f).From(0.3f);
    }

    private void OnUIShowArgs(int level)
    {
        SetHard(GameData.IsHard);
        exploreCost.Text = $"{ExploreCost}";
        SetChapterFirst(level);
        GenerateChapter(left: true, setData: level <= 0);
        _mapChapter?.ToNode(level);
        CheckUnlock();
        StatEvent.打开窗口.Trigger("类型", "全球探索");
    }

    private void SetHard(bool hard)
    {
        GameData.IsHard = hard;
        tabButton.TabClick(hard ? 1 : 0);
    }

    private static int ChapterNumber(int level) => ChapterInfo.RouteOf(level / Levels + 1);

    private static string ChapterPath(int level) => $"UI/MapChapter_{ChapterNumber(level)}";

    /// <summary>The first level of the chapter that holds a level; with 0 or less, the highest one unlocked.</summary>
    private static int ChapterFirst(int level)
    {
        var shown = level > 0 ? level : GameData.Ins.UnlockLevel;
        return (shown - 1) / Levels * Levels + 1;
    }

    private void SetChapterFirst(int level) => _chapterFirst = ChapterFirst(level);

    private void GenerateChapter(bool left, bool setData)
    {
        _mapChapter?.Owner.DestroyNow();
        MoveMask(left);
        previousBtn.SetActive(_chapterFirst > 1);
        chapterIcon.Sprite = PlaneSprite.Ins.GetChapterIcon(ChapterInfo.RouteOf(_chapterFirst / Levels + 1));
        _mapChapter = GetMapChapter(_chapterFirst).Spawn(mapParent).Require<MapChapter>();
        _mapChapter.SetNodes(_chapterFirst, left);
        if (setData)
            SetTaskData(_mapChapter.CanPlayLevel);
    }

    private void MoveMask(bool left)
    {
        _tw?.Kill();
        var mask = left ? leftMask : rightMask;
        var rest = mask.LocalPosition;
        _tw = mask.TweenLocalMoveX(left ? MaskReach : -MaskReach, 1).OnKill(() => mask.LocalPosition = rest);
    }

    private void SetNowCombat()
    {
        var total = PlaneController.Ins.TotalCombat;
        nowCombat.Text = LocalizedUtil.T(LString.NowCombat, total);
        recCombat.Text = LocalizedUtil.T(LString.RecCombat, _recCombat);
        recCombat.Color = total < _recCombat ? red : green;
    }

    /// <summary>Points the way back to the home screen when the last win has opened a mode.</summary>
    private void CheckUnlock()
    {
        var (cleared, seen) = (GameData.Ins.UnlockLevel - 1, Services.Common);
        _unlockClickGuide =
            !seen.DailyCombatGuide && cleared == MiscConfig.DailyCombatUnlock ? "ClickDailyCombat"
            : !seen.AbyssTrailGuide && cleared == MiscConfig.AbyssTrailUnlock ? "ClickAbyssTrail"
            : !seen.EndlessGuide && cleared == MiscConfig.EndlessUnlock ? "ClickEndless"
            : "";
        _unlockGuideLevel = _unlockClickGuide.Length > 0 ? cleared : -1;
        if (_unlockGuideLevel > 0)
            ModMenu.Ins.Overlay(["Guide/UnlockGuide"]);
    }
}
