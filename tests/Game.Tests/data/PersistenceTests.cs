/*
 * Checks that progress survives a restart and that damaged or outdated saves still give a playable
 * game. The round trip changes as much state as it can in MakeProgress, reads it back through
 * DescribeProgress, and compares both that description and the stored text across a restart. The
 * other tests plant slots before the start, or close the game at an awkward moment, and then look
 * at the values, the log or the stored text.
 */
namespace Emberwing.Tests;

public class PersistenceTests
{
    [Theory]
    [InlineData(LanguageEnum.en)]
    [InlineData(LanguageEnum.zh)]
    public void Every_kind_of_progress_survives_a_restart_unchanged(LanguageEnum language)
    {
        using var game = new GameDriver(new() { Language = language });
        MakeProgress();
        var before = DescribeProgress();
        GameData.Ins.SaveGame();
        // Two comparisons are needed. The description shows that the live values came back, and
        // the stored text shows that loading and saving again alters nothing in the slots.
        var stored = Saves.Stored();

        game.Restart();

        Assert.Equal(before, DescribeProgress());
        GameData.Ins.SaveGame();
        Assert.Equal(stored, Saves.Stored());
        // A value that loading had to correct would leave a warning, even if the result looked the
        // same.
        Assert.Empty(game.Warnings());
    }

    [Fact]
    public void A_new_player_starts_with_the_defaults_and_the_four_starting_pieces()
    {
        using var game = new GameDriver();
        var (profile, loadout) = (GameData.Ins, PlaneController.Ins);

        Assert.Equal(
            [500, 0, 30, 1, 3],
            new[]
            {
                profile.TotalCoin,
                profile.TotalRuby,
                profile.RestStrength,
                profile.UnlockLevel,
                profile.GetSkillCount(8001),
            }
        );
        // The ids come in the order of ModuleType, one unlocked piece for each of four kinds; any
        // further unlocked piece would make the list longer and fail.
        Assert.Equal(
            [1001, 2001, 4001, 5001],
            Enum.GetValues<ModuleType>()
                .SelectMany(loadout.InfosOf)
                .Where(info => info.IsUnlock)
                .Select(info => info.Data.Id)
        );
        Assert.Equal(loadout.TotalCombat, loadout.GetHighestCombat());
        Assert.Equal(loadout.TotalCombat, Services.LeaderBoard.GetMyValue(LeaderBoardType.Combat, false));
        Assert.Matches(@"^ID: \d{6}$", Services.Common.MyID);
    }

    /// <summary>
    /// The pilot and the coins belong to different services. If SaveGame stored only the coins, a
    /// killed game would come back with the upgrade paid for but lost.
    /// </summary>
    [Fact]
    public void A_save_point_stores_the_pilot_with_the_coins_spent_on_it()
    {
        using var game = new GameDriver();
        Assert.True(Services.Driver.CurrentDriver.Upgrade());
        var coins = GameData.Ins.TotalCoin;
        GameData.Ins.SaveGame();
        // A frame is run after SaveGame and before the kill, so the save point has its chance to
        // reach the store.
        game.Step();

        game.Restart(kill: true);

        Assert.Equal((coins, 2), (GameData.Ins.TotalCoin, Services.Driver.CurrentDriver.Level));
    }

    [Fact]
    public void Closing_before_the_first_frame_writes_nothing_over_the_save()
    {
        using var game = new GameDriver();
        MakeProgress();
        game.App.Quit();
        // Taken after the first app has quit, so it holds everything that app wrote on closing.
        var stored = Saves.Stored();
        game.App.Dispose();

        // The second app uses the same options, and with them the same save. Its services are
        // loaded but no frame is run, so Pause and Quit come while the game is only half started;
        // they must not replace the stored progress with defaults.
        using (var app = new App(game.App.Options))
        {
            UResources.Require<Template>("GameMaster").Spawn();
            Services.LoadServices();
            app.Pause();
            app.Quit();
            Assert.Equal(stored, Saves.Stored());
        }
    }

