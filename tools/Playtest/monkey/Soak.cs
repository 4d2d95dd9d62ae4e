/*
 * Looks for leaks by playing battle after battle in a single game and counting what stays behind.
 * Play starts one battle, finds the way home and returns a weak reference to its scene. At
 * intervals Run takes a Census of objects, listeners, surviving battles and managed memory. The
 * census at the end of the warm-up is the baseline that the last one is judged against.
 */
namespace Emberwing.Playtest;

/// <summary>Flies many battles in one game, and checks that they leave nothing behind.</summary>
internal static class Soak
{
    /// <summary>
    /// Also the cycle in which Play chooses its modes, so each row covers the same mix of battles.
    /// </summary>
    private const int RowInterval = 10;

    /// <summary>The battles after which every mode has been played and the caches are full.</summary>
    private const int WarmUp = 20;
    private const int Levels = 20;
    private const double MegabytesAllowed = 2;

    public static bool Run(Arguments arguments)
    {
        var battles = arguments.Option("battles", 100);
        if (battles <= WarmUp)
            throw new UsageException($"The first {WarmUp} battles only warm up.");

        using var game = new GameDriver(new() { Seed = arguments.Seed });
        Profile.Veteran();
        List<WeakReference> scenes = [];
        Census? warm = null;
        Census? last = null;
        try
        {
            for (var battle = 1; battle <= battles; battle++)
            {
                scenes.Add(Play(game, battle));
                if (battle % RowInterval != 0 && battle != battles)
                    continue;
                last = Census.Take(game, scenes);
                // The baseline is set only if a census falls on this very battle, so WarmUp must
                // stay a multiple of RowInterval.
                warm = battle == WarmUp ? last : warm;
                Console.WriteLine($"battle {battle, 4}  minute {Clock.RealTime / 60, 4:0}  {last}");
            }
        }
        catch (DriverException failure)
        {
            Console.WriteLine($"FAILED in battle {scenes.Count + 1}. {failure.Message}");
            return false;
        }

        // Counts may not grow at all, except that one old battle may always be held. Memory has a
        // small margin: a baseline of 40 MB passes up to 42.
        var isFlat =
            last!.Objects <= warm!.Objects
            && last.Listeners <= warm.Listeners
            && last.BattlesHeld <= Math.Max(1, warm.BattlesHeld)
            && last.Megabytes <= warm.Megabytes + MegabytesAllowed;
        Console.WriteLine(isFlat ? $"Flat since battle {WarmUp}." : $"FAILED: it has grown since battle {WarmUp}.");
        return isFlat;
    }

    private static WeakReference Play(GameDriver game, int battle)
    {
        // In every ten battles one is daily, one is endless and eight are campaign levels.
        var mode = (battle % RowInterval) switch
        {
            3 => GameMode.DailyCombat,
            6 => GameMode.EndlessMode,
            _ => GameMode.Level,
        };
        GameData.PlayLevel = 1 + battle % Levels;
        GameData.NowBossInfo = mode == GameMode.DailyCombat ? BossInfo.ReadList(GameData.Ins.BossList)[0] : null;
        HomeController.PlayGame(mode);
        game.WaitUntil(() => GameManager.Current is not null);
        // A strong reference would itself keep the scene alive and spoil the count of battles
        // held.
        var scene = new WeakReference(GameManager.Ins);
        game.Wait(1);
        new WayHome(game) { FightsOn = true }.Find();
        return scene;
    }

    private sealed record Census(int Objects, int Listeners, int BattlesHeld, double Megabytes)
    {
        public static Census Take(GameDriver game, List<WeakReference> battles)
        {
            // Lets the tips fade. The driver's own record of the log is no part of the game.
            game.Wait(5);
            game.Logged.Clear();
            // Forces a full collection first, so the weak references counted below show what is
            // still held, not what merely awaits collection.
            var bytes = GC.GetTotalMemory(forceFullCollection: true);
            return new(
                Scenes.Objects.Concat(Scenes.KeptObjects).Sum(root => root.Descendants().Count()),
                Client.Ins.Event.ListenerCount,
                battles.Count(battle => battle.IsAlive),
                bytes / 1e6
            );
        }

        public override string ToString() =>
            $"objects {Objects}  listeners {Listeners}  old battles in memory {BattlesHeld}  managed {Megabytes:0.00} MB";
    }
}
