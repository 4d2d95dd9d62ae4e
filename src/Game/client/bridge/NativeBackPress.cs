namespace Emberwing.Shell;

/// <summary>Turns a phone's back key into the host's quit. On a desktop Escape only ever closes a screen.</summary>
public sealed class NativeBackPress : Component
{
    protected override void OnFrame()
    {
        if (OperatingSystem.IsAndroid() && Keyboard.WentUp(Key.Escape))
            Client.Ins.Native.Quit();
    }
}
