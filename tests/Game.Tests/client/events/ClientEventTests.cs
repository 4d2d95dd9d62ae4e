/*
 * Pins down the order, removal and fault handling of client events, for plain listeners and for
 * typed ones. Both kinds share one list and run in the order of registration. A listener that
 * throws is logged and ends that round, but not the later ones.
 */
namespace Emberwing.Tests;

public sealed class ClientEventTests
{
    [Fact]
    public void A_throwing_listener_ends_the_round_and_removal_takes_one_registration()
    {
        using var game = new GameDriver();
        game.ExpectError("listener fault");
        var (evt, heard) = (new ClientEvent(), new List<object>());
        void Hear(ClientEvent _, object[] args) => heard.AddRange(args);
        void Fail(ClientEvent _, object[] args) => throw new InvalidOperationException("listener fault");
        evt.Register(Hear);
        evt.Register(Fail);
        evt.Register(Hear);

        // The first Hear notes 1, then Fail throws, so the second Hear misses it.
        evt.Trigger(1);
        evt.Remove(Fail);
        evt.Trigger(2);
        // Takes one of the two registrations, so 3 is heard once.
        evt.Remove(Hear);
        evt.Trigger(3);
        new ClientEvent().Trigger(4);
        // Destroying the client clears the listeners, so 5 is not heard.
        Client.Ins.Destroy();
        game.Step();
        evt.Trigger(5);

        Assert.Equal([1, 2, 2, 3], heard);
        Assert.Single(game.Logged, entry => entry.Level == LogLevel.Exception);
    }

    [Fact]
    public void A_typed_listener_keeps_the_order_and_the_fault_handling_and_hears_what_a_plain_one_hears()
    {
        using var game = new GameDriver();
        game.ExpectError("listener fault");
        var (evt, heard) = (new ClientEvent<int, string>(), new List<string>());
        void Hear(int number, string text) => heard.Add($"typed {number} {text}");
        void Fail(int number, string text) => throw new InvalidOperationException("listener fault");
        evt.Listen(Hear);
        evt.Register((_, args) => heard.Add($"plain {string.Join(" ", args)}"));
        evt.Listen(Fail);
        evt.Listen(Hear);

        evt.Raise(1, "a");
        evt.Unlisten(Fail);
        // The later of the two registrations goes: "typed 2 b" still precedes "plain 2 b".
        evt.Unlisten(Hear);
        evt.Raise(2, "b");
        evt.Unlisten(Hear);
        // No registration is left to remove by now, which must be harmless.
        evt.Unlisten(Hear);
        evt.Raise(3, "c");

        Assert.Equal(["typed 1 a", "plain 1 a", "typed 2 b", "plain 2 b", "plain 3 c"], heard);
        Assert.Single(game.Logged, entry => entry.Level == LogLevel.Exception);
    }
}
