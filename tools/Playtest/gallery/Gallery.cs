/*
 * Collects the shots from every gallery section, photographs each in its own game and saves it as
 * a PNG named after the shot. Run reads the options and loops over the shots, while Take starts
 * the game, arranges it, lets it settle, draws and captures. One offscreen renderer is shared by
 * all shots. A shot that throws is reported and counted, the others still run, and Run returns
 * false at the end.
 */
using Emberwing.Desktop;

namespace Emberwing.Playtest;

/// <summary>Takes every <see cref="Shot"/> through the real renderer, and reports text that came out too small.</summary>
internal static class Gallery
{
    private const float SmallestText = 25;

    public static bool Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.Word(1)).FullName;
        var (width, height) = arguments.Pair("size", 'x', "540x960");
        var only = arguments.Option("only", "");
        var options = new DriverOptions
        {
            Seed = arguments.Seed,
            Language = arguments.Option("lang", "en") == "zh" ? LanguageEnum.zh : LanguageEnum.en,
            ScreenSize = new(width, height),
        };

        using var renderer = new OffscreenRenderer();
        var failures = 0;
        // The default filter is an empty string, which every name contains, so without the option
        // all shots are taken.
        foreach (var shot in AllShots().Where(shot => shot.Name.Contains(only, StringComparison.Ordinal)))
        {
            try
            {
                Take(shot, options, renderer, Path.Combine(folder, shot.Name + ".png"));
            }
            catch (Exception failure)
            {
                failures++;
                Console.WriteLine($"{shot.Name}: FAILED. {failure.Message}");
            }
        }
        return failures == 0;
    }

    /// <summary>
    /// Finds sections by reflection, so a new one needs no registration, only a parameterless
    /// constructor. Sorting by name keeps the order independent of how types are listed.
    /// </summary>
    private static IEnumerable<Shot> AllShots() =>
        typeof(Gallery)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGallerySection)))
            .SelectMany(type => ((IGallerySection)Activator.CreateInstance(type)!).Shots)
            .OrderBy(shot => shot.Name, StringComparer.Ordinal);

    private static void Take(Shot shot, DriverOptions options, OffscreenRenderer renderer, string file)
    {
        using var game = new GameDriver(options with { NewPlayer = shot.NewPlayer });
        if (!shot.NewPlayer)
        {
            Profile.Veteran();
            // The restart makes the game start again from the veteran profile instead of carrying
            // on with the screens of a new player.
            game.Restart();
        }
        shot.Arrange(game);
        game.Wait(shot.Settle);
        game.App.Draw(renderer.List);
        renderer.Capture().SavePng(file);

        // Only labels that were shrunk to fit count. Size 40 at shrink 0.5 gives 20, below 25, and
        // is reported; a label styled at 20 and not shrunk is not.
        var small = Scenes
            .FindAll<Label>()
            .Where(label => label.IsRunning && label.Shrink < 1 && label.Style.Size * label.Shrink < SmallestText)
            .Select(label => $"\n  squeezed to {label.Style.Size * label.Shrink:0}: {label.Text}");
        Console.WriteLine(shot.Name + string.Concat(small.Distinct()));
    }
}
