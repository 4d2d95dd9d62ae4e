namespace Emberwing.Screens;

/// <summary>What the treasure hunt and the wheel share: a board of prizes that changes daily, and a weighted draw.</summary>
public static class PrizeBoard
{
    public const int Missed = -1;

    private const int TotalWeight = 100;

    /// <summary>Whether a saved board was dealt before today, or has too few prizes to show.</summary>
    public static bool IsStale(long dealtAt, JArray rows, int slots) =>
        dealtAt < TimeUtil.TodayStamp || rows.Count < slots;

    /// <summary>One of a configuration section's boards, shuffled.</summary>
    public static JArray Deal(string section)
    {
        var boards = GameData.GetConfig(section).AsArray();
        var board = new JArray();
        foreach (var row in Rng.Shuffled(boards[Rng.Range(0, boards.Count)].AsArray()))
            board.Add(row.Copy());
        return board;
    }

    /// <summary>Shows a board's rows in their cells, and answers them as prizes.</summary>
    public static List<TreasureData> Lay(JArray rows, TreasureItem[] cells)
    {
        List<TreasureData> prizes = [.. cells.Select((_, index) => new TreasureData(rows[index], index))];
        prizes.ForEach(prize => cells[prize.Index].SetItem(prize));
        return prizes;
    }

    /// <summary>The place of a prize drawn by weight, or <see cref="Missed"/> when the weights fall short.</summary>
    public static int Draw(List<TreasureData> prizes)
    {
        var roll = Rng.Range(0, TotalWeight);
        return prizes.FindIndex(prize => (roll -= prize.RandomVal) < 0);
    }

    /// <summary>A button with a price in diamonds under its caption.</summary>
    internal static TextButton PriceButton(string key, ButtonStyle style, Label price)
    {
        var button = Kit.Button(key, style, 430, 160);
        button.Label.At(0, 31);
        price.Style = button.Label.Style;
        button.Plate.Holding(Kit.Row(8, Kit.Icon("diamond", 56), price).At(0, -27));
        return button;
    }
}
