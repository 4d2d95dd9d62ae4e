namespace Emberwing.Data;

/// <summary>A row of the campaign table. Its text cells hold JSON arrays; an unreadable one counts as empty.</summary>
public sealed class LevelEnemyData
{
    public int Level;
    public float Stage3Args;
    public float BloodArgs;
    public float LevelArgs;

    /// <summary>The recommended combat power.</summary>
    public int RecCombat;

    /// <summary>The drop pool of the card flip after a win.</summary>
    public int WarehouseID;

    /// <summary>The item shown as the level's rare drop, or 0.</summary>
    public int RareItem;

    /// <summary>Per stage, the enemy ids that its waves draw from.</summary>
    public string EnemiesStr = "";

    /// <summary>Per stage, the ids of its special single enemies.</summary>
    public string ETEnemiesStr = "";

    /// <summary>Per stage, the number of waves.</summary>
    public string WavesStr = "";

    /// <summary>Per objective, [type, value].</summary>
    public string TasksStr = "";

    /// <summary>Per objective, the reward's item number.</summary>
    public string RewardsStr = "";

    /// <summary>Per objective, the reward's amount.</summary>
    public string AmountsStr = "";

    /// <summary>The factor on the speed of enemy bullets.</summary>
    public float BulletSpeedReduction;

    private List<LevelTaskData>? _levelTasks;

    public bool IsUnlock => GameData.Ins.UnlockLevel >= Level;

    public JArray RewardIdArr => JArray.OptParse(RewardsStr);

    /// <summary>The stages, built anew on each read so that the spawner may use them up.</summary>
    public List<StageData> StageData
    {
        get
        {
            var specials = JArray.OptParse(ETEnemiesStr);
            var waves = JArray.OptParse(WavesStr);
            return
            [
                .. JArray
                    .OptParse(EnemiesStr)
                    .Select((ids, i) => new StageData(ids.OptInts(), specials.At(i).OptInts(), waves.At(i).OptInt(0))),
            ];
        }
    }

    public List<LevelTaskData> LevelTask => _levelTasks ??= ReadTasks();

    private List<LevelTaskData> ReadTasks()
    {
        var rewards = RewardIdArr;
        var amounts = JArray.OptParse(AmountsStr);
        return
        [
            .. JArray
                .OptParse(TasksStr)
                .Select(
                    (task, i) =>
                        new LevelTaskData(
                            task.OptArray().At(0).OptEnum(LevelTaskType.None),
                            task.OptArray().At(1).OptFloat(0),
                            new Item(rewards.At(i).OptEnum(ItemType.None), amounts.At(i).OptInt(0))
                        )
                ),
        ];
    }
}
