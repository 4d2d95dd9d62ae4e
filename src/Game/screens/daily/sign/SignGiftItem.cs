/*
 * A cell that shows a gift, the day count it needs and whether it is claimed. SignGiftDialog fills
 * it and keeps in Index the number under which the claim is recorded.
 */
namespace Emberwing.Screens;

/// <summary>One gift for a total number of sign-ins.</summary>
public sealed class SignGiftItem : Component
{
    private const float StampScale = 1.5f;
    private const float StampTime = 0.5f;

    public required TreasureItem item;
    public required Label dayText;
    public required SceneObject tickObj;
    public required SceneObject tick;

    /// <summary>Lit while the gift waits to be claimed.</summary>
    public required SceneObject readyLight;

    public int Index { get; set; }

    public void SetItem(GeneralItem info, int day, bool alreadyGet)
    {
        item.SetItem(info);
        dayText.Text = LocalizedUtil.T(LString.Sign_Day, day);
        SetTick(alreadyGet, anim: false);
    }

    public void SetTick(bool show, bool anim)
    {
        tickObj.SetActive(show);
        // The light goes out whatever show is, so a caller lights a claimable gift after this
        // call.
        readyLight.SetActive(false);
        if (show && anim)
            tick.TweenScale(1, StampTime).From(StampScale).Ease(Ease.OutCubic);
    }
}
