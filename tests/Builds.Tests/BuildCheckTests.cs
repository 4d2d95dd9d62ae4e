/*
 * Lays out small imitation builds in a temporary folder and checks which faults BuildCheck reports
 * for them. LayOutGame supplies the managed assemblies, Write adds the other files by relative
 * path, and each test then runs the check for one target. xUnit makes a new instance per test, so
 * each has its own folder, which Dispose removes.
 */
namespace Emberwing.Builds.Tests;

public sealed class BuildCheckTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("emberwing-build");

    [Fact]
    public void A_linux_build_of_its_own_files_passes()
    {
        LayOutGame(folder.FullName);
        // 62 is the ELF machine number for x86-64, which matches the linux-x64 target.
        Write("Emberwing", Headers.Elf(62));
        // Setting a Unix file mode throws on Windows, so the program is marked executable only
        // elsewhere.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(
                Path.Combine(folder.FullName, "Emberwing"),
                UnixFileMode.UserRead | UnixFileMode.UserExecute
            );
        Write(
            "emberwing.desktop",
            "[Desktop Entry]\nType=Application\nName=Emberwing\nExec=Emberwing\nIcon=emberwing\n"u8
        );
        // Only the eight-byte PNG signature, with no image behind it.
        Write("emberwing.png", [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);

        Assert.Empty(BuildCheck.Run(Target.Find("linux-x64")!, folder.FullName).Faults);
    }

    [Fact]
    public void A_mac_build_that_holds_another_systems_code_fails_on_each_fault()
    {
        var program = Path.Combine(folder.FullName, "Emberwing.app", "Contents", "MacOS");
        LayOutGame(program);
        // Each file written from here on carries its own fault: a Linux program, a library for the
        // wrong processor, a Linux library, a key without a value, and a file outside the bundle.
        Write("Emberwing.app/Contents/MacOS/Emberwing", Headers.Elf(62));
        Write("Emberwing.app/Contents/MacOS/libSDL2.dylib", Headers.MachO(Headers.MachOX64));
        Write("Emberwing.app/Contents/MacOS/libopenal.so", Headers.Elf(62));
        Write("Emberwing.app/Contents/Info.plist", "<plist><dict><key>CFBundleName</key></dict></plist>"u8);
        // The processor is right for the target, so only the place of this file is wrong.
        Write("Emberwing", Headers.MachO(Headers.MachOArm64));

        var faults = BuildCheck.Run(Target.Find("osx-arm64")!, folder.FullName).Faults;

        Assert.Contains("osx-arm64: 1 files lie outside Emberwing.app, Emberwing among them", faults);
        Assert.Contains(
            "osx-arm64: Emberwing.app/Contents/Info.plist cannot be read: the key CFBundleName has no value",
            faults
        );
        Assert.Contains("osx-arm64: Emberwing.app/Contents/MacOS/Emberwing is a Linux ELF image for [X64]", faults);
        Assert.Contains("osx-arm64: Emberwing.app/Contents/MacOS/libSDL2.dylib has no code for Arm64", faults);
        Assert.Contains(
            "osx-arm64: Emberwing.app/Contents/MacOS/libopenal.so is a Linux ELF image, of another system",
            faults
        );
    }

    // Copies of an assembly without compiled code stand for the game's own.
    private static void LayOutGame(string program)
    {
        // Makes the parent folders too, which the nested path of the Mac bundle needs.
        Directory.CreateDirectory(program);
        // The copy does not overwrite, so a second call for the same folder would throw.
        foreach (var name in new[] { "Emberwing.dll", "Emberwing.Game.dll", "Emberwing.Engine.dll" })
            File.Copy(typeof(Image).Assembly.Location, Path.Combine(program, name));
    }

    private void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var full = Path.Combine(folder.FullName, path);
        // Paths such as Emberwing.app/Contents/Info.plist name folders that may not exist yet, and
        // writing the file would fail without them.
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, bytes);
    }

    public void Dispose() => folder.Delete(recursive: true);
}
