namespace Emberwing.Battle;

/// <summary>Darkens the map and slows the battle while the steering finger is lifted.</summary>
public sealed class PauseMask : Singleton<PauseMask>
{
    public const float SlowTimeScale = 0.1f;

    private const float FadeInTime = 2;
    private const float FadeOutTime = 0.5f;

    private Tween? tw;
    private bool hasSteered;
    private bool isInviting;

    public required SpriteView mask { get; init; }

    /// <summary>Tells a new player how to steer.</summary>
    public required SceneObject tip { get; init; }

    /// <summary>The pilot's panel, on offer while the battle is slowed.</summary>
    public required SceneObject PilotPanel { get; init; }

    public bool IsShown { get; private set; }

    /// <summary>Whether the fight is on, with no dialog or guide holding it.</summary>
    public static bool IsFieldInPlay =>
        GameManager.Ins.gameState == GameState.Play && Clock.TimeScale > 0 && ModMenu.Ins.TopGroup is null;

    public void ShowMask()
    {
        if (GameManager.Ins.gameState == GameState.Fly)
            return;
        IsShown = true;
        tw?.Kill();
        tw = mask.TweenFade(1, FadeInTime).RealTime();
        Clock.TimeScale = SlowTimeScale;
        tip.SetActive(!GameData.Ins.GameHelp);
        PilotPanel.SetActive(true);
        GameManager.Ins.ShowUpWeaponBtn();
        PlayerWaitCircle.Ins.ShowWaitCircleByPause();
    }

    public void HideMask()
    {
        if (GameManager.Ins.gameState == GameState.Fly)
            return;
        Clock.TimeScale = 1;
        Clear();
    }

    /// <summary>Points out the plane to a player who has not touched it yet, without slowing anything.</summary>
    public void InviteFirstPress()
    {
        isInviting = true;
        tip.SetActive(!GameData.Ins.GameHelp);
        PlayerWaitCircle.Ins.ShowWaitCircleByBegin();
    }

    protected override void OnFrame()
    {
        if (IsFieldInPlay)
            FollowFinger();
        else if ((IsShown || isInviting) && GameManager.Ins.gameState != GameState.Play)
        {
            EndSlowdown();
            Clear();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EndSlowdown();
    }

    /// <summary>Leaves a full stop alone: that belongs to whatever ended the play.</summary>
    private static void EndSlowdown()
    {
        if (Clock.TimeScale == SlowTimeScale)
            Clock.TimeScale = 1;
    }

    private void FollowFinger()
    {
        if (Player.Ins.isPress)
        {
            if (IsShown || isInviting)
                HideMask();
            hasSteered = true;
        }
        // A dialog that closes restores full speed, though the finger is still lifted.
        else if (hasSteered && (!IsShown || Clock.TimeScale != SlowTimeScale))
            ShowMask();
    }

    private void Clear()
    {
        IsShown = isInviting = false;
        tw?.Kill();
        tw = mask.TweenFade(0, FadeOutTime).Ease(Ease.InCubic).RealTime();
        tip.SetActive(false);
        PilotPanel.SetActive(false);
        GameManager.Ins.HideUpWeaponBtn();
        PlayerWaitCircle.Ins.HideWaitCircle();
    }
}
