namespace Emberwing.Data;

/// <summary>A daily task: a row of the task table, with the player's progress on it.</summary>
public class TaskInfo : IToJson
{
    /// <summary>The <see cref="TaskType"/> number of the counted event.</summary>
    public int Type;
    public int Target;

    /// <summary>0 pays coins, any other value diamonds.</summary>
    public int RewardType;
    public int RewardAmount;

    public int Progress { get; set; }

    /// <summary>The reward was taken.</summary>
    public bool IsReceive { get; set; }

    public bool IsComplete => Progress >= Target;
    public float ProgressRatio => (float)Progress / Target;

    /// <summary>Restores the saved state, or starts afresh when there is none.</summary>
    public virtual void SetStatus(JObject? status)
    {
        Progress = status?["Progress"].OptInt(0) ?? 0;
        IsReceive = status?["IsReceive"].OptBool(false) ?? false;
    }

    public virtual JObject ToJson() => new() { ["Progress"] = Progress, ["IsReceive"] = IsReceive };
}
