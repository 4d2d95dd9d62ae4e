namespace Emberwing.Driver;

public sealed partial class GameDriver
{
    /// <summary>The guide overlay in front, once it has had its say.</summary>
    public GuideFocus? Guide =>
        ModMenu.Current?.TopGroup?[^1].Instance.GetInChildren<GuideFocus>() is { Control.IsTold: true } guide
            ? guide
            : null;

    /// <summary>Waits for a guide overlay and clicks where its hand points; returns the overlay's name.</summary>
    public string FollowGuide()
    {
        WaitUntil(() => Guide is not null, what: "a guide overlay");
        var (guide, name) = (Guide!, TopScreen);
        if (!guide.HasTargets)
            throw new DriverException($"{name} has not found {string.Join(", ", guide.TargetNames)}. {Describe()}");
        TapAt(guide.Hand.Position);
        WaitUntil(() => !guide.Exists(), 1, $"{name} to close");
        return name;
    }
}
