/*
 * Runs one of two chores chosen by the arguments: checking a published build against a target, or
 * redrawing the packaging icons. Results go to the console, with problems on the error stream. The
 * exit code is 0 for success, 1 for faults or for outdated icons under --check, and 2 for a wrong
 * folder or unusable arguments.
 */
using Emberwing.Builds;

// The icon paths are relative, so they only resolve from the folder that holds the solution.
if (!File.Exists("Emberwing.slnx"))
{
    Console.Error.WriteLine("Run this from the root of the Emberwing repository.");
    return 2;
}

switch (args)
{
    // An unknown RID fails the guard and so ends in the usage text, which lists the known ones.
    case ["check", var rid, var folder] when Target.Find(rid) is { } target:
    {
        var (faults, summary) = BuildCheck.Run(target, folder);
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine(faults.Count == 0 ? $"ok: {summary}" : $"FAILED: {summary}, {faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }
    case ["icons", .. var rest] when rest is [] or ["--check"]:
    {
        var stale = PackagingIcons.Stale();
        foreach (var (path, bytes) in stale)
        {
            if (rest is ["--check"])
                Console.Error.WriteLine($"Out of date: {path}");
            else
            {
                File.WriteAllBytes(path, bytes);
                Console.WriteLine($"Wrote {path}");
            }
        }
        if (rest is ["--check"] && stale.Count > 0)
        {
            Console.Error.WriteLine("Run `dotnet run --project tools/Builds -- icons` and commit the result.");
            return 1;
        }
        return 0;
    }
    default:
        Console.Error.WriteLine("Usage: Builds check RID FOLDER | Builds icons [--check]");
        Console.Error.WriteLine(
            $"check reads a published build's headers; RID is one of {string.Join(", ", Target.All.Select(target => target.Rid))}."
        );
        Console.Error.WriteLine(
            $"icons writes the game's icon for each system into {PackagingIcons.Folder}; --check only reports those that differ."
        );
        return 2;
}
