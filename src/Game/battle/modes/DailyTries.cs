namespace Emberwing.Battle;

/// <summary>A mode's tries, kept in the preferences with the day that they belong to.</summary>
internal sealed class DailyTries(string dayKey, string leftKey, int perDay)
{
    public int RemainTimes => PlayerPrefsAES.GetInt(leftKey);

    public void RecordRemainTimes(int left) => PlayerPrefsAES.SetInt(leftKey, left);

    /// <summary>Gives a day's tries if the stored ones are another day's, and says whether it did.</summary>
    public bool RefillOnNewDay()
    {
        if (!TimeUtil.StartsNewDay(dayKey))
            return false;
        RecordRemainTimes(perDay);
        return true;
    }

    public bool TryUse()
    {
        if (RemainTimes <= 0)
            return false;
        RecordRemainTimes(RemainTimes - 1);
        return true;
    }
}
