namespace Emberwing.Data;

/// <summary>One leaderboard: its generated rivals and the player's values among them.</summary>
internal sealed class RivalBoard
{
    private readonly LeaderBoardData _data;

    public RivalBoard(LeaderBoardData data, JObject saved)
    {
        _data = data;
        MyValue = saved[$"{data.Type}MyValue"].OptInt(0);
        MySumValue = saved[$"{data.Type}MySumValue"].OptInt(0);
        Rivals = ReadRivals(saved[$"{data.Type}"].OptArray());
        // There is no daily refresh on a Sunday, so a first start then would have no one to rank against.
        if (Rivals.Count == 0)
            GenerateRivals();
    }

    public List<LeaderBoardInfo> Rivals { get; private set; }

    /// <summary>Today's best on a sum board; on the others, the current value.</summary>
    public int MyValue { get; set; }

    /// <summary>The sum of the week's earlier days.</summary>
    public int MySumValue { get; private set; }

    public int MyTotal => IsSum ? Saturating.Add(MyValue, MySumValue) : MyValue;

    /// <summary>The place of the first rival that the player equals or beats, or an estimate below the list.</summary>
    public int MyRank =>
        MyTotal <= 0 ? LeaderBoardInfo.Unranked : Rivals.Find(rival => rival.Value <= MyTotal)?.Rank ?? EstimateRank();

    private bool IsSum => LeaderBoardService.IsSumBoard(_data.Type);

    // The rivals on a sum board have been adding up all week too.
    private int DayFactor => IsSum ? LeaderBoardService.WeekToDays((int)Clock.Today.DayOfWeek) : 1;

    public void StartDay()
    {
        GenerateRivals();
        if (IsSum)
            (MySumValue, MyValue) = (MyTotal, 0);
    }

    public void StartWeek()
    {
        MySumValue = 0;
        if (IsSum)
            MyValue = 0;
    }

    public void WriteTo(JObject saved)
    {
        saved[$"{_data.Type}"] = JArray.From(Rivals);
        saved[$"{_data.Type}MyValue"] = MyValue;
        saved[$"{_data.Type}MySumValue"] = MySumValue;
    }

    private static List<LeaderBoardInfo> ReadRivals(JArray saved)
    {
        try
        {
            return [.. saved.Select(row => new LeaderBoardInfo(row))];
        }
        catch (JsonException error)
        {
            Log.Warning($"The saved rivals cannot be read: {error.Message}");
            return [];
        }
    }

    private void GenerateRivals()
    {
        Rivals = [];
        var value = _data.MaxValue;
        for (var rank = 1; rank <= _data.Count; rank++)
        {
            Rivals.Add(new LeaderBoardInfo(rank, Saturating.Multiply(DayFactor, value)));
            value = LeaderBoardService.RandomOffset(value, _data.MinOffset, _data.MaxOffset);
        }
    }

    // Continues the rivals' geometric fall beyond the end of the list.
    private int EstimateRank()
    {
        var shareOfTop = MyTotal / ((double)DayFactor * _data.MaxValue);
        return Math.Max(_data.Count + 1, (int)Math.Log(shareOfTop, 1.0 + _data.MeanOffset));
    }
}
