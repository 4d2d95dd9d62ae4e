/*
 * Sends one FrameCost through ToText and Parse and expects an equal value back.
 */
using Emberwing.Playtest;

namespace Emberwing.Playtest.Tests;

public sealed class FrameCostTests
{
    [Fact]
    public void A_frame_reaches_the_bench_as_it_was_measured()
    {
        // The fractions are sums of powers of two, so a short decimal text can hold them exactly.
        var frame = new FrameCost(
            1.25,
            2.5,
            3.75,
            3.5,
            1900,
            605,
            6,
            3,
            1,
            0.125,
            new(1, 0, 1),
            21.0625,
            new(2, 5, 70_000, 1),
            3.5,
            new(4.25, 0.5, true)
        );

        Assert.Equal(frame, FrameCost.Parse(frame.ToText()));
    }
}
