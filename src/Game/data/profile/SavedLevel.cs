namespace Emberwing.Data;

/// <summary>Fits a saved level to the tables, which may have changed since the save was written.</summary>
internal static class SavedLevel
{
    public static int Within(int level, int topLevel, string owner)
    {
        var nearest = Math.Clamp(level, 1, topLevel);
        if (nearest != level)
            Log.Warning($"The tables have no level {level} of {owner}; using level {nearest}.");
        return nearest;
    }
}
