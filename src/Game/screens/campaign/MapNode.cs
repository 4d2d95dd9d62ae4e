/*
 * Shows one level in the state that SetNode derives from the highest unlocked level, and handles
 * its selection. SetNode must run first, as it sets the level and the ring to light; a locked node
 * gets no ring. A click loads the level into ExploreDialog and then selects the node. The last
 * selected node is shared between nodes, so selecting one puts out the ring of the one before.
 */
namespace Emberwing.Screens;

/// <summary>A level on the stage map: passed, current or locked.</summary>
public sealed class MapNode : Component
{
    public const int BossInterval = 5;

    private const float ArrowStep = 0.1f;
    private const float ArrowFade = 0.3f;
    private const float ArrowDim = 0.6f;

    private static readonly AppLocal<MapNode?> _lastNode = new();

    /// <summary>Holds the arrows that lead to the next node; the last node has none.</summary>
    public SceneObject? arrows;
    public required SceneObject normalObj;
    public required SceneObject currentObj;
    public required SceneObject lockObj;
    public required SceneObject bossObj;
    public required SceneObject bossNormalBg;
    public required SceneObject normalCircle;
    public required SceneObject bossCircle;
    public required SceneObject currentCircle;
    public required SceneObject normalBossCircle;
    public required Label normalText;
    public required Label currentText;
    public required Label bossText;
    public required SceneObject[] stars;

    private bool _isCurrent;
    private SceneObject? _circle;

    public int Level { get; private set; }
    public bool IsLock { get; private set; }

    public void SetNode(int level, int unlockLevel)
    {
        (Level, IsLock, _isCurrent) = (level, level > unlockLevel, level == unlockLevel);
        var isBoss = level % BossInterval == 0;
        Owner.Name = $"Level {level}";
        Owner.IgnoresPointer = IsLock;
        normalObj.SetActive(level < unlockLevel);
        currentObj.SetActive(_isCurrent && !isBoss);
        bossObj.SetActive(_isCurrent && isBoss);
        lockObj.SetActive(IsLock);
        arrows?.SetActive(!IsLock);
        if (_isCurrent)
            ShowAsCurrent(isBoss);
        else if (!IsLock)
            ShowAsPassed(isBoss);
    }

    public void SetStars(int num)
    {
        // A count of 2 lights indexes 0 and 1; zero hides them all.
        foreach (var (index, star) in stars.Index())
            star.SetActive(index < num);
    }

    public void OnClick()
    {
        // Needed although a locked node ignores the pointer, because MapChapter.ToNode calls this
        // directly.
        if (IsLock)
            return;
        ExploreDialog.Ins.SetTaskData(Level);
        SelectNode();
    }

    public void SelectNode()
    {
        if (_lastNode.Value == this)
            return;
        _lastNode.Value.OrNull()?.UnSelectNode();
        _circle?.SetActive(true);
        _lastNode.Value = this;
    }

    public void UnSelectNode() => _circle?.SetActive(false);

    /// <summary>
    /// Used by MapChapter on its last node when the whole chapter is passed, as no node there is
    /// current and none would select itself.
    /// </summary>
    public void NormalBossSelect()
    {
        _circle = normalBossCircle;
        SelectNode();
    }

    private void ShowAsCurrent(bool isBoss)
    {
        _circle = isBoss ? bossCircle : currentCircle;
        (isBoss ? bossText : currentText).Text = $"{Level}";
        SelectNode();
        RunArrows(arrows?.GetAllInChildren<Image>() ?? []);
    }

    private void ShowAsPassed(bool isBoss)
    {
        _circle = isBoss ? normalBossCircle : normalCircle;
        normalText.Text = $"{Level}";
        bossNormalBg.SetActive(isBoss);
        // The with expression copies the style, so other labels that use it keep their outline.
        if (isBoss)
            normalText.Style = normalText.Style with { OutlineColor = Color.Hex(0xB01020) };
        SetStars(GameData.Ins.GetLevelStar(Level));
    }

    private void RunArrows(List<Image> images)
    {
        // The pauses before and after add up to the same for each arrow, which keeps the wave in
        // step over endless loops. With three arrows a round takes 0.9 s; the second waits 0.1,
        // fades for 0.6 and waits 0.2.
        foreach (var (index, arrow) in images.Index())
        {
            arrow.Color = Palette.Gold.WithAlpha(ArrowDim);
            Tween
                .Sequence(Owner)
                .Pause(index * ArrowStep)
                .Then(arrow.TweenFade(1, ArrowFade))
                .Then(arrow.TweenFade(ArrowDim, ArrowFade))
                .Pause((images.Count - index) * ArrowStep)
                .Loops(Tween.Forever);
        }
    }
}
