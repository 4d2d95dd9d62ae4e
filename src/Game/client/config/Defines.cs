/*
 * Gives fixed strings one spelling, so that code which writes a value and code which reads it back
 * meet under the same name. It holds constants only, with no state and no order of calls to
 * respect. The strings are all different, and a new one must be too, or two values kept in the
 * same store would overwrite each other. Because a const is copied into the assemblies that use it
 * when they are compiled, changing one here means rebuilding them as well.
 */
namespace Emberwing.Shell;

/// <summary>The keys shared by the client and the saved game. Changing one orphans what was saved under it.</summary>
public static class Defines
{
    /// <summary>
    /// In this first group the constant's name and its string differ, here SettingUDID against
    /// "UDID", so nameof cannot stand in for the literal. From DataJson down the two match.
    /// </summary>
    public const string SettingUDID = "UDID";
    public const string LogoutEvent = "User.Logout";
    public const string ConfigUpdateEvent = "Config.Update";
    public const string ShareAssetsImage = "AssetImage";
    public const string ShareMarketUrl = "MarketURL";
    /// <summary>
    /// The trailing underscore is part of the string, so whatever is appended needs no separator of
    /// its own: Skill + 3 gives "Skill_3".
    /// </summary>
    public const string Skill = "Skill_";

    // The profile
    public const string DataJson = "DataJson";
    /// <summary>
    /// Ends with the whole of DataJson's string, so the two stay apart only while keys are compared
    /// in full, not by suffix.
    /// </summary>
    public const string LevelDataJson = "LevelDataJson";
    public const string TotalCoin = "TotalCoin";
    public const string TotalRuby = "TotalRuby";
    public const string UnlockLevel = "UnlockLevel";
    public const string MoveFollow = "MoveFollow";
    public const string GuideStep = "GuideStep";
    public const string RestStrengthCount = "RestStrengthCount";
    public const string LastRecoverTime = "LastRecoverTime";
    public const string GameHelp = "GameHelp";

    // Sign-in, tasks and achievements
    public const string LastSignTime = "LastSignTime";
    public const string SignDayNum = "SignDayNum";
    public const string SignNum = "SignNum";
    public const string SignList = "SignList";
    public const string AlreadySignGift = "AlreadySignGift";
    public const string FlushTaskTime = "FlushTaskTime";
    public const string TaskStatus = "TaskStatus";
    public const string AchievementStatus = "AchievementStatus";
    public const string TaskCompleteNum = "TaskCompleteNum";
    public const string AchievementCompleteNum = "AchievementCompleteNum";

    // The loadout
    public const string AllInfoJson = "AllInfoJson";
    public const string UsingPlaneId = "UsingPlaneId";
    public const string PlaneInfoJson = "PlaneInfoJson";
    public const string UsingArmorId = "UsingArmorId";
    public const string ArmorInfoJson = "ArmorInfoJson";
    public const string UsingSecondWeaponId = "UsingSecondWeaponId";
    public const string SecondWeaponInfoJson = "SecondWeaponInfoJson";
    public const string UsingWingmanId = "UsingWingmanId";
    public const string WingmanInfoJson = "WingmanInfoJson";

    // Treasure hunt, lucky spin and the daily boss
    public const string LuckyValue = "LuckyValue";
    public const string TreasureTime = "TreasureTime";
    public const string TreasureList = "TreasureList";
    public const string CleanBoxTime = "CleanBoxTime";
    public const string BoxStatus = "BoxStatus";
    public const string HuntNum = "HuntNum";
    public const string LuckyItemTime = "LuckyItemTime";
    public const string LuckyItemList = "LuckyItemList";
    public const string OwedPrizes = "OwedPrizes";
    public const string DailyCombatNum = "DailyCombatNum";
    public const string GenerateBossTime = "GenerateBossTime";
    public const string BossList = "BossList";

    // The save slots of the services
    public const string DriverInfo = "DriverInfo";
    public const string CurrentDriver = "CurrentDriver";
    public const string RefreshBoardStamp = "RefreshBoardStamp";
    public const string LeaderBoardInfo = "LeaderBoardInfo";
    public const string SettlementReward = "SettlementReward";
    public const string GuideInfo = "GuideInfo";
    public const string CurrentStep = "CurrentStep";
    public const string DailyCombatGuide = "DailyCombatGuide";
    /// <summary>
    /// The string is the key, not the C# name: the constant can be renamed freely, while respelling
    /// the literal makes it a different key.
    /// </summary>
    public const string AbyssTrailGuide = "AbyssTrailGuide";
    public const string EndlessGuide = "EndlessGuide";
    public const string PackageGuide = "PackageGuide";
    public const string ItemMergeGuide = "ItemMergeGuide";
    public const string CommonInfo = "CommonInfo";
    public const string MyID = "MyID";
    public const string IsGuideDone = "IsGuideDone";
}
