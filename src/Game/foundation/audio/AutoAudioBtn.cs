namespace Emberwing.Foundation;

/// <summary>Plays the button sound when its object, which need not be a button, is clicked.</summary>
public sealed class AutoAudioBtn : Component, IClickTarget
{
    public void OnClick(PointerEvent e) => Sound.Current?.PlayButton();
}
