namespace Emberwing.Battle;

/// <summary>Switches the pull that draws every pickup to the plane.</summary>
public sealed class MagnetController : Singleton<MagnetController>
{
    /// <summary>The field drawn around the plane.</summary>
    public required SceneObject magnet { get; init; }

    public void EnableManget() => Switch(true);

    public void DisableManget() => Switch(false);

    private void Switch(bool isOn)
    {
        GameManager.Ins.startCollectAllCoin = isOn;
        magnet.SetActive(isOn);
    }
}
