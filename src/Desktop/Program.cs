using Emberwing.Desktop;
using Microsoft.Xna.Framework.Graphics;

NativeHeap.ReturnLargeBlocks();
try
{
    using var quit = new QuitSignals();
    using var folder = DataFolder.Open(DataFolder.DefaultLocation);
    if (!Sdl.OpenDisplay())
        return Fail("Emberwing needs a display to open its window, and found none.");

    using var window = new MainWindow(folder.Location, quit);
    window.Run();
    return 0;
}
catch (DataFolderException failure)
{
    return Fail(failure.Message);
}
catch (NoSuitableGraphicsDeviceException failure)
{
    return Fail($"Emberwing cannot use this display's OpenGL: {failure.GetBaseException().Message}");
}

static int Fail(string line)
{
    Console.Error.WriteLine(line);
    return 1;
}
