/*
 * Gives each label key a compile-checked constant whose string is the constant's own name. The
 * compiler works out every nameof, so nothing runs here and no state is held. The texts themselves
 * come from the dictionaries that the Load methods in the other part of this class pass to
 * LocalizedDict, so a key is of use only once the dictionary that holds it has been loaded. A
 * constant and its dictionary entry have to change together: the compiler catches a misspelt
 * constant, but not a missing entry.
 */
namespace Emberwing.Data;

// Keys of the fixed labels of screens and guide tips.
public static partial class LString
{
    /// <summary>
    /// The value is the identifier itself, here "Common_Free", so an editor's rename also changes
    /// the string that is looked up, and the dictionary entry must be renamed with it. A constant
    /// may name itself in its own initialiser because nameof takes only the name and never reads
    /// the value. Being const, the string can stand in case labels and attributes. It is also
    /// copied into the code that uses it, so another assembly keeps the old key until it is
    /// rebuilt.
    /// </summary>
    public const string Common_Free = nameof(Common_Free);
    public const string DailySign_SignBtn = nameof(DailySign_SignBtn);
    public const string DailySign_DoubleClick = nameof(DailySign_DoubleClick);
    public const string DailySign_Tip = nameof(DailySign_Tip);
    /// <summary>
    /// Common_Play, DailyCombat_Play and ExploreDialog_Play are three keys with an entry each, so
    /// rewording one leaves the other two as they are.
    /// </summary>
    public const string Common_Play = nameof(Common_Play);
    public const string Common_Receive = nameof(Common_Receive);
    public const string OverDialog_YouGet = nameof(OverDialog_YouGet);
    public const string RevivalDialog_Resurrection = nameof(RevivalDialog_Resurrection);
    public const string SettingDialog_Sound = nameof(SettingDialog_Sound);
    public const string SettingDialog_Music = nameof(SettingDialog_Music);
    public const string SettingDialog_FollowFinger = nameof(SettingDialog_FollowFinger);
    public const string SettingDialog_Title = nameof(SettingDialog_Title);
    public const string MainBaseDialog_Setting = nameof(MainBaseDialog_Setting);
    public const string MainBaseDialog_Sign = nameof(MainBaseDialog_Sign);
    public const string MainBaseDialog_DailyCombat = nameof(MainBaseDialog_DailyCombat);
    public const string MainBaseDialog_Magazine = nameof(MainBaseDialog_Magazine);
    public const string MainBaseDialog_Explore = nameof(MainBaseDialog_Explore);
    public const string MainBaseDialog_Task = nameof(MainBaseDialog_Task);
    public const string MainBaseDialog_Hunt = nameof(MainBaseDialog_Hunt);
    public const string MainBaseDialog_LuckySpin = nameof(MainBaseDialog_LuckySpin);
    public const string DailyTaskDialog_DailyTask = nameof(DailyTaskDialog_DailyTask);
    public const string DailyTaskDialog_Achievement = nameof(DailyTaskDialog_Achievement);
    /// <summary>
    /// The task number is the last character, and these constants cover 2 to 5, each with a Title
    /// and a Dec key. A key joined from "DailyTaskDialog_Title_Task" and 3 equals
    /// DailyTaskDialog_Title_Task3, while 1 or 6 gives a string that no constant here declares. A
    /// new number should get both keys, so that the pairs stay complete.
    /// </summary>
    public const string DailyTaskDialog_Title_Task2 = nameof(DailyTaskDialog_Title_Task2);
    /// <summary>
    /// The part is spelled Dec in these four keys, while others, such as BuffChooseDialog_Des, have
    /// Des. A key joined from parts must use the spelling of its own group.
    /// </summary>
    public const string DailyTaskDialog_Dec_Task2 = nameof(DailyTaskDialog_Dec_Task2);
    public const string DailyTaskDialog_Title_Task3 = nameof(DailyTaskDialog_Title_Task3);
    public const string DailyTaskDialog_Dec_Task3 = nameof(DailyTaskDialog_Dec_Task3);
    public const string DailyTaskDialog_Title_Task4 = nameof(DailyTaskDialog_Title_Task4);
    public const string DailyTaskDialog_Dec_Task4 = nameof(DailyTaskDialog_Dec_Task4);
    public const string DailyTaskDialog_Title_Task5 = nameof(DailyTaskDialog_Title_Task5);
    public const string DailyTaskDialog_Dec_Task5 = nameof(DailyTaskDialog_Dec_Task5);
    public const string DailyTaskDialog_NoTaskTip = nameof(DailyTaskDialog_NoTaskTip);
    /// <summary>
    /// The four DialogTitle keys put the kind of text first and the subject second, the reverse of
    /// SettingDialog_Title. A search for keys that end in _Title therefore misses them.
    /// </summary>
    public const string DialogTitle_Sign = nameof(DialogTitle_Sign);
    public const string DialogTitle_EnergyShop = nameof(DialogTitle_EnergyShop);
    public const string DialogTitle_LuckPrize = nameof(DialogTitle_LuckPrize);
    public const string DialogTitle_Task = nameof(DialogTitle_Task);
    public const string OverDialog_Continue = nameof(OverDialog_Continue);
    public const string OverDialog_Combat = nameof(OverDialog_Combat);
    public const string BuySkillDialog_Title = nameof(BuySkillDialog_Title);
    public const string BuySkillDialog_Buy = nameof(BuySkillDialog_Buy);
    public const string DailyCombat_Title = nameof(DailyCombat_Title);
    public const string DailyCombat_Play = nameof(DailyCombat_Play);
    public const string DailyCombat_Reset = nameof(DailyCombat_Reset);
    public const string ExploreDialog_Chapter = nameof(ExploreDialog_Chapter);
    public const string ExploreDialog_Rare = nameof(ExploreDialog_Rare);
    public const string ExploreDialog_Play = nameof(ExploreDialog_Play);
    public const string ItemNotEnoughDialog_Title = nameof(ItemNotEnoughDialog_Title);
    public const string ItemNotEnoughDialog_Tip = nameof(ItemNotEnoughDialog_Tip);
    public const string ItemNotEnoughDialog_Go = nameof(ItemNotEnoughDialog_Go);
    public const string Common_Ok = nameof(Common_Ok);
    public const string MagazineDialog_Title = nameof(MagazineDialog_Title);
    public const string MagazineDialog_Plane = nameof(MagazineDialog_Plane);
    public const string MagazineDialog_Armor = nameof(MagazineDialog_Armor);
    public const string MagazineDialog_SecondWeapon = nameof(MagazineDialog_SecondWeapon);
    public const string MagazineDialog_Wingman = nameof(MagazineDialog_Wingman);
    public const string MagazineDialog_Harm = nameof(MagazineDialog_Harm);
    public const string MagazineDialog_Life = nameof(MagazineDialog_Life);
    public const string MagazineDialog_Combat = nameof(MagazineDialog_Combat);
    public const string MagazineDialog_Cost = nameof(MagazineDialog_Cost);
    public const string MagazineDialog_Upgrade = nameof(MagazineDialog_Upgrade);
    public const string MagazineDialog_Advance = nameof(MagazineDialog_Advance);
    public const string MagazineDialog_Unlock = nameof(MagazineDialog_Unlock);
    public const string MagazineDialog_Need = nameof(MagazineDialog_Need);
    public const string MagazineDialog_Max = nameof(MagazineDialog_Max);
    public const string OpenCardDialog_Title = nameof(OpenCardDialog_Title);
    public const string OpenCardDialog_Free = nameof(OpenCardDialog_Free);
    public const string PauseDialog_Title = nameof(PauseDialog_Title);
    public const string PauseDialog_GiveUp = nameof(PauseDialog_GiveUp);
    public const string TreasureHuntDialog_Tip = nameof(TreasureHuntDialog_Tip);
    /// <summary>
    /// The count is written as a word, so this key and the next cannot be formed by adding 1 or 10
    /// to a shared prefix; the caller has to choose between the two constants.
    /// </summary>
    public const string TreasureHuntDialog_HuntOne = nameof(TreasureHuntDialog_HuntOne);
    public const string TreasureHuntDialog_HuntTen = nameof(TreasureHuntDialog_HuntTen);
    public const string TreasureReward_Title = nameof(TreasureReward_Title);
    public const string TreasureReward_Tip = nameof(TreasureReward_Tip);
    public const string GetItemDialog_Title = nameof(GetItemDialog_Title);
    /// <summary>
    /// Both parts of the class share one set of member names, so a key without a screen prefix must
    /// not clash with any other key or with a Load method. The same rule keeps the keys distinct: a
    /// second constant of the same name does not compile, so no two values here can be equal.
    /// </summary>
    public const string OpenCardCost = nameof(OpenCardCost);
    public const string BaseDialog_SignGift = nameof(BaseDialog_SignGift);
    public const string WorkHard = nameof(WorkHard);
    /// <summary>
    /// Belongs by its prefix with DailyCombat_Title, DailyCombat_Play and DailyCombat_Reset further
    /// up. Order has no effect on constants, so keys can be moved or regrouped without changing a
    /// value.
    /// </summary>
    public const string DailyCombat_Rare = nameof(DailyCombat_Rare);
    /// <summary>
    /// Not the same key as ExploreDialog_Rare. Both are plain strings, so using one for the other
    /// still compiles and merely looks up a different entry.
    /// </summary>
    public const string Explore_Rare = nameof(Explore_Rare);
    public const string BaseDialog_Feedback = nameof(BaseDialog_Feedback);
    public const string DropLevels = nameof(DropLevels);
    public const string ItemDetail_Title = nameof(ItemDetail_Title);
    /// <summary>
    /// The prefix "DropLevel_" finds this key but not DropLevels, which has an s where the
    /// underscore stands here.
    /// </summary>
    public const string DropLevel_Locked = nameof(DropLevel_Locked);
    /// <summary>
    /// From here to WingmanUpgrade_Tip_Bg_Text, every key is a name followed by the 12 characters
    /// "_Tip_Bg_Text": "GuideStart" gives GuideStart_Tip_Bg_Text. Where there is a number, it
    /// belongs to the name and comes before the ending, so adding it at the end, as the task keys
    /// do, would give an undeclared key.
    /// </summary>
    public const string AbyssTrailTip1_Tip_Bg_Text = nameof(AbyssTrailTip1_Tip_Bg_Text);
    public const string AbyssTrailTip2_Tip_Bg_Text = nameof(AbyssTrailTip2_Tip_Bg_Text);
    public const string ClickAbyssTrail_Tip_Bg_Text = nameof(ClickAbyssTrail_Tip_Bg_Text);
    public const string ClickDailyCombat_Tip_Bg_Text = nameof(ClickDailyCombat_Tip_Bg_Text);
    public const string ClickEndless_Tip_Bg_Text = nameof(ClickEndless_Tip_Bg_Text);
    public const string ClickExplore_Tip_Bg_Text = nameof(ClickExplore_Tip_Bg_Text);
    public const string ClickUpgrade_Tip_Bg_Text = nameof(ClickUpgrade_Tip_Bg_Text);
    public const string ClickWingman_Tip_Bg_Text = nameof(ClickWingman_Tip_Bg_Text);
    /// <summary>
    /// Tip appears twice because the name ends in it and the common ending begins with it. Dropping
    /// one as a duplicate changes the key.
    /// </summary>
    public const string DailyCombatTip_Tip_Bg_Text = nameof(DailyCombatTip_Tip_Bg_Text);
    public const string DriverSkillTip_Tip_Bg_Text = nameof(DriverSkillTip_Tip_Bg_Text);
    public const string ExploreDone_Tip_Bg_Text = nameof(ExploreDone_Tip_Bg_Text);
    public const string ExploreTip_Tip_Bg_Text = nameof(ExploreTip_Tip_Bg_Text);
    public const string GoExplore_Tip_Bg_Text = nameof(GoExplore_Tip_Bg_Text);
    public const string GuideStart_Tip_Bg_Text = nameof(GuideStart_Tip_Bg_Text);
    public const string ItemMergeTip_Tip_Bg_Text = nameof(ItemMergeTip_Tip_Bg_Text);
    /// <summary>
    /// These three are numbered from 1, so a zero-based index needs one added: 0 goes with
    /// MainBoardTip1 and 2 with MainBoardTip3.
    /// </summary>
    public const string MainBoardTip1_Tip_Bg_Text = nameof(MainBoardTip1_Tip_Bg_Text);
    public const string MainBoardTip2_Tip_Bg_Text = nameof(MainBoardTip2_Tip_Bg_Text);
    public const string MainBoardTip3_Tip_Bg_Text = nameof(MainBoardTip3_Tip_Bg_Text);
    public const string PackageTip_Tip_Bg_Text = nameof(PackageTip_Tip_Bg_Text);
    public const string UnlockGuide_Tip_Bg_Text = nameof(UnlockGuide_Tip_Bg_Text);
    public const string UseSkill_Tip_Bg_Text = nameof(UseSkill_Tip_Bg_Text);
    public const string WingmanUpgrade_Tip_Bg_Text = nameof(WingmanUpgrade_Tip_Bg_Text);
    /// <summary>
    /// The line breaks inside nameof are layout only and do not enter the value. The DropDes keys
    /// run from 1 to 4, with 2 to 4 declared after the OpenMask keys; a fifth would need its own
    /// constant and dictionary entry.
    /// </summary>
    public const string AbyssTrailDialog_LevelDisplay_Content_DropItems_Item_DropDes_1 = nameof(
        AbyssTrailDialog_LevelDisplay_Content_DropItems_Item_DropDes_1
    );
    public const string AbyssTrailDialog_LevelDisplay_Content_DropItems_Item_DropRate = nameof(
        AbyssTrailDialog_LevelDisplay_Content_DropItems_Item_DropRate
    );
    /// <summary>
    /// The digit follows OpenDes directly, whereas DropDes_1 has an underscore before it. Code that
    /// joins a number to a prefix cannot use one pattern for both groups.
    /// </summary>
    public const string AbyssTrailDialog_LevelDisplay_Content_DropItems_Item_OpenMask_Mask_OpenDes1 = nameof(
        AbyssTrailDialog_LevelDisplay_Content_DropItems_Item_OpenMask_Mask_OpenDes1
    );
    public const string AbyssTrailDialog_LevelDisplay_Content_DropItems_Item_OpenMask_Mask_OpenDes2 = nameof(
        AbyssTrailDialog_LevelDisplay_Content_DropItems_Item_OpenMask_Mask_OpenDes2
    );
    public const string AbyssTrailDialog_LevelDisplay_Content_DropItems_Item_DropDes_2 = nameof(
        AbyssTrailDialog_LevelDisplay_Content_DropItems_Item_DropDes_2
    );
    public const string AbyssTrailDialog_LevelDisplay_Content_DropItems_Item_DropDes_3 = nameof(
        AbyssTrailDialog_LevelDisplay_Content_DropItems_Item_DropDes_3
    );
    public const string AbyssTrailDialog_LevelDisplay_Content_DropItems_Item_DropDes_4 = nameof(
        AbyssTrailDialog_LevelDisplay_Content_DropItems_Item_DropDes_4
    );
    /// <summary>
    /// C# names are case-sensitive and nameof keeps their case, so the small c of center is part of
    /// the value. Writing Center would make a different string.
    /// </summary>
    public const string AbyssTrailDialog_BossDisplay_center_Combat = nameof(AbyssTrailDialog_BossDisplay_center_Combat);
    /// <summary>
    /// Starts with the whole of the key above, so a prefix test for ..._center_Combat matches both.
    /// Compare complete keys to tell them apart.
    /// </summary>
    public const string AbyssTrailDialog_BossDisplay_center_CombatItem = nameof(
        AbyssTrailDialog_BossDisplay_center_CombatItem
    );
    public const string AbyssTrailDialog_BossDisplay_center_VideoBtn_Text = nameof(
        AbyssTrailDialog_BossDisplay_center_VideoBtn_Text
    );
    public const string AbyssTrailDialog_BossDisplay_center_PlayBtn_Text = nameof(
        AbyssTrailDialog_BossDisplay_center_PlayBtn_Text
    );
    public const string AbyssTrailDialog_BossDisplay_center_DesLabel = nameof(
        AbyssTrailDialog_BossDisplay_center_DesLabel
    );
    /// <summary>
    /// Has no center part, so the prefix "AbyssTrailDialog_BossDisplay_center_" covers the five
    /// keys above but not this one.
    /// </summary>
    public const string AbyssTrailDialog_BossDisplay_Des = nameof(AbyssTrailDialog_BossDisplay_Des);
    /// <summary>
    /// Doubleclick has a small c here, unlike DailySign_DoubleClick, so text copied from one key to
    /// build the other does not match.
    /// </summary>
    public const string BossOverDialog_Layout_Doubleclick_Text = nameof(BossOverDialog_Layout_Doubleclick_Text);
    public const string BuffChooseDialog_DialogBg_TitleBg_Text = nameof(BuffChooseDialog_DialogBg_TitleBg_Text);
    public const string BuffChooseDialog_Des = nameof(BuffChooseDialog_Des);
    public const string DriverDialog_Bg_Title = nameof(DriverDialog_Bg_Title);
    public const string DriverDialog_DetailScroller_Detail_Unlock_Values_Title_LeftLabel = nameof(
        DriverDialog_DetailScroller_Detail_Unlock_Values_Title_LeftLabel
    );
    public const string DriverDialog_DetailScroller_Detail_Unlock_Values_Title_RightLabel = nameof(
        DriverDialog_DetailScroller_Detail_Unlock_Values_Title_RightLabel
    );
    public const string DriverDialog_DetailScroller_Detail_Unlock_Skill_Upgrade_CostText_Label = nameof(
        DriverDialog_DetailScroller_Detail_Unlock_Skill_Upgrade_CostText_Label
    );
    public const string DriverDialog_DetailScroller_Detail_Unlock_Skill_Upgrade_UpgradeBtn_Text = nameof(
        DriverDialog_DetailScroller_Detail_Unlock_Skill_Upgrade_UpgradeBtn_Text
    );
    public const string DriverDialog_DetailScroller_Detail_Unlock_Skill_MaxText = nameof(
        DriverDialog_DetailScroller_Detail_Unlock_Skill_MaxText
    );
    /// <summary>
    /// Stands directly under Btns, while the next three keys have Layout in between. The prefix
    /// "DriverDialog_Btns_Layout_" therefore finds three of the four.
    /// </summary>
    public const string DriverDialog_Btns_UnlockBtn_Text = nameof(DriverDialog_Btns_UnlockBtn_Text);
    public const string DriverDialog_Btns_Layout_UseBtn_Text = nameof(DriverDialog_Btns_Layout_UseBtn_Text);
    public const string DriverDialog_Btns_Layout_AdvanceBtn_Text = nameof(DriverDialog_Btns_Layout_AdvanceBtn_Text);
    /// <summary>
    /// A separate entry from the MaxText key of the skill above and from MagazineDialog_Max, so
    /// each of the three can be worded on its own.
    /// </summary>
    public const string DriverDialog_Btns_Layout_MaxLevelText = nameof(DriverDialog_Btns_Layout_MaxLevelText);
    public const string EndlessModeDialog_Title_Text = nameof(EndlessModeDialog_Title_Text);
    public const string EndlessModeDialog_Display_center_Floor = nameof(EndlessModeDialog_Display_center_Floor);
    public const string EndlessModeDialog_Display_center_Score = nameof(EndlessModeDialog_Display_center_Score);
    public const string EndlessModeDialog_Display_center_DesItem = nameof(EndlessModeDialog_Display_center_DesItem);
    /// <summary>
    /// Numbered from 1 to 3 after the last underscore, so the first item of a zero-based list takes
    /// Name_1.
    /// </summary>
    public const string EndlessModeDialog_Display_center_Rewards_Items_Item_Name_1 = nameof(
        EndlessModeDialog_Display_center_Rewards_Items_Item_Name_1
    );
    public const string EndlessModeDialog_Display_center_Rewards_Items_Item_Name_2 = nameof(
        EndlessModeDialog_Display_center_Rewards_Items_Item_Name_2
    );
    public const string EndlessModeDialog_Display_center_Rewards_Items_Item_Name_3 = nameof(
        EndlessModeDialog_Display_center_Rewards_Items_Item_Name_3
    );
    public const string EndlessModeDialog_Display_center_ResetBtn_Text = nameof(
        EndlessModeDialog_Display_center_ResetBtn_Text
    );
    /// <summary>
    /// "EndlessModeDialog_" does not match the EndlessModeOverDialog and EndlessModePauseDialog
    /// keys, but the shorter "EndlessMode" matches all three groups. Include the full dialog name
    /// when searching or renaming.
    /// </summary>
    public const string EndlessModeOverDialog_NewMark_Text = nameof(EndlessModeOverDialog_NewMark_Text);
    public const string EndlessModeOverDialog_PassLevelDes = nameof(EndlessModeOverDialog_PassLevelDes);
    public const string EndlessModeOverDialog_HighestScoreDes = nameof(EndlessModeOverDialog_HighestScoreDes);
    public const string EndlessModeOverDialog_HighestLevelDes = nameof(EndlessModeOverDialog_HighestLevelDes);
    public const string EndlessModeOverDialog_PlayBtn_Text = nameof(EndlessModeOverDialog_PlayBtn_Text);
    public const string EndlessModePauseDialog_TopUI_Title_Text = nameof(EndlessModePauseDialog_TopUI_Title_Text);
    public const string EndlessModePauseDialog_TopUI_CurrentCombat = nameof(EndlessModePauseDialog_TopUI_CurrentCombat);
    public const string EndlessModePauseDialog_TopUI_BuffGot = nameof(EndlessModePauseDialog_TopUI_BuffGot);
    /// <summary>
    /// Buttom and Buttons are both parts of the value exactly as spelled. Respelling either one
    /// changes the key, and the dictionary entry has to follow.
    /// </summary>
    public const string EndlessModePauseDialog_Buttom_Buttons_GiveUp_Text = nameof(
        EndlessModePauseDialog_Buttom_Buttons_GiveUp_Text
    );
    public const string GetBuffDialog_TopUI_Title_Text = nameof(GetBuffDialog_TopUI_Title_Text);
    public const string GetBuffDialog_Buttons_Get_Text = nameof(GetBuffDialog_Buttons_Get_Text);
    /// <summary>
    /// Differs from the next key only in its last part, Text or Tip. The spelling Doublic is part
    /// of both values, so the two constants and their entries have to be changed as a set.
    /// </summary>
    public const string GetBuffDialog_Buttons_Doublic_Text = nameof(GetBuffDialog_Buttons_Doublic_Text);
    public const string GetBuffDialog_Buttons_Doublic_Tip = nameof(GetBuffDialog_Buttons_Doublic_Tip);
    public const string LeaderBoard_TabBtns_EndlessScore_Bg_Text = nameof(LeaderBoard_TabBtns_EndlessScore_Bg_Text);
    public const string LeaderBoard_TabBtns_EndlessLevel_Bg_Text = nameof(LeaderBoard_TabBtns_EndlessLevel_Bg_Text);
    public const string LeaderBoard_TabBtns_Explore_Bg_Text = nameof(LeaderBoard_TabBtns_Explore_Bg_Text);
    public const string LeaderBoard_TabBtns_Combat_Bg_Text = nameof(LeaderBoard_TabBtns_Combat_Bg_Text);
    public const string LeaderBoard_SettlementTip = nameof(LeaderBoard_SettlementTip);
    public const string LeaderBoard_Content_Me_Label = nameof(LeaderBoard_Content_Me_Label);
    public const string LeaderBoard_Content_RuleTip = nameof(LeaderBoard_Content_RuleTip);
    public const string PackageDialog_TabBtns_UpgradeItem_Bg_Text = nameof(PackageDialog_TabBtns_UpgradeItem_Bg_Text);
    public const string PackageDialog_TabBtns_MergeItem_Bg_Text = nameof(PackageDialog_TabBtns_MergeItem_Bg_Text);
    public const string PackageDialog_TabBtns_Chip_Bg_Text = nameof(PackageDialog_TabBtns_Chip_Bg_Text);
    public const string PackageDialog_TabBtns_Other_Bg_Text = nameof(PackageDialog_TabBtns_Other_Bg_Text);
    public const string PackageDialog_Btns_OperateBtn_MergeBtn_Text = nameof(
        PackageDialog_Btns_OperateBtn_MergeBtn_Text
    );
    public const string PackageDialog_Btns_OperateBtn_SellBtn_Text = nameof(PackageDialog_Btns_OperateBtn_SellBtn_Text);
    public const string PackageDialog_EmptyTip = nameof(PackageDialog_EmptyTip);
    public const string SellItemDialog_Content_OkBtn_Text = nameof(SellItemDialog_Content_OkBtn_Text);
    public const string SellItemDialog_Content_CancelBtn_Text = nameof(SellItemDialog_Content_CancelBtn_Text);
    public const string SkillDetail_Content_DialogBg_TitleBg_Text = nameof(SkillDetail_Content_DialogBg_TitleBg_Text);
    public const string SkillDetail_Content_LabelBg_Label = nameof(SkillDetail_Content_LabelBg_Label);
    public const string SkillUpgradeResult_Mask_Bg_Label = nameof(SkillUpgradeResult_Mask_Bg_Label);
    /// <summary>
    /// This whole name also occurs inside MainBaseDialog_Explore, which is another key. A plain
    /// text replacement of BaseDialog_Explore would alter both, so match whole words.
    /// </summary>
    public const string BaseDialog_Explore = nameof(BaseDialog_Explore);
    public const string BaseDialog_Endless = nameof(BaseDialog_Endless);
    public const string BaseDialog_Abyss = nameof(BaseDialog_Abyss);
    public const string BaseDialog_Package = nameof(BaseDialog_Package);
    public const string BaseDialog_Rank = nameof(BaseDialog_Rank);
    /// <summary>
    /// The prefix "LeaderBoard_" does not take in this key, because Reward comes before the
    /// underscore. TitleText is a single part here, unlike the Title_Text ending of
    /// EndlessModeDialog_Title_Text.
    /// </summary>
    public const string LeaderBoardReward_TitleText = nameof(LeaderBoardReward_TitleText);
}
