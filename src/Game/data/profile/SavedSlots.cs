using System.Globalization;

namespace Emberwing.Data;

/// <summary>
/// Checks the save slots at the start, before anything reads them. A slot that cannot be read is kept aside and read
/// from the back-up; a field of the wrong kind is taken from the back-up's copy, or else left to its default. Either
/// way the back-up stays as it is for the run, because the file beside it is not the player's whole progress.
/// </summary>
internal static class SavedSlots
{
    // Read with the defaulting reads, a damaged value would pass for a new player's and be saved over the old one.
    private static readonly (string Slot, Func<string, JToken, bool?>? Fits)[] Slots =
    [
        (Defines.DataJson, FitsProfile),
        (Defines.LevelDataJson, (_, stars) => Within(stars, 0, 3)),
        (Defines.AllInfoJson, null),
        (Defines.DriverInfo, null),
        (Defines.CommonInfo, null),
        (Defines.GuideInfo, null),
        (Defines.LeaderBoardInfo, null),
        (Defines.TaskStatus, null),
        (Defines.AchievementStatus, null),
    ];

    /// <summary>Every slot that is checked: the JSON documents that hold a player's progress.</summary>
    public static IEnumerable<string> Documents => Slots.Select(slot => slot.Slot);

    public static void Check()
    {
        foreach (var (slot, fits) in Slots)
            Check(slot, fits);
    }

    private static void Check(string slot, Func<string, JToken, bool?>? fits)
    {
        var preferences = App.Current.Preferences;
        var key = MD5Util.GetMD5(slot);
        // The game never stores an empty slot, so an empty one has been damaged too.
        if (!preferences.Has(key))
            return;
        var stored = preferences.GetString(key);
        var backupText = preferences.GetBackupString(key);
        var backup = backupText is null ? null : Read(backupText, out _);
        var current = Read(stored, out var fault);
        if (current is null)
        {
            var aside = KeepAside(key, slot);
            preferences.KeepBackup();
            if (backup is null)
                preferences.Delete(key);
            else
                preferences.SetString(key, backupText!);
            var then = backup is null ? "it starts afresh" : "the back-up's copy is used";
            Log.Error($"The save slot \"{slot}\" {fault}; kept as {aside}, and {then}.");
            if (backup is null)
                return;
            current = (JObject)backup.Copy();
        }
        if (Mend(slot, "", current, backup, fits))
        {
            Utils.SaveJson(slot, current);
            preferences.KeepBackup();
        }
    }

    private static string KeepAside(string key, string slot)
    {
        try
        {
            return App.Current.Preferences.KeepAside(key, slot);
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            return $"nothing, for it could not be written ({e.Message})";
        }
    }

    /// <summary>The object in a stored slot, or null with what is wrong with it.</summary>
    private static JObject? Read(string stored, out string fault)
    {
        fault = "";
        if (PlayerPrefsAES.Decipher(stored) is not { } text)
            fault = "cannot be deciphered";
        else
            try
            {
                if (JToken.Parse(text) is JObject read)
                    return read;
                fault = "holds no JSON object";
            }
            catch (JsonException e)
            {
                fault = $"is not JSON ({e.Message})";
            }
        return null;
    }

    /// <summary>Replaces the wrong fields of an object; answers whether there were any.</summary>
    private static bool Mend(
        string slot,
        string path,
        JObject current,
        JObject? backup,
        Func<string, JToken, bool?>? fits
    )
    {
        var mended = false;
        foreach (var key in current.Keys)
        {
            var (value, saved) = (current[key], backup?[key] ?? new JNone(key));
            var verdict = fits?.Invoke(key, value);
            if (verdict is null && value is JObject inner && saved is JObject savedInner)
            {
                mended |= Mend(slot, $"{path}{key}.", inner, savedInner, null);
                continue;
            }
            if (verdict ?? Compatible(value, saved))
                continue;
            var restored = saved.IsValid && (fits?.Invoke(key, saved) ?? true);
            if (restored)
                current[key] = saved.Copy();
            else
                current.Remove(key);
            var then = restored ? "the back-up's value is used" : "it takes its default";
            Log.Warning($"The save slot \"{slot}\" holds a wrong value at \"{path}{key}\"; {then}.");
            mended = true;
        }
        return mended;
    }

    // Without a rule, the back-up's copy tells the kind; a number or a flag may have been written as text.
    private static bool Compatible(JToken value, JToken saved) =>
        saved.Type switch
        {
            JType.Object or JType.Array => value.Type == saved.Type,
            JType.Number => value.IsNumber || value.IsString && double.TryParse(value.GetString(), Invariant, out _),
            JType.Bool => value.IsBool || value.IsString && bool.TryParse(value.GetString(), out _),
            JType.String => value is JValue { IsValid: true },
            _ => true,
        };

    private static bool? FitsProfile(string key, JToken value) =>
        key switch
        {
            Defines.UnlockLevel => Within(value, 1, int.MaxValue),
            Defines.RestStrengthCount => Within(value, int.MinValue, int.MaxValue),
            Defines.MoveFollow or Defines.GameHelp => value.IsBool
                || value.IsString && bool.TryParse(value.GetString(), out _),
            Defines.SignList
            or Defines.AlreadySignGift
            or Defines.TreasureList
            or Defines.BoxStatus
            or Defines.LuckyItemList
            or Defines.BossList
            or Defines.OwedPrizes => value.IsArray || value.IsNull,
            Defines.TreasureTime or Defines.CleanBoxTime or Defines.LuckyItemTime or Defines.GenerateBossTime => Within(
                value,
                0,
                long.MaxValue
            ),
            Defines.TotalCoin
            or Defines.TotalRuby
            or Defines.SignNum
            or Defines.LuckyValue
            or Defines.HuntNum
            or Defines.DailyCombatNum => Within(value, 0, int.MaxValue),
            // Skill charges and item counts.
            _ when key.StartsWith(Defines.Skill, StringComparison.Ordinal) || Enum.TryParse<ItemType>(key, out _) =>
                Within(value, 0, int.MaxValue),
            _ => null,
        };

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    private static bool Within(JToken value, double min, double max) =>
        (
            value.IsNumber ? value.GetDouble()
            : value.IsString && double.TryParse(value.GetString(), Invariant, out var parsed) ? parsed
            : null
        )
            is double number
        && number >= min
        && number <= max;
}
