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

        evt.Trigger(1);
        evt.Remove(Fail);
        evt.Trigger(2);
        evt.Remove(Hear);
        evt.Trigger(3);
        new ClientEvent().Trigger(4);
        Client.Ins.Destroy();
        game.Step();
        evt.Trigger(5);

        Assert.Equal([1, 2, 2, 3], heard);
        Assert.Single(game.Logged, entry => entry.Level == LogLevel.Exception);
    }
}
