namespace Emberwing.Foundation;

public enum ButtonStyle
{
    /// <summary>Amber: the one thing that a screen is for.</summary>
    Primary,
    Secondary,
    Confirm,
    Danger,
}
