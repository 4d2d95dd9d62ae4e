/*
 * Checks how Measured picks frames and figures from three uneven takes, whose longest frames are
 * 30, 90 and 20.
 */
using Emberwing.Playtest;

namespace Emberwing.Playtest.Tests;

public sealed class MeasuredTests
{
    private static FrameCost Frame(double logic, long bytes = 0) => new() { Logic = logic, Bytes = bytes };

    private static Measured ThreeTakes()
    {
        var measured = new Measured("scene changes", "home to battle");
        measured.Takes.Add([Frame(4), Frame(30, bytes: 100), Frame(5)]);
        measured.Takes.Add([Frame(3), Frame(2), Frame(90), Frame(6)]);
        measured.Takes.Add([Frame(12, bytes: 900), Frame(20)]);
        return measured;
    }

    [Fact]
    public void The_worst_frame_is_the_longest_of_every_take_and_names_its_take()
    {
        var (frame, take) = ThreeTakes().Worst;

        // Takes count from zero, so 1 is the second.
        Assert.Equal((90, 1), (frame.Whole, take));
    }

    [Fact]
    public void The_best_take_is_the_one_whose_longest_frame_is_shortest()
    {
        Assert.Equal(20, ThreeTakes().BestTake.Whole);
    }

    [Fact]
    public void A_figure_over_takes_is_each_take_s_own()
    {
        // The takes average 100/3, 0 and 900/2 = 450, of which the highest and lowest are
        // expected; pooling all nine frames would give about 111.
        var bytes = ThreeTakes().OverTakes(take => take.Average(frame => frame.Bytes));

        Assert.Equal((450, 0), bytes);
    }
}
