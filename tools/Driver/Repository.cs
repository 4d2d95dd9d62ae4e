namespace Emberwing.Driver;

/// <summary>The checkout that the running tool or test was built in.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string Content { get; } = Path.Combine(Root, "content");

    private static string FindRoot(DirectoryInfo? folder) =>
        folder is null ? throw new DirectoryNotFoundException("This must run inside the repository.")
        : File.Exists(Path.Combine(folder.FullName, "Emberwing.slnx")) ? folder.FullName
        : FindRoot(folder.Parent);
}
