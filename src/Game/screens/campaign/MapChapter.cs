namespace Emberwing.Screens;

/// <summary>One chapter's route on the stage map. Its object's children are the ten nodes, in order.</summary>
public sealed class MapChapter : Component
{
    private const float PopTime = 0.2f;
    private const float PopInterval = 0.05f;

    /// <summary>The chapter's highest level that can be played.</summary>
    public int CanPlayLevel { get; private set; } = -1;

    private List<MapNode> _mapNodes => field ??= [.. Owner.Children.Select(child => child.Require<MapNode>())];

    /// <summary>Numbers the nodes and pops them in, from the first if <paramref name="left"/>, else from the last.</summary>
    public void SetNodes(int chapterFirst, bool left)
    {
        var unlockLevel = GameData.Ins.UnlockLevel;
        foreach (var (index, node) in _mapNodes.Index())
        {
            node.SetNode(chapterFirst + index, unlockLevel);
            node.Owner.TweenScale(1, PopTime).From(0).Delay((left ? index : _mapNodes.Count - index) * PopInterval);
        }
        var last = _mapNodes[^1];
        CanPlayLevel = Math.Min(unlockLevel, last.Level);
        if (unlockLevel > last.Level)
            last.NormalBossSelect();
    }

    public void ToNode(int level) => _mapNodes.Find(node => node.Level == level)?.OnClick();
}
