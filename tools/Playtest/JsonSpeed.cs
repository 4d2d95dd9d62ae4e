using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Emberwing.Playtest;

/// <summary>Times our JSON reader against the class library's on the shipped documents. Run it as a release build.</summary>
internal static class JsonSpeed
{
    private const double AllowedRatio = 3;
    private const int WarmUpRounds = 1000;
    private const int Rounds = 500;

    public static bool Run()
    {
        string[] documents =
        [
            .. Directory
                .EnumerateFiles(Repository.Content, "*.json", SearchOption.AllDirectories)
                .Select(File.ReadAllText),
        ];
        // In turns, so that a busy spell of the machine slows both alike.
        var rounds = Enumerable
            .Range(0, WarmUpRounds + Rounds)
            .Select(_ => (Ours: Time(text => JToken.Parse(text)), Library: Time(text => Build(JsonNode.Parse(text)))))
            .ToList()[WarmUpRounds..];
        var ours = Spread.Of(rounds.Select(round => round.Ours)).Median;
        var library = Spread.Of(rounds.Select(round => round.Library)).Median;
        Console.WriteLine(
            $"{documents.Length} documents: {ours:0.00} ms against {library:0.00} ms, {ours / library:0.00} times"
        );
        return ours <= library * AllowedRatio;

        double Time(Action<string> parse)
        {
            var start = Stopwatch.GetTimestamp();
            Array.ForEach(documents, parse);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    // The library makes a node only when it is first visited.
    private static void Build(JsonNode? node)
    {
        if (node is JsonObject members)
        {
            foreach (var (_, child) in members)
                Build(child);
        }
        else if (node is JsonArray items)
        {
            foreach (var item in items)
                Build(item);
        }
    }
}
