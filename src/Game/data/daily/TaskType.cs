namespace Emberwing.Data;

/// <summary>The events that daily tasks and achievements count.</summary>
public enum TaskType
{
    WatchAd = 1002,
    PlayGame = 1003,
    KillEnemy = 1004,
}
