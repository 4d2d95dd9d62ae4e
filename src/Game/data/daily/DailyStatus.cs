namespace Emberwing.Data;

/// <summary>Today's sign-in state; <see cref="Break"/> means that a day was missed.</summary>
public enum DailyStatus
{
    None = 0,
    CanGet = 1,
    AlreadyGet = 2,
    Break = 3,
}
