namespace Emberwing.Data;

/// <summary>An achievement, whose tiers share one count. Screens get copies that each present one tier as a task.</summary>
public sealed class AchievementInfo : TaskInfo
{
    /// <summary>The text key of the title.</summary>
    public string Name = "";

    /// <summary>The text key of the description.</summary>
    public string Detail = "";

    /// <summary>A sub-kind of the counted event.</summary>
    public int Param;

    /// <summary>Per tier, the target, as a JSON array.</summary>
    public string Targets = "";

    /// <summary>Per tier, the reward's amount, as a JSON array.</summary>
    public string Rewards = "";

    // Shared between an achievement and its tier copies, so that a claim made on a copy is saved.
    private bool[] _receives = [];
    private int _targetIndex;

    public string Key => KeyOf((TaskType)Type, Param);
    public JArray TargetArr => field ??= JArray.OptParse(Targets);
    public JArray RewardArr => field ??= JArray.OptParse(Rewards);

    public static string KeyOf(TaskType type, int param) => $"{(int)type}{param}";

    /// <summary>One tier, with the progress as it stands now.</summary>
    public AchievementInfo Copy(int targetIndex)
    {
        var tier = (AchievementInfo)MemberwiseClone();
        tier._targetIndex = targetIndex;
        tier.Target = TargetArr.At(targetIndex).OptInt(0);
        tier.RewardAmount = RewardArr.At(targetIndex).OptInt(0);
        tier.IsReceive = _receives.ElementAtOrDefault(targetIndex);
        return tier;
    }

    /// <summary>The first tier whose reward was not taken, or null when all were.</summary>
    public AchievementInfo? NowAchievementInfo() =>
        Array.IndexOf(_receives, false) is >= 0 and var tier ? Copy(tier) : null;

    /// <summary>The tier after this one, or null after the last.</summary>
    public AchievementInfo? AddTarget() => _targetIndex + 1 < TargetArr.Count ? Copy(_targetIndex + 1) : null;

    /// <summary>Marks this tier's reward as taken.</summary>
    public void SetReceive() => _receives[_targetIndex] = IsReceive = true;

    public bool[] DefaultReceiveArr() => new bool[TargetArr.Count];

    /// <summary>Orders the nearest to completion first.</summary>
    public int CompareTo(AchievementInfo other) => other.ProgressRatio.CompareTo(ProgressRatio);

    public override void SetStatus(JObject? status)
    {
        base.SetStatus(status);
        var saved = status?["Receives"].OptArray() ?? [];
        _receives = DefaultReceiveArr();
        for (var tier = 0; tier < _receives.Length; tier++)
            _receives[tier] = saved.At(tier).OptBool(false);
    }

    public override JObject ToJson() => new() { ["Progress"] = Progress, ["Receives"] = new JArray(_receives) };
}