    [Fact]
    public void Saved_ids_and_levels_that_the_tables_lack_fall_back_with_a_log_line()
    {
        // Two kinds of bad id are planted: 1099 is in no table, and 1001 is a plane's id given for
        // the armor. Among the planes, 1001 has a level above the maximum, 1003 one below the
        // minimum, and 1004 is a number where an object belongs.
        using var game = Saves.StartWith(
            (
                Defines.AllInfoJson,
                """
                {"UsingPlaneId":1099,"UsingArmorId":1001,
                 "PlaneInfoJson":{"1001":{"Level":77},"1002":{"Level":7,"AdvanceArr":[7]},"1003":{"Level":0},"1004":5}}
                """
            ),
            (Defines.DriverInfo, """{"CurrentDriver":9,"0":{"Level":9999,"SkillInfo":{"Level":99}}}""")
        );
        var loadout = PlaneController.Ins;
        var pilot = Services.Driver.CurrentDriver;

        Assert.Equal((1001, 2001), (loadout.UsingPlane.Data.Id, loadout.UsingArmor.Data.Id));
        // Level 77 is cut to 50, the valid 7 is kept, 0 is raised to 1, and the entry that is no
        // object starts at 1.
        Assert.Equal([50, 7, 1, 1], loadout.PlaneInfos.Values.Take(4).Select(info => info.Data.Level));
        Assert.Equal((0, true, true), (pilot.Data.ID, pilot.IsMaxLevel, pilot.SkillInfo.IsMaxLevel));
        // The count is exact, so a further bad value in the planted text, or a new check while
        // loading, changes it.
        Assert.Equal(8, game.Warnings().Count);
    }

    /// <summary>
    /// The correction has to reach both the unlocked level and the level that the Play button
    /// starts, since the map opens on the one and the battle on the other.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(9999, GameData.LastLevel)]
    public void A_saved_campaign_level_that_the_tables_lack_opens_the_map_on_the_nearest(int saved, int nearest)
    {
        using var game = Saves.StartWith((Defines.DataJson, $$"""{"UnlockLevel":{{saved}}}"""));

        game.Tap("Campaign");
        game.Tap("ExploreDialog_Play");

        Assert.Equal((nearest, nearest), (GameData.Ins.UnlockLevel, GameData.PlayLevel));
        Assert.Single(game.Warnings());
    }

    [Theory]
    [InlineData("""{"SignList":[{"ItemId":1099},{},{},{},{},{},{}]}""")]
    [InlineData(
        """{"SignList":[1],"EndlessScore":[{"Rank":1}],"PendingRewards":[3],"1004":7,"10040":{"Receives":[true]}}"""
    )]
    public void Slots_of_the_wrong_shape_do_not_stop_the_start(string text)
    {
        // Not the guide's: a new player's first battle would start.
        var slots = Saves.Documents.Except([Defines.CommonInfo, Defines.GuideInfo]);
        // The same text goes into each slot, so a service meets keys that belong to others as well
        // as its own keys with the wrong type inside.
        using var game = Saves.StartWith([.. slots.Select(slot => (slot, text))]);

        Assert.Equal(DailySign.CycleDays, DailySign.Ins.SignList.Count);
        Assert.NotEmpty(Services.LeaderBoard.GetBoardList(LeaderBoardType.EndlessScore));
        // Nothing is asserted about the result: the test fails if a tier throws because its stored
        // entry is a number or a list that is too short.
        DailyTask.Ins.AchievementInfos.ForEach(tier => tier.SetReceive());
    }

    /// <summary>
    /// No CommonInfo is planted, so the guide flags have to follow from the level. At exactly the
    /// level that unlocks the abyss trail, the daily combat guide counts as done and the abyss
    /// guide does not.
    /// </summary>
    [Fact]
    public void A_profile_already_past_a_mode_never_sees_that_modes_guide()
    {
        using var game = new GameDriver(
            new()
            {
                Prepare = () =>
                    Utils.SaveJson(
                        Defines.DataJson,
                        new JObject { [Defines.UnlockLevel] = MiscConfig.AbyssTrailUnlock }
                    ),
            }
        );
        Assert.Equal((true, false), (Services.Common.DailyCombatGuide, Services.Common.AbyssTrailGuide));

        // Going past the level later must not mark the guide as done, because this player has not
        // seen it yet.
        GameData.Ins.UnlockLevel++;
        game.Restart();

        Assert.False(Services.Common.AbyssTrailGuide);
    }

