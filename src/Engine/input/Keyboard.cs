namespace Emberwing.Engine;

/// <summary>The keys in this frame.</summary>
public static class Keyboard
{
    private static readonly AppLocal<Component?> captor = new();

    /// <summary>Whether a text field has the focus, so that keys are text and not commands.</summary>
    public static bool IsTyping => InputField.Focused is not null;

    public static bool IsHeld(Key key) => Reaches(null) && App.Current.Input.IsHeld(key);

    public static bool WentDown(Key key, Component? asker = null) =>
        Reaches(asker) && App.Current.Input.KeyWentDown(key);

    public static bool WentUp(Key key, Component? asker = null) => Reaches(asker) && App.Current.Input.KeyWentUp(key);

    /// <summary>Hides this frame's press or release of a key from whoever asks later.</summary>
    public static void Consume(Key key) => App.Current.Input.Consume(key);

    /// <summary>For as long as a component runs, keys are heard only when it names itself as the asker.</summary>
    public static void Capture(Component component) => captor.Value = component;

    private static bool Reaches(Component? asker) => captor.Value is not { IsRunning: true } holder || holder == asker;
}
