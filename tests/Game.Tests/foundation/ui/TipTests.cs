/*
 * Times the toast and the waiting indicator by what a player sees: alpha, position and whether
 * they are active. The toast tests set the time scale to 0 first, so a toast that ran on game time
 * would never move. Wait then plays the seconds, and the figures checked lie to either side of
 * each change.
 */
namespace Emberwing.Tests;

public sealed class TipTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_second_toast_starts_over_even_while_the_game_is_held()
    {
        Clock.TimeScale = 0;
        CommonTip.Show("first toast");
        game.Wait(1);
        CommonTip.Show("second toast");
        // Now 2.3 s after the first show, when the first toast would be gone, but 1.3 s into the
        // second, which must still be at full strength. The next wait takes the second to 2.05 s,
        // past its end.
        game.Wait(1.3);

        var tip = Assert.Single(Scenes.FindAll<CommonTip>());
        Assert.Equal(("second toast", 1f, Vector2.Zero), (tip.content.Text, tip.Owner.Alpha, tip.Owner.Position));
        game.Wait(0.75);
        Assert.False(tip.Owner.IsActive);
    }

    [Fact]
    public void A_toast_rises_to_the_middle_fading_in_holds_and_fades_out_in_real_time()
    {
        Clock.TimeScale = 0;
        CommonTip.Show("toast");
        var toast = CommonTip.Ins.Owner;
        Assert.Equal((0f, 0f), (toast.Alpha, toast.Position.X));
        Assert.Equal(-1, toast.Position.Y, 0.001f);

        // Seconds after the show, and what a player sees then; null while it is on its way.
        (double At, float? Alpha, float? Height)[] seen =
        [
            (0.1, null, null),
            (0.3, 1, null),
            (0.45, 1, 0),
            (1.4, 1, 0),
            (1.7, null, 0),
        ];
        var elapsed = 0.0;
        foreach (var (at, alpha, height) in seen)
        {
            // The table counts from the show, so just the difference to the previous row is
            // waited.
            game.Wait(at - elapsed);
            elapsed = at;
            Assert.True(toast.IsActive, $"{at} s: gone");
            if (alpha is { } full)
                Assert.Equal(full, toast.Alpha);
            else
                Assert.InRange(toast.Alpha, 0.01f, 0.99f);
            Assert.Equal(0, toast.Position.X, 0.001f);
            if (height is { } settled)
                Assert.Equal(settled, toast.Position.Y, 0.001f);
            else
                Assert.InRange(toast.Position.Y, -0.99f, -0.01f);
        }
        game.Wait(2.0 - elapsed + 0.05);
        Assert.False(toast.IsActive);
    }

    [Fact]
    public void The_waiting_indicator_blocks_at_once_and_shows_after_a_second()
    {
        var tip = WaitTip.Ins.Owner;
        WaitTip.Show();
        game.Wait(0.9);
        // A point near the corner of the view: the indicator takes the pointer there while it is
        // still transparent.
        Assert.Same(tip, Pointer.HitTest(new(2.7f, 4.9f)));
        WaitTip.Hide();

        WaitTip.Show();
        game.Wait(0.9);
        // 1.8 s have been waited in all, but 0.9 s since the second Show; Hide must have cancelled
        // the first count.
        Assert.Equal(0, tip.Alpha);
        game.Wait(0.3);
        Assert.Equal(1, tip.Alpha);

        WaitTip.Hide();
        Assert.Equal((false, 0f), (tip.IsActive, tip.Alpha));
    }
}
