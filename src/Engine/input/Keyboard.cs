namespace Emberwing.Engine;

/// <summary>The keys in this frame.</summary>
public static class Keyboard
{
    /// <summary>Whether a text field has the focus, so that keys are text and not commands.</summary>
    public static bool IsTyping => InputField.Focused is not null;

    public static bool IsHeld(Key key) => App.Current.Input.IsHeld(key);

    public static bool WentDown(Key key) => App.Current.Input.KeyWentDown(key);

    public static bool WentUp(Key key) => App.Current.Input.KeyWentUp(key);

    /// <summary>Hides this frame's press or release of a key from whoever asks later.</summary>
    public static void Consume(Key key) => App.Current.Input.Consume(key);
}
