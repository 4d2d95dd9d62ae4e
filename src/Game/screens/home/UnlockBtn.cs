namespace Emberwing.Screens;

/// <summary>The two looks of a mode's button.</summary>
public sealed class UnlockBtn : Component
{
    public required SceneObject lockObj;
    public required SceneObject textObj;

    public void CheckUnlock(bool unlock)
    {
        lockObj.SetActive(!unlock);
        textObj.SetActive(unlock);
    }
}
