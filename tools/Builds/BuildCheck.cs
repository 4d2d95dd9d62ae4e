/*
 * Inspects a published build without starting it and collects what is wrong as lines of text. Run
 * drives it: ProgramFolder finds where the program lies and, for a Mac, checks the bundle on the
 * way; ReadEveryFile then classifies and counts the files; the executable and, on Linux, the menu
 * entry come last. The checks add to one shared list through Fault and carry on, so a single run
 * can report many faults. The summary reads the counters, so it has to be made after
 * ReadEveryFile.
 */
using System.Reflection.PortableExecutable;
using System.Xml.Linq;

namespace Emberwing.Builds;

/// <summary>Reads a published build's headers and lists what would stop it starting, or look foreign, on its system.</summary>
internal sealed class BuildCheck
{
    private const string Name = "Emberwing";
    private const string Bundle = Name + ".app";
    private const string MenuEntry = "emberwing.desktop";
    private const uint CodeSignatureCommand = 0x1D;
    private static readonly string[] OurAssemblies = [Name + ".dll", Name + ".Game.dll", Name + ".Engine.dll"];
    private static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private static readonly string[] MenuKeys = ["Name", "Exec"];

    private static readonly string[] BundleStrings =
    [
        "CFBundleName",
        "CFBundleIdentifier",
        "CFBundleVersion",
        "CFBundleShortVersionString",
        "CFBundleExecutable",
        "CFBundleIconFile",
        "CFBundlePackageType",
    ];

    private readonly Target target;
    private readonly string folder;
    private readonly List<string> faults = [];
    /// <summary>
    /// compiled is a part of assemblies; natives counts images of any system, the wrong ones too.
    /// </summary>
    private int assemblies,
        compiled,
        natives;

    private BuildCheck(Target target, string folder)
    {
        this.target = target;
        this.folder = folder;
    }

