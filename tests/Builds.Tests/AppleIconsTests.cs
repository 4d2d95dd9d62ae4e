/*
 * Checks that icon files survive a round trip through AppleIcons, including an empty entry, and
 * that damaged ones are refused.
 */
namespace Emberwing.Builds.Tests;

public class AppleIconsTests
{
    [Fact]
    public void Entries_read_back_as_they_were_written()
    {
        (string, byte[])[] entries = [("icp4", [1, 2, 3]), ("ic07", [4]), ("ic08", [])];

        Assert.Equal(entries, AppleIcons.Read(AppleIcons.Write(entries)));
    }

    [Theory]
    [InlineData(0, "does not start")]
    [InlineData(4, "length field")]
    [InlineData(14, "runs past the end")]
    public void A_damaged_file_is_refused(int damagedByte, string fault)
    {
        // Byte 14 lies in the first entry's length: flipping it turns 11 into 65,291, far beyond
        // the 19-byte file.
        var file = AppleIcons.Write([("icp4", [1, 2, 3])]);
        file[damagedByte] ^= 0xFF;

        Assert.Contains(fault, Assert.Throws<FormatException>(() => AppleIcons.Read(file)).Message);
    }
}
