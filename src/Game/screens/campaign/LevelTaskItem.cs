/*
 * Restarts its row's slide each time SetItem is called, staggered by index, and shows the star
 * only when the slide has ended.
 */
namespace Emberwing.Screens;

/// <summary>One objective in the stage map's panel; it slides in whenever its text is set.</summary>
public sealed class LevelTaskItem : Component
{
    private const float SlideFromX = 400;
    private const float RowDelay = 0.1f;

    public required SceneObject star;
    public required Label targetText;

    private Vector2? _originPos;
    private Tween? _tw;

    public void SetItem(string targetStr, int index)
    {
        _tw?.Kill();
        // Kept from the first call only, since a later call can interrupt a slide, when the object
        // is not at its resting place.
        _originPos ??= Owner.LocalPosition;
        star.SetActive(false);
        Owner.SetActive(false);
        targetText.Text = targetStr;
        _tw = Owner
            .TweenLocalMoveX(_originPos.Value.X, 0.2f)
            .From(SlideFromX)
            .Delay(index * RowDelay)
            .OnStart(() => Owner.SetActive(true))
            .OnComplete(PopStar);
    }

    private void PopStar()
    {
        star.SetActive(true);
        star.TweenScale(1, 0.1f).From(0.5f).Ease(Ease.OutCubic);
    }
}
