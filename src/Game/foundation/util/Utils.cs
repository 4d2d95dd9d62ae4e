namespace Emberwing.Foundation;

/// <summary>The game's toolbox: chance, dates, texts for the interface, save slots and adverts.</summary>
public static partial class Utils
{
    private const int DaysPerWeek = 7;

    /// <summary>Draws one element, each with the chance of its share of the total weight.</summary>
    public static T RandomList<T>(IEnumerable<T> list)
        where T : IRandomItem
    {
        var items = list as IReadOnlyList<T> ?? [.. list];
        var total = items.Sum(item => item.Weight);
        if (total > 0)
        {
            var draw = Rng.Range(0, total);
            foreach (var item in items)
            {
                if (draw < item.Weight)
                    return item;
                draw -= item.Weight;
            }
        }
        throw new InvalidOperationException($"[{typeof(T).Name}] 权重配置错误");
    }

    /// <summary>True <paramref name="value"/> times in a hundred.</summary>
    public static bool GetRandom(int value) => Rng.Range(0, 100) < value;

    /// <summary>True with a probability from 0 to 1.</summary>
    public static bool GetRandom(float value) => Rng.Value < value;

    /// <summary>The week of the month in UTC, from 1; each Monday starts a new one.</summary>
    public static int GetWeekInMonth(long timestamp)
    {
        var date = DateTimeOffset.FromUnixTimeSeconds(timestamp);
        var firstOfMonth = date.AddDays(1 - date.Day).DayOfWeek;
        var daysSinceMonday = (firstOfMonth - DayOfWeek.Monday + DaysPerWeek) % DaysPerWeek;
        return (date.Day - 1 + daysSinceMonday) / DaysPerWeek + 1;
    }

    /// <summary>
    /// Weeks from Monday to Sunday in a zone, numbered without a break: a week of the month would end twice when it
    /// straddles two months, and come round again a month later. Day number 0 is a Monday.
    /// </summary>
    public static int WeekNumber(long timestamp, TimeZoneInfo zone)
    {
        var local = TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(timestamp), zone);
        return DateOnly.FromDateTime(local.DateTime).DayNumber / DaysPerWeek;
    }

    /// <summary>The built-in model of a piece of equipment.</summary>
    public static Template? GetPrefab(ModuleType type, int id) => App.Current.Assets.Load<Template>($"{type}/{id}");

    public static T[] Str2TargetArr<T>(string str, Func<string, T> func, char split) =>
        [.. str.Split(split).Select(func)];
}
