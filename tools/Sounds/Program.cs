/*
 * Renders the catalogue's clips to Ogg files, or with --check reads them back and prints their
 * faults. Plain arguments pick the clips to write, and none means all. The exit code is 0 for
 * success, 1 for faults or an encoder that would not start, and 2 for a wrong folder or bad
 * arguments.
 */
using System.ComponentModel;
using Emberwing.Sounds;

var folder = Path.Combine("content", "Audio");
if (!File.Exists("Emberwing.slnx"))
{
    Console.Error.WriteLine("Run this from the root of the Emberwing repository.");
    return 2;
}

if (args is ["--check"])
{
    var faults = ShippedAudio.Check(folder, Catalogue.Clips);
    faults.ForEach(Console.Error.WriteLine);
    return faults.Count == 0 ? 0 : 1;
}

var names = Catalogue.Clips.Select(clip => clip.Name).ToList();
// One unknown name refuses the whole run before any clip is written.
if (args.Except(names).Any())
{
    Console.Error.WriteLine("Usage: Sounds [clip...] | Sounds --check");
    Console.Error.WriteLine($"Writes the named clips, or all, into {folder}: {string.Join(", ", names)}");
    Console.Error.WriteLine("--check reads the committed files back and checks their length, peaks and loops.");
    return 2;
}

try
{
    foreach (var clip in Catalogue.Clips.Where(clip => args.Length == 0 || args.Contains(clip.Name)))
    {
        var sound = clip.Render();
        OggFile.Write(Path.Combine(folder, clip.Name + ".ogg"), sound);
        Console.WriteLine(clip.Describe(sound));
    }
    return 0;
}
catch (Win32Exception)
{
    Console.Error.WriteLine("Could not start oggenc; it comes with the vorbis-tools package.");
    return 1;
}