    /// <summary>The faults, none if the build is sound, and a line that sums the build up.</summary>
    public static (List<string> Faults, string Summary) Run(Target target, string folder)
    {
        var check = new BuildCheck(target, folder);
        // Returns before the checks, whose directory listings would throw on a missing folder.
        if (!Directory.Exists(folder))
            return ([$"There is no folder {folder}."], "");

        var program = check.ProgramFolder();
        check.ReadEveryFile();
        foreach (var assembly in OurAssemblies.Where(name => !File.Exists(Path.Combine(program, name))))
            check.Fault($"{assembly} is missing");
        check.CheckExecutable(Path.Combine(program, Name + (target.Native == ImageKind.WindowsNative ? ".exe" : "")));
        if (target.Native == ImageKind.Elf)
            check.CheckMenuEntry();

        var files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories);
        // Decimal megabytes: 25,400,000 bytes are shown as 25 MB.
        var megabytes = files.Sum(file => new FileInfo(file).Length) / 1e6;
        var summary =
            $"{target.Rid}: {files.Length} files, {megabytes:0} MB; {check.assemblies} assemblies, "
            + $"{check.compiled} compiled ahead of time; {check.natives} native images";
        return (check.faults, summary);
    }

    private void Fault(string what) => faults.Add($"{target.Rid}: {what}");

    private string Relative(string path) => Path.GetRelativePath(folder, path);

    /// <summary>Where the executable and everything it loads lie: a Mac's is inside the bundle.</summary>
    private string ProgramFolder()
    {
        if (!target.IsApple)
            return folder;
        // Looks at the top level alone, so a stray folder counts once, whatever it holds.
        var loose = Directory
            .EnumerateFileSystemEntries(folder)
            .Select(Relative)
            .Where(name => name != Bundle)
            .ToList();
        if (loose.Count > 0)
            Fault($"{loose.Count} files lie outside {Bundle}, {string.Join(", ", loose.Order().Take(3))} among them");
        CheckBundle(Path.Combine(folder, Bundle, "Contents"));
        // Returned even if it does not exist; the File.Exists checks in Run and CheckExecutable
        // then report what is missing.
        return Path.Combine(folder, Bundle, "Contents", "MacOS");
    }

    private void ReadEveryFile()
    {
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            var image = Image.Read(file);
            switch (image.Kind)
            {
                case ImageKind.Data:
                    break;
                case ImageKind.Assembly:
                    assemblies++;
                    // An assembly without precompiled code holds only portable instructions, so
                    // there is no machine to compare.
                    if (!image.ReadyToRun)
                        break;
                    compiled++;
                    if (image.CoffMachine != target.ReadyToRunMachine)
                        Fault(
                            $"{Relative(file)} holds code compiled for machine 0x{image.CoffMachine:X4}, "
                                + $"not 0x{target.ReadyToRunMachine:X4}"
                        );
                    break;
                default:
                    natives++;
                    // An image of another system gets that one fault; its CPUs are compared only
                    // when the system is right. A universal Mac image lists several CPUs and
                    // passes if the target's is among them.
                    if (image.Kind != target.Native)
                        Fault($"{Relative(file)} is a {Named(image.Kind)} image, of another system");
                    else if (!image.Cpus.Contains(target.Cpu))
                        Fault($"{Relative(file)} has no code for {target.Cpu}");
                    break;
            }
        }
    }

    /// <summary>
    /// The tests form a chain, so a failed one hides those after it, except that a Windows program
    /// can lack both the right subsystem and an icon. The execute permission is asked for only when
    /// this tool runs off Windows, because GetUnixFileMode throws there. An image for more than one
    /// CPU is not tested for a signature.
    /// </summary>
    private void CheckExecutable(string path)
    {
        if (!File.Exists(path))
        {
            Fault($"there is no executable {Relative(path)}");
            return;
        }
        var image = Image.Read(path);
        // Kind is tested again because ReadEveryFile accepts data files and assemblies anywhere,
        // and one of those under the executable's name would get past it.
        if (image.Kind != target.Native || !image.Cpus.Contains(target.Cpu))
            Fault($"{Relative(path)} is a {Named(image.Kind)} image for [{string.Join(", ", image.Cpus)}]");
        else if (target.Native == ImageKind.WindowsNative)
        {
            var program = WindowsProgram.Read(path);
            if (program.Subsystem != Subsystem.WindowsGui)
                Fault($"{Relative(path)} is for the {program.Subsystem} subsystem, which opens a console");
            if (!program.HasIcon)
                Fault($"{Relative(path)} carries no icon");
        }
        else if (!OperatingSystem.IsWindows() && !File.GetUnixFileMode(path).HasFlag(UnixFileMode.UserExecute))
            Fault($"{Relative(path)} may not be executed");
        else if (
            target.Cpu == Cpu.Arm64
            && image.Cpus.Count == 1
            && !Image.MachOCommands(path).Contains(CodeSignatureCommand)
        )
            Fault($"{Relative(path)} is not signed, and an Arm Mac refuses unsigned code");
    }

    private void CheckBundle(string contents)
    {
        var list = Path.Combine(contents, "Info.plist");
        Dictionary<string, XElement> entries;
        try
        {
            // A missing list throws a kind of IOException, so it becomes a fault like a malformed
            // one, and the checks that need its entries are skipped.
            entries = PropertyList.Read(list);
        }
        catch (Exception e) when (e is FormatException or IOException)
        {
            Fault($"{Relative(list)} cannot be read: {e.Message}");
            return;
        }

        // The pattern fails for an absent key and for a value of another type alike: a
        // CFBundleVersion given as an integer element is a fault.
        foreach (
            var key in BundleStrings.Where(key => entries.GetValueOrDefault(key) is not { Name.LocalName: "string" })
        )
            Fault($"{Relative(list)} has no string {key}");
        if (entries.GetValueOrDefault("NSHighResolutionCapable") is not { Name.LocalName: "true" })
            Fault($"{Relative(list)} does not say that the game draws at the screen's full density");
        // Only a wrong name is reported here, as an absent key already was above.
        if (entries.GetValueOrDefault("CFBundleExecutable")?.Value is { } executable && executable != Name)
            Fault($"{Relative(list)} names the executable {executable}");
        // The extension may be left out in the list: an icon named Game is looked for as
        // Game.icns.
        if (entries.GetValueOrDefault("CFBundleIconFile")?.Value is { } icon)
            CheckAppleIcon(Path.Combine(contents, "Resources", Path.HasExtension(icon) ? icon : icon + ".icns"));
    }

    private void CheckAppleIcon(string path)
    {
        try
        {
            var entries = AppleIcons.Read(File.ReadAllBytes(path));
            // One PNG entry is enough; the others may be in any format.
            if (!entries.Any(entry => entry.Data.AsSpan().StartsWith(PngSignature)))
                Fault($"{Relative(path)} holds no picture");
        }
        catch (Exception e) when (e is FormatException or IOException)
        {
            Fault($"{Relative(path)} cannot be read: {e.Message}");
        }
    }

    private static string Named(ImageKind kind) =>
        kind switch
        {
            ImageKind.Elf => "Linux ELF",
            ImageKind.MachO => "Mac Mach-O",
            ImageKind.WindowsNative => "Windows PE",
            _ => kind.ToString().ToLowerInvariant(),
        };

    private void CheckMenuEntry()
    {
        var path = Path.Combine(folder, MenuEntry);
        if (!File.Exists(path))
        {
            Fault($"there is no {MenuEntry}");
            return;
        }
        // Blank lines and comments go first, so the group header is the first line left, and an
        // empty file fails the header test below instead of throwing.
        var lines = File.ReadAllLines(path).Where(line => line.Length > 0 && line[0] != '#').ToList();
        var keys = lines
            .Skip(1)
            .Select(line => line.Split('=', 2))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => pair[1]);
        if (lines.FirstOrDefault() != "[Desktop Entry]" || keys.GetValueOrDefault("Type") != "Application")
            Fault($"{MenuEntry} is not an application's entry");
        foreach (var key in MenuKeys.Where(key => !keys.ContainsKey(key)))
            Fault($"{MenuEntry} has no {key}");
        // The entry names its icon without extension: Icon=game means game.png in the build's top
        // folder. The content is tested as well, so another format renamed to .png is a fault.
        var icon = Path.Combine(folder, keys.GetValueOrDefault("Icon", "") + ".png");
        if (!File.Exists(icon) || !File.ReadAllBytes(icon).AsSpan().StartsWith(PngSignature))
            Fault($"{MenuEntry} names no PNG icon beside it");
    }
}
