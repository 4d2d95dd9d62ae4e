namespace Emberwing.Data;

/// <summary>The rules of stamina regeneration, which the stamina widget runs while it is on screen.</summary>
public static class Stamina
{
    /// <summary>The stamina that regeneration fills up to.</summary>
    public const int DailyStrength = 30;

    /// <summary>Seconds per regenerated point.</summary>
    public const int TimeRecoverOneStrength = 180;

    public static bool IsFull => GameData.Ins.RestStrength >= DailyStrength;

    /// <summary>Adds the points earned since the last one; answers the seconds until the next, or 0 when full.</summary>
    public static int AddRecoverLevel()
    {
        var elapsed = TimeUtil.Timestamp - PlayerPrefsAES.GetLong(Defines.LastRecoverTime, 0);
        // A stamp in the future means that the clock was set back; it counts as now.
        if (elapsed is < 0 or >= TimeRecoverOneStrength)
            StampNow();
        var (points, spareSeconds) = Math.DivRem(Math.Max(0, elapsed), TimeRecoverOneStrength);

        if (!IsFull)
            GameData.Ins.RestStrength = (int)Math.Clamp(GameData.Ins.RestStrength + points, 0, DailyStrength);
        return IsFull ? 0 : TimeRecoverOneStrength - (int)spareSeconds;
    }

    /// <summary>Adds the point that a countdown has reached; answers the seconds until the next, or 0 when full.</summary>
    public static int RecoverOne()
    {
        GameData.Ins.ChangeItemAmount(ItemType.Strength, 1);
        StampNow();
        return IsFull ? 0 : TimeRecoverOneStrength;
    }

    private static void StampNow() => PlayerPrefsAES.SetLong(Defines.LastRecoverTime, TimeUtil.Timestamp);
}
