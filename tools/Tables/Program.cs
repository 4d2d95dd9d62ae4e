/*
 * Compares the generated files with content/ and, unless --check is given, writes those that
 * differ. It exits with 0 on success, 1 when --check finds stale files, and 2 for bad arguments or
 * no content folder.
 */
using Emberwing.Tables;

if (args is not ([] or ["--check"]))
{
    Console.Error.WriteLine("Usage: Tables [--check]");
    Console.Error.WriteLine("Writes the generated tables into content/; --check only reports those that differ.");
    return 2;
}

if (ContentFolder.Find(Directory.GetCurrentDirectory()) is not { } content)
{
    Console.Error.WriteLine("Run this inside the Emberwing repository.");
    return 2;
}

var stale = content.Stale(GeneratedFiles.All());
if (args is ["--check"] && stale.Count > 0)
{
    foreach (var file in stale)
        Console.Error.WriteLine($"Out of date: content/{file.Path}");
    Console.Error.WriteLine("Run `dotnet run --project tools/Tables` and commit the result.");
    return 1;
}

// With --check the list is empty here, so nothing is written.
foreach (var file in stale)
{
    content.Write(file);
    Console.WriteLine($"Wrote content/{file.Path}");
}
Console.WriteLine("The tables are up to date.");
return 0;
