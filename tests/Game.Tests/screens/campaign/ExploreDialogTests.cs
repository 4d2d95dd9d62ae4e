/*
 * Checks which chapter, level and pictures the campaign map shows for a given progress. Apart from
 * the level chooser, which is built on a bare canvas, the tests start with OpenMap and then act
 * through taps, drags or GoToLevel. AssertSelected compares the places where the selection shows.
 * A chapter holds ten levels, so level 21 is the first of chapter 3.
 */
namespace Emberwing.Tests;

public class ExploreDialogTests
{
    /// <summary>
    /// An asked level of -1 or 0 falls back to the latest unlocked one, while 30 is honoured though
    /// 31 is open. Routes repeat after five chapters: level 55 is in chapter 6, which uses route 1,
    /// and level 500 is in chapter 50, which uses route 5.
    /// </summary>
    [Theory]
    [InlineData(10, -1, 1, 10, 1)]
    [InlineData(11, -1, 11, 11, 2)]
    [InlineData(23, 0, 21, 23, 3)]
    [InlineData(31, 30, 21, 30, 3)]
    [InlineData(55, -1, 51, 55, 1)]
    [InlineData(500, -1, 491, 500, 5)]
    public void The_map_opens_on_the_chapter_of_a_level(int unlocked, int asked, int first, int selected, int route)
    {
        using var game = OpenMap(unlocked, asked);

        Assert.Equal($"MapChapter_{route}", Scenes.Find<MapChapter>()!.Owner.Name);
        foreach (var level in Enumerable.Range(first, 10))
            Assert.Equal(level <= unlocked, game.FindPressable($"Level {level}") is not null);
        AssertSelected(selected);
    }

    [Fact]
    public void The_chapter_button_shows_the_planet_of_the_chapter_shown_as_the_list_does()
    {
        using var game = OpenMap(15);
        List<Sprite?> shown = [];
        foreach (var chapter in (int[])[2, 1])
        {
            var button = game.FindPressable(LString.ExploreDialog_Chapter)!;
            var planet = PlaneSprite.Ins.GetChapterIcon(ChapterInfo.RouteOf(chapter));
            Assert.Contains(planet, button.GetAllInChildren<Image>().Select(image => image.Sprite));
            shown.Add(planet);
            if (chapter > 1)
                game.Tap("PreviousChapter");
        }
        // If both chapters had the same planet, the checks above would pass even with a button
        // that never changed.
        Assert.Equal(shown.Count, shown.Distinct().Count());
    }

    [Fact]
    public void Swipes_and_the_list_turn_only_to_chapters_that_are_open()
    {
        using var game = OpenMap(21);
        // A drag to the left, direction -1, asks for the next chapter; a drag to the right asks
        // for the previous one.
        void Swipe(int direction) => game.Drag(new(-direction, 1), new(direction, 1));

        Swipe(-1);
        Assert.True(game.Sees(LString.UnlockPreviousChapter));
        AssertSelected(21);
        // Going back selects the last level of the chapter reached: 20, then 10. The third swipe
        // finds no earlier chapter and stays at 10.
        foreach (var level in (int[])[20, 10, 10])
        {
            Swipe(1);
            AssertSelected(level);
        }

        game.Tap(LString.ExploreDialog_Chapter);
        game.Wait(0.5);
        Assert.True(game.Sees("28 / 30"));
        Assert.Null(game.FindPressable("Chapter 4"));
        game.Tap("Chapter 2");
        AssertSelected(20);

        ExploreDialog.Ins.GoToLevel(4);
        AssertSelected(4);
    }

