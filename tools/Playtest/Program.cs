/*
 * Turns the first word of the command line into one playtest run, and that run's verdict into the
 * exit code. Main wraps the arguments, picks the verb's Run and waits for its bool: true exits
 * with 0, false with 1. A UsageException from the parsing, the choice of verb or the run itself
 * ends in the usage text and exit code 2.
 */
namespace Emberwing.Playtest;

internal static class Program
{
    private const string Usage = """
        Plays the game from outside. Every verb takes --seed N.

          gallery DIR [--lang en|zh] [--size WxH] [--only TEXT]   a picture of every screen, map, boss and weapon
          firepower                                               the hits a second that each weapon lands on a boss
          json                                                    the JSON reader's speed beside the class library's
          campaign --levels A-B [--power 1.0] [--steer false]     the autopilot flies each level; a row a level
            [--beginner true] [--every N] [--tries N]             with a beginner's hand; every Nth level; N seeds each
          modes [--tries N] [--beginner true]                     daily, abyss and endless fights at six stages of the game
          career --days N [--modes false]                         a new player's first days; a row a day
          bench [--size WxH] [--seconds 20] [--takes 5]           the worst frames of fresh processes of the game as it
            [--minutes 20]                                        ships: openings, scene changes, fights, a long fight
          monkey --minutes N [--seeds N] [--trail N]              random input, for N game minutes a seed
          soak [--battles 100]                                    checks that battles leave nothing behind
        """;

    private static int Main(string[] args)
    {
        try
        {
            var arguments = new Arguments(args);
            // Only the chosen arm runs. The last arm catches whatever matched no verb, so a new
            // verb needs an arm above it and a line in the usage text.
            var passed = arguments.Word(0) switch
            {
                "gallery" => Gallery.Run(arguments),
                "firepower" => Firepower.Run(arguments),
                "json" => JsonSpeed.Run(),
                "campaign" => Campaign.Run(arguments),
                "modes" => Modes.Run(arguments),
                "career" => Career.Run(arguments),
                "bench" => Bench.Run(arguments),
                "monkey" => MonkeyRuns.Run(arguments),
                "soak" => Soak.Run(arguments),
                var verb => throw new UsageException($"There is no verb \"{verb}\"."),
            };
            return passed ? 0 : 1;
        }
        catch (UsageException mistake)
        {
            // Goes to standard error, so that standard output holds only what a run reports.
            // Exceptions of other types are not caught here.
            Console.Error.WriteLine($"{mistake.Message}\n\n{Usage}");
            return 2;
        }
    }
}
