/*
 * Checks that Image.Read goes by the bytes of a file: made-up headers are written to a temporary
 * folder and read back, and a real managed assembly is read from where it was loaded. xUnit makes
 * a new instance for each case, so each has its own folder, which Dispose deletes.
 */
namespace Emberwing.Builds.Tests;

public sealed class ImageTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("emberwing-images");

    /// <summary>
    /// The last row has the four magic bytes and nothing after them, so a matching start alone must
    /// not make a file Elf.
    /// </summary>
    public static TheoryData<string, byte[], string> Files =>
        new()
        {
            { "Linux x64", Headers.Elf(62), "Elf X64" },
            { "Linux arm64", Headers.Elf(183), "Elf Arm64" },
            { "Linux on another processor", Headers.Elf(3), "Elf " },
            { "Mac x64", Headers.MachO(Headers.MachOX64), "MachO X64" },
            { "Mac arm64", Headers.MachO(Headers.MachOArm64), "MachO Arm64" },
            { "universal Mac", Headers.Universal(Headers.MachOX64, Headers.MachOArm64), "MachO X64,Arm64" },
            { "text", "{\"a\": 1, \"b\": 2, \"c\": 3}"u8.ToArray(), "Data " },
            { "shorter than any header", Headers.ElfMagic.ToArray(), "Data " },
        };

    [Theory]
    [MemberData(nameof(Files))]
    public void A_file_is_told_by_its_headers(string what, byte[] bytes, string kindAndCpus)
    {
        var path = Path.Combine(folder.FullName, what);
        File.WriteAllBytes(path, bytes);

        var image = Image.Read(path);

        // An unlisted processor leaves the list empty, hence "Elf " with its trailing space.
        Assert.Equal(kindAndCpus, $"{image.Kind} {string.Join(",", image.Cpus)}");
    }

    [Fact]
    public void An_assembly_without_code_compiled_ahead_of_time_is_il_only()
    {
        var image = Image.Read(typeof(Image).Assembly.Location);

        Assert.Equal(ImageKind.Assembly, image.Kind);
        Assert.False(image.ReadyToRun);
    }

    public void Dispose() => folder.Delete(recursive: true);
}