    [Fact]
    public void Each_chapter_in_the_list_shows_the_picture_of_its_map()
    {
        using var game = OpenMap(51);
        // Level 51 opens chapter 6, one past the five routes, so the repeat is covered too.
        foreach (var chapter in Enumerable.Range(1, 6))
        {
            game.Tap(LString.ExploreDialog_Chapter);
            game.Wait(0.5);
            var cell = Scenes.FindAll<ChapterItem>().Single(cell => cell.Owner.Name == $"Chapter {chapter}");
            var icon = cell.mapIcon.Sprite!.Name;
            game.Tap(cell.Owner);
            game.Wait(0.5);

            var map = Scenes.Find<MapChapter>()!.Owner.Require<Image>().Sprite!.Name;
            Assert.Equal((chapter, Path.GetFileName(map)), (chapter, Path.GetFileName(icon)));
        }
    }

    [Fact]
    public void A_long_list_of_chapters_scrolls_to_the_latest()
    {
        using var game = OpenMap(201);
        game.Tap(LString.ExploreDialog_Chapter);
        game.Wait(0.5);

        // The test does not scroll, so chapter 21, which holds level 201, must be within reach
        // once the list is open.
        game.Tap("Chapter 21");
        AssertSelected(201);
    }

    [Fact]
    public void The_chosen_level_starts_only_with_enough_stamina()
    {
        using var game = OpenMap(8);
        game.Tap("Level 4");
        game.Tap("Explore_Hard");

        GameData.Ins.RestStrength = 2;
        game.Tap(LString.ExploreDialog_Play);
        Assert.True(game.Sees(LString.NoEnoughEnergy));

        // The price is 3: a balance of 2 is refused and 3 leaves 0. The refusal keeps the level
        // and the hard mode, which are not chosen again.
        GameData.Ins.RestStrength = 3;
        game.Tap(LString.ExploreDialog_Play);
        game.WaitUntil(() => GameManager.Current is { challengeLevel: 4 });
        Assert.Equal((0, true), (GameData.Ins.RestStrength, GameData.IsHard));
    }

    [Fact]
    public void The_level_chooser_steps_within_its_ends_and_ignores_a_hasty_press()
    {
        using var game = new GameDriver();
        var chooser = new LevelChooseScroller { CellTemplate = new("Cell", () => Kit.Box(200, 200)), leftObj = new() };
        ScreenCanvas.Create("Canvas", Layers.Hud).Holding(Kit.Box(1000, 200).With(chooser)).Spawn();
        chooser.SetDatas(new[] { 1, 2, 3, 4, 5 });
        game.Wait(1);

        // The rounds follow on from one another: two steps right reach index 2, three more stop at
        // 3, and five left stop at 0.
        foreach (
            var (steps, press, index) in ((int, Action, int)[])
                [(2, chooser.OnRightClick, 2), (3, chooser.OnRightClick, 3), (5, chooser.OnLeftClick, 0)]
        )
        {
            for (var i = 0; i < steps; i++)
            {
                press();
                // With no frame since the first press, this one must not count.
                press();
                game.Wait(0.3);
            }
            Assert.Equal((index, index > 0), (chooser.NowIndex, chooser.leftObj.ActiveSelf));
        }
    }

    /// <summary>
    /// Progress is set before the dialog reads it. The caller must dispose the returned game; a
    /// level of -1 asks for none in particular.
    /// </summary>
    private static GameDriver OpenMap(int unlocked, int level = -1)
    {
        var game = new GameDriver();
        Profile.ReachLevel(unlocked);
        ExploreDialog.Show(level);
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// The ringed node, the level label and the chapter title must agree. Single rejects both no
    /// ringed node and two of them. Integer division gives the chapter: level 10 gives 19 / 10 = 1,
    /// level 11 gives 20 / 10 = 2.
    /// </summary>
    private static void AssertSelected(int level)
    {
        var ringed = Scenes
            .FindAll<MapNode>()
            .Where(node =>
                new[] { node.normalCircle, node.currentCircle, node.bossCircle, node.normalBossCircle }.Any(ring =>
                    ring.IsActive
                )
            );
        Assert.Equal(level, Assert.Single(ringed).Level);
        Assert.Equal($"Level {level}", ExploreDialog.Ins.levelText.Text);
        Assert.Equal($"Chapter {(level + 9) / 10}", ExploreDialog.Ins.chapterTitle.Text);
    }
}
