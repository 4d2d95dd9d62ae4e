/*
 * Animates a result on the objects that ResultTemplate has built. Open slides the rows in and
 * reports each arrival; ResultDialog answers with LightTaskStar for an objective met, which sends
 * a copy of the row's star flying to the next title star. ShowDrop and OfferButtons follow at
 * times that ResultDialog sets. The row arrays share the objective's index, while itemIcons go by
 * the order of the drops.
 */
namespace Emberwing.Screens;

/// <summary>The moving parts of a result: the verdict, the objective rows, the stars and the reward slots.</summary>
public sealed class ResultBoard : Component
{
    private const float RowSlide = 0.3f;
    private const float FirstRowDelay = 0.15f;
    private const float RowInterval = 0.22f;
    private const float FlightTime = 1;

    public required SceneObject win;
    public required SceneObject lose;
    public required SceneObject[] titleStar;

    /// <summary>The objective rows, each named by its index.</summary>
    public required SceneObject[] taskRows;
    public required SceneObject[] taskStar;
    public required Label[] taskDes;
    public required ItemIcon[] itemIcons;
    public required SceneObject noDropObj;
    public required SceneObject buttons;

    /// <summary>
    /// The last title star claimed, or -1 for none. Stars are claimed in the order they set off, so
    /// objectives 0 and 2 fill title stars 0 and 1 without a gap.
    /// </summary>
    private int topCurrentIndex = -1;

    /// <summary>Shows the verdict and slides the objective rows in, reporting each as it arrives.</summary>
    public void Open(bool isWin, Action<SceneObject> onRowArrived)
    {
        win.SetActive(isWin);
        lose.SetActive(!isWin);
        (isWin ? win : lose).TweenScale(1, 0.45f).From(1.7f).Ease(Ease.OutBack);
        foreach (var (index, row) in taskRows.Index())
        {
            // Rows 0, 1 and 2 set off at 0.15, 0.37 and 0.59 s, and each arrives 0.3 s later.
            var delay = FirstRowDelay + index * RowInterval;
            row.TweenFade(1, RowSlide).From(0).Delay(delay);
            row.TweenLocalMoveX(0, RowSlide).From(500).Delay(delay).OnComplete(() => onRowArrived(row));
        }
    }

    public void LightTaskStar(int index)
    {
        var star = taskStar[index];
        taskDes[index].Color = Palette.Text;
        star.SetActive(true);
        star.TweenScale(1, 0.15f).From(2.4f).OnComplete(() => CollectStar(star));
    }

    public void ShowDrop(int index, Item item)
    {
        var slot = itemIcons[index];
        slot.SetItem(item);
        slot.Owner.SetActive(true);
        slot.Owner.TweenScale(1, 0.3f).From(0.3f).Ease(Ease.OutBack);
        Sound.Ins.Play(Sound.Others.Buy);
    }

    public void OfferButtons()
    {
        buttons.IgnoresPointer = false;
        buttons.TweenFade(1, 0.2f);
    }

    /// <summary>A point on the smooth curve through three points, which leaves and arrives at rest.</summary>
    private static Vector2 Swoop(Vector2 start, Vector2 middle, Vector2 end, float progress)
    {
        // Both halves share this tangent at the middle point, so the star passes it without a kink
        // or a jump in speed.
        var tangent = (end - start) / 2;
        return progress < 0.5f
            ? Hermite(start, Vector2.Zero, middle, tangent, progress * 2)
            : Hermite(middle, tangent, end, Vector2.Zero, progress * 2 - 1);
    }

    /// <summary>
    /// A cubic Hermite curve: t of 0 gives from and 1 gives to, and the last term, zero at both,
    /// bends the path to the two tangents.
    /// </summary>
    private static Vector2 Hermite(Vector2 from, Vector2 leaving, Vector2 to, Vector2 arriving, float t) =>
        Vector2.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * ((1 - t) * leaving - t * arriving);

    private void CollectStar(SceneObject star)
    {
        var copy = UResources.Require<Template>("StarPrefab").Spawn(star.Position);
        // The target is claimed at launch and not on landing, so a second star in flight gets its
        // own.
        Run(MoveToStar(copy, ++topCurrentIndex));
    }

    private IEnumerator<Wait> MoveToStar(SceneObject item, int targetIndex)
    {
        var target = titleStar[targetIndex];
        var (start, end) = (item.Position, target.Position);
        var middle = start + new Vector2(Rng.Range(-2f, 2f), Rng.Range(-1f, 0f));
        for (float elapsed = 0; elapsed < FlightTime; elapsed += Clock.Delta)
        {
            item.Position = Swoop(start, middle, end, elapsed / FlightTime);
            yield return Wait.Frame;
        }
        // The loop ends before progress is set to 1; swapping the copy for the title star hides
        // the last small gap.
        item.Destroy();
        target.SetActive(true);
        target.TweenScale(1, 0.35f).From(1.9f).Ease(Ease.OutBack);
        Sound.Ins.Play(Sound.Others.Goal);
    }
}
