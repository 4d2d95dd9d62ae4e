namespace Emberwing.Data;

/// <summary>The rules of stamina regeneration, which the stamina widget runs while it is on screen.</summary>
public static class Stamina
{
    /// <summary>The stamina that regeneration fills up to.</summary>
    public const int DailyStrength = 30;

    /// <summary>Seconds per regenerated point.</summary>
    public const int TimeRecoverOneStrength = 180;

    // How far this run's clock is behind the time that stamina has counted up to.
    private static readonly AppLocal<long> behind = new();

    public static bool IsFull => GameData.Ins.RestStrength >= DailyStrength;

    /// <summary>Adds the points earned since the last one; answers the seconds until the next, or 0 when full.</summary>
    public static int AddRecoverLevel()
    {
        var stamp = PlayerPrefsAES.GetLong(Defines.LastRecoverTime, 0);
        var clock = TimeUtil.Timestamp;
        // A stamp far ahead counts as now. One ahead of a clock set back counts on from itself, so that putting the clock
        // right pays nothing twice; once the clock is past it again, the clock alone rules.
        if (TimeUtil.IsFarAhead(stamp))
            (behind.Value, stamp) = (0, clock);
        else
            behind.Value = clock >= stamp ? 0 : Math.Max(behind.Value, stamp - clock);
        var now = clock + behind.Value;

        var (points, spareSeconds) = Math.DivRem(now - stamp, TimeRecoverOneStrength);
        if (!IsFull)
            GameData.Ins.RestStrength = (int)Math.Clamp(GameData.Ins.RestStrength + points, 0, DailyStrength);
        // The seconds towards the next point stay in the stamp, so that a widget built anew counts on from them.
        var counted = IsFull ? now : now - spareSeconds;
        if (counted != PlayerPrefsAES.GetLong(Defines.LastRecoverTime, 0))
            PlayerPrefsAES.SetLong(Defines.LastRecoverTime, counted);
        return IsFull ? 0 : TimeRecoverOneStrength - (int)spareSeconds;
    }
}