    /// <summary>
    /// Moves the state away from its defaults wherever it can, because a value left at its default
    /// would look the same whether or not it was saved.
    /// </summary>
    private static void MakeProgress()
    {
        var profile = GameData.Ins;
        // Adding the item's own number makes the amounts differ, so two counts swapped while
        // loading would show. This comes first because the upgrades below have to be paid for.
        // 36005 is added by number to cover an item besides the enum's values.
        foreach (var type in Enum.GetValues<ItemType>().Append((ItemType)36005))
            profile.ChangeItemAmount(type, 1_000_000 + (int)type);
        profile.UnlockLevel = 23;
        profile.SetLevelStar(22, 2);
        profile.SetSkillCount(8001, 7);
        (profile.MoveFollow, profile.GameHelp, profile.LuckyValue, profile.HuntNum) = (true, true, 40, 12);
        profile.TreasureTime = profile.LuckyItemTime = profile.CleanBoxTime = TimeUtil.Timestamp;
        profile.TreasureList = GameData.GetConfig("TreasureItems")[0].AsArray();
        profile.BoxStatus.Add(1);
        profile.AlreadySignGift.Add(0);
        profile.DailyCombatNum = 2;

        foreach (var type in Enum.GetValues<ModuleType>())
        {
            var piece = PlaneController.Ins.InfosOf(type)[2];
            piece.Unlock();
            while (!piece.IsAdvance)
                piece.UpgradeLevel();
            piece.Advance();
            PlaneController.Ins.SwitchUsing(type, piece.Data.Id);
        }

        var pilot = Services.Driver.DriverInfos[1];
        pilot.Unlock();
        // The assertion also ends the loop: an upgrade that is refused would leave NeedAdvance
        // false and repeat for ever.
        while (!pilot.NeedAdvance)
            Assert.True(pilot.Upgrade());
        pilot.Advance();
        pilot.SkillInfo.Upgrade();
        Services.Driver.SetCurrent(1);

        DailySign.Ins.Sign();
        DailyTask.Ins.AddTask(TaskType.PlayGame, 100);
        DailyTask.Ins.AddAchievement(TaskType.KillEnemy, 0, 100_000);
        // The progress added just before comes first, so that the tier whose reward is marked as
        // received is one with progress.
        DailyTask.Ins.GetAchievement(TaskType.KillEnemy, 0)!.NowAchievementInfo()!.SetReceive();
        DailyCombat.Ins.ChangeBoss(DailyCombat.Ins.BossInfos[0]);
        Services.LeaderBoard.UpdateValue(LeaderBoardType.EndlessScore, 4321);
        Services.LeaderBoard.UpdateCombat();
        EndlessModeMod.InitEndlessMode();
        EndlessModeMod.ResetChallengeTimeByAd();
        EndlessModeMod.UseRemainTimes();
        // The text is not used here; the call is made before the two extra tries are added.
        AbyssTrailMod.GetTimesDesStr();
        AbyssTrailMod.AddRemainTimes(2);
        Services.Common.PackageGuide = Services.Common.EndlessGuide = true;
    }

    // Read through the live model, so that a value which is neither saved nor loaded cannot go unnoticed.
    private static List<string> DescribeProgress()
    {
        var (profile, tasks, common) = (GameData.Ins, DailyTask.Ins, Services.Common);
        // The endless mode is set up here too, because after a restart nothing else in the test
        // has done so before RemainTimes is read.
        EndlessModeMod.InitEndlessMode();
        return
        [
            .. Enum.GetValues<ItemType>()
                .Append((ItemType)36005)
                .Select(type => $"{type} {profile.GetItemCount(type)}"),
            $"{profile.UnlockLevel} {profile.GetLevelStar(22)} {profile.GetSkillCount(8001)} {profile.MoveFollow}",
            $"{profile.SignNum} {profile.BoxStatus} {profile.AlreadySignGift} {profile.TreasureList}",
            .. Enum.GetValues<ModuleType>()
                .Select(PlaneController.Ins.UsingInfo)
                .Select(piece => $"{piece.Data.Id} {piece.Data.Level}"),
            $"{PlaneController.Ins.TotalCombat} {Services.Driver.CurrentDriver.Name}",
            .. Services.Driver.DriverInfos.Select(pilot => $"{pilot.Quality} {pilot.PlaneGain} {pilot.SkillInfo.Desc}"),
            $"{DailySign.Ins.DayNum} {DailySign.Ins.DailyStatus} {JArray.From(DailySign.Ins.SignList)}",
            $"{tasks.TaskCompleteNum} {tasks.AchievementComplete} {tasks.GetTaskInfo(TaskType.PlayGame).Progress}",
            .. tasks.AchievementInfos.Select(tier => $"{tier.Key} {tier.Progress}/{tier.Target}"),
            .. DailyCombat.Ins.BossInfos.Select(boss =>
                $"{boss.BossId} {boss.BossLife} {boss.ShootRate} {boss.UsingWeapons[0].damage} {DailyCombat.SurplusNum}"
            ),
            .. Enum.GetValues<LeaderBoardType>().Select(type => $"{Services.LeaderBoard.GetMyRank(type).ToJson()}"),
            $"{EndlessModeMod.RemainTimes} {EndlessModeMod.isReset} {AbyssTrailMod.GetTimesDesStr()}",
            $"{common.PackageGuide} {common.ItemMergeGuide} {common.EndlessGuide} {common.AbyssTrailGuide}",
        ];
    }
}
