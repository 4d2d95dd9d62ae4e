namespace Emberwing.Playtest;

/// <summary>The frames of one thing that the bench measures, a run of frames for each take.</summary>
internal sealed class Measured(string group, string name)
{
    public string Group { get; } = group;
    public string Name { get; } = name;
    public List<FrameCost[]> Takes { get; } = [];

    public IEnumerable<FrameCost> Frames => Takes.SelectMany(frames => frames);

    /// <summary>The longest frame of all takes, and the take (from 0) that had it.</summary>
    public (FrameCost Frame, int Take) Worst =>
        Takes.SelectMany((frames, take) => frames.Select(frame => (frame, take))).MaxBy(longest => longest.frame.Whole);

    /// <summary>The longest frame of the take whose longest frame was the shortest.</summary>
    public FrameCost BestTake => Takes.Select(Longest).MinBy(frame => frame.Whole);

    /// <summary>A figure of each take: the highest, for the target, and the lowest.</summary>
    public (double Worst, double Best) OverTakes(Func<FrameCost[], double> figure) =>
        (Takes.Max(figure), Takes.Min(figure));

    private static FrameCost Longest(FrameCost[] frames) => frames.MaxBy(frame => frame.Whole);
}
