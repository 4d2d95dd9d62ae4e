namespace Emberwing.Battle;

/// <summary>A mode's tries, kept in the preferences with the day that they belong to.</summary>
internal sealed class DailyTries(string dayKey, string leftKey, int perDay)
{
    public int Left
    {
        get => PlayerPrefsAES.GetInt(leftKey);
        set => PlayerPrefsAES.SetInt(leftKey, value);
    }

    /// <summary>Gives a day's tries if the stored ones are another day's, and says whether it did.</summary>
    public bool RefillOnNewDay()
    {
        var today = Clock.Today.Ticks;
        if (PlayerPrefsAES.GetLong(dayKey) == today)
            return false;
        PlayerPrefsAES.SetLong(dayKey, today);
        Left = perDay;
        return true;
    }

    public bool TryUse()
    {
        if (Left <= 0)
            return false;
        Left--;
        return true;
    }
}
