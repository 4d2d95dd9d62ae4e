/*
 * Fights each bench battle in a veteran's restarted game, stepping a second at a time, and reaches
 * each dialog that Fight reports.
 */
using Emberwing.Driver;
using Emberwing.Playtest;

namespace Emberwing.Playtest.Tests;

public sealed class BenchDialogsTests
{
    public static TheoryData<string> Battles => [.. BenchDialogs.Battles];

    [Theory]
    [MemberData(nameof(Battles))]
    public void A_battle_of_the_bench_reaches_each_of_its_dialogs_as_the_game_opens_it(string battle)
    {
        using var game = new GameDriver();
        Profile.Veteran();
        game.Restart();
        var met = new List<string>();

        BenchDialogs.Fight(
            game,
            battle,
            () => game.Wait(1),
            (name, screen, approach) =>
            {
                BenchDialogs.Reach(game, screen, approach);
                met.Add(name);
            }
        );

        Assert.NotEmpty(met);
        // Distinct keeps the first-seen order, so this fails just when a name was met twice.
        Assert.Equal(met.Distinct(), met);
    }
}
