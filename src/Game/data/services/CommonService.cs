namespace Emberwing.Data;

/// <summary>Which guides the player has seen, and the player's name on the leaderboards.</summary>
public sealed class CommonService : IService
{
    // Null until known: a flag that was never saved defaults by the profile, which loads after the services.
    private bool? _dailyCombatGuide;
    private bool? _abyssTrailGuide;
    private bool? _endlessGuide;

    public bool IsGuideDone { get; set; }

    public bool DailyCombatGuide
    {
        get => _dailyCombatGuide ?? false;
        set => _dailyCombatGuide = value;
    }

    public bool AbyssTrailGuide
    {
        get => _abyssTrailGuide ?? false;
        set => _abyssTrailGuide = value;
    }

    public bool EndlessGuide
    {
        get => _endlessGuide ?? false;
        set => _endlessGuide = value;
    }

    public bool PackageGuide { get; set; }
    public bool ItemMergeGuide { get; set; }
    public string MyID { get; private set; } = "";

    public void Init()
    {
        var saved = Utils.GetJson(Defines.CommonInfo).OptObject();
        IsGuideDone = saved[Defines.IsGuideDone].OptBool(false);
        _dailyCombatGuide = saved[Defines.DailyCombatGuide].GetBool();
        _abyssTrailGuide = saved[Defines.AbyssTrailGuide].GetBool();
        _endlessGuide = saved[Defines.EndlessGuide].GetBool();
        PackageGuide = saved[Defines.PackageGuide].OptBool(false);
        ItemMergeGuide = saved[Defines.ItemMergeGuide].OptBool(false);
        MyID = saved[Defines.MyID].GetString() ?? LeaderBoardInfo.RandomID();
        Timer.NextFrame(Services.Ins, SkipGuidesOfOpenModes);
    }

    public void Save() =>
        Utils.SaveJson(
            Defines.CommonInfo,
            new JObject
            {
                [Defines.IsGuideDone] = IsGuideDone,
                [Defines.DailyCombatGuide] = _dailyCombatGuide,
                [Defines.AbyssTrailGuide] = _abyssTrailGuide,
                [Defines.EndlessGuide] = _endlessGuide,
                [Defines.PackageGuide] = PackageGuide,
                [Defines.ItemMergeGuide] = ItemMergeGuide,
                [Defines.MyID] = MyID,
            }
        );

    /// <summary>Marks the basic guide as finished for good.</summary>
    public void CompleteGuide()
    {
        IsGuideDone = true;
        // The whole game, or a crash would keep the flag and lose the win and the upgrades that earned it.
        GameData.Ins.SaveGame();
        StatEvent.新手引导.Trigger("完成基础引导", 1);
    }

    private void SkipGuidesOfOpenModes()
    {
        var level = GameData.Ins.UnlockLevel;
        _dailyCombatGuide ??= MiscConfig.DailyCombatUnlock < level;
        _abyssTrailGuide ??= MiscConfig.AbyssTrailUnlock < level;
        _endlessGuide ??= MiscConfig.EndlessUnlock < level;
    }
}
