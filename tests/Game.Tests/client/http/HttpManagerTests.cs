/*
 * Tests when and how HttpManager delivers answers. Replies come in on their own time, but
 * callbacks run while a frame is stepped, so the tests control frames and game time separately. A
 * callback gets a null error on success and otherwise a text.
 */
using Tamber.Http;

namespace Emberwing.Tests;

public sealed class HttpManagerTests : OnlineTest
{
    [Fact]
    public void A_request_that_times_out_is_answered_once_and_hung_up_also_while_the_game_is_held()
    {
        Server.On("/limited", ServerReply.Never);
        Server.On("/patient", ServerReply.Never);
        Start("");
        // With the game's clock stopped, the limit of two seconds still has to run out.
        Clock.TimeScale = 0;
        List<string?> errors = [];
        HttpManager.Get(Server.Url + "/limited", (error, _) => errors.Add(error), null, 2);
        HttpManager.Get(Server.Url + "/patient", (error, _) => errors.Add(error), null, HttpManager.NoTimeOut);

        Game.Wait(1.9);
        Assert.Empty(errors);
        Game.Wait(25);
        // The request without a limit is still open after some 27 seconds and has reported
        // nothing.
        Assert.Equal(["TimeOut"], errors);
        // Only the timed-out connection is closed. The server notices this in real time, not in
        // frames.
        RealWait(() => Server.Abandoned == 1);
    }

    [Theory]
    [InlineData("/echo", null)]
    [InlineData("/broken", "500")]
    public void An_answer_that_arrives_in_the_frame_of_its_time_out_is_delivered(string path, string? error)
    {
        Server.On("/echo", "answer");
        Server.On("/broken", ServerReply.Broken);
        Start("");
        List<string?> errors = [];

        // Less than a frame: the first poll finds the answer in and the time up.
        HttpManager.Get(Server.Url + path, (answer, _) => errors.Add(answer), null, 0.001f);
        Game.Step();

        var delivered = Assert.Single(errors);
        if (error is null)
            Assert.Null(delivered);
        else
            Assert.Contains(error, delivered);
    }

    [Fact]
    public void A_response_action_that_throws_does_not_disturb_the_others()
    {
        Server.On("/echo", request => request.Form["text"]);
        Start("");
        Game.ExpectError("caller fault");
        var (text, progress) = ("", 0f);
        // Queued first, so the post below is delivered only if the manager carries on after the
        // exception.
        HttpManager.SimpleGet(Server.Url + "/missing", (_, _) => throw new InvalidOperationException("caller fault"));
        HttpManager.SimplePost(
            Server.Url + "/echo",
            new() { { "text", "a&b=飞 +" } },
            (_, www) => text = www.Text,
            share => progress = share
        );

        Game.Step();
        // Ampersand, equals sign, plus and blank all have a meaning in form encoding, so getting
        // the text back whole proves the escaping.
        Assert.Equal(("a&b=飞 +", 1f), (text, progress));
    }
}
