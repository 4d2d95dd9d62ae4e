/*
 * Checks that listed words are masked even with single characters slipped between their letters,
 * first against a small list set by hand, then against the one a started game loads.
 */
namespace Emberwing.Tests;

public sealed class WordFilterTests
{
    /// <summary>
    /// One stray character is bridged and masked too, so aXbXc gives five stars; two in a row, as
    /// in aXXbc, end the match.
    /// </summary>
    [Theory]
    [InlineData("aXbXc", "*", "*****")]
    [InlineData("aXXbc", "*", "aXXbc")]
    [InlineData("aXXabc", "*", "aXX***")]
    [InlineData("ABC, abc, ab", "*", "***, ***, ab")]
    [InlineData("a坏 蛋!", "*", "a***!")]
    [InlineData("abc", "ABC", "ABCABCABC")]
    [InlineData("aXabcbc", "", "")]
    public void Words_are_masked_across_small_gaps(string text, string mask, string expected)
    {
        var filter = new WordFilterModule();
        filter.SetWords("abc\r\n\n*\n坏蛋\n");

        Assert.Equal(text != expected, filter.Filter(text, out var masked, replace_str: mask));
        Assert.Equal(expected, masked);
    }

    [Fact]
    public void The_shipped_list_loads_and_a_check_changes_nothing()
    {
        using var game = new GameDriver();
        game.Step(3);
        Assert.True(Client.Ins.WordFilter.Filter(" 混蛋 ", out var text, check_only: true, bTrim: true));
        Assert.Equal("混蛋", text);
    }
}
