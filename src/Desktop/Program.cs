using Emberwing.Desktop;
using Microsoft.Xna.Framework.Graphics;

NativeHeap.ReturnLargeBlocks();
try
{
    using var quit = new QuitSignals();
    using var folder = DataFolder.Open(DataFolder.DefaultLocation);
    if (!Sdl.OpenDisplay())
        return Refuse("Emberwing needs a display to open its window, and found none.", showBox: false);

    using var window = new MainWindow(folder.Location, quit);
    window.Run();
    if (window.UnsavedNotice is not { } notice)
        return 0;
    Console.Error.WriteLine(notice);
    return 1;
}
catch (DataFolderException failure)
{
    return Refuse(failure.Message);
}
catch (NoSuitableGraphicsDeviceException failure)
{
    return Refuse($"Emberwing cannot use this display's OpenGL: {failure.GetBaseException().Message}");
}

// Started from a desktop menu, a game that only wrote to standard error would seem not to start at all.
static int Refuse(string line, bool showBox = true)
{
    Console.Error.WriteLine(line);
    if (showBox)
        Sdl.ShowError("Emberwing cannot start", line);
    return 1;
}
