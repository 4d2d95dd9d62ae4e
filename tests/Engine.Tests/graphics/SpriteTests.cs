/*
 * Checks how sprites are decoded from bytes and from files. Unreadable input must give null, a PNG
 * its size and colours, and an SVG must not show another file that it refers to. The red PNG is
 * made on demand by rendering a plain sprite into a temporary folder, which each test instance
 * creates for itself and deletes in Dispose. The last test runs over the SVG pictures in the
 * game's content folder.
 */
using System.Text;

namespace Emberwing.Engine.Tests.Graphics;

public sealed class SpriteTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("emberwing-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("")]
    [InlineData("not a picture")]
    [InlineData("""<html width="5" height="5"/>""")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" width="0" height="5"/>""")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" width="5" height="5"><rect""")]
    public void Unreadable_bytes_give_no_sprite(string text) =>
        Assert.Null(Sprite.FromBytes("bad", Encoding.UTF8.GetBytes(text)));

    [Fact]
    public void A_png_is_read_whole_or_not_at_all()
    {
        var png = File.ReadAllBytes(WriteRedPng());

        var sprite = Sprite.FromBytes("red", png)!;

        Assert.Equal(new Vector2(30, 20), sprite.Size);
        Assert.Equal(Color.Red, Pixels.Of(sprite, 30, 20)[15, 10]);
        // A PNG keeps its size in the header at the front, so cutting the last 30 bytes leaves the
        // size readable and only the picture data incomplete.
        Assert.Null(Sprite.FromBytes("cut", png[..^30]));
    }

    [Fact]
    public void An_svg_cannot_show_other_files()
    {
        // The link is an absolute URI to a file that exists, so a red centre pixel could only come
        // from that file.
        var prying = Stage.Svg(30, 20, $"""<image width="30" height="20" href="{new Uri(WriteRedPng())}"/>""");

        Assert.NotEqual(Color.Red, Pixels.Of(prying, 30, 20)[15, 10]);
    }

    [Fact]
    public void Every_picture_of_the_game_draws_something_and_its_borders_leave_a_middle()
    {
        Parallel.ForEach(
            Directory.EnumerateFiles(TextLayoutTests.ContentFolder, "*.svg", SearchOption.AllDirectories),
            file =>
            {
                var sprite = Sprite.FromFile(file, file);
                Assert.True(Pixels.Of(sprite, 48, 48).Data.Any(pixel => pixel != 0), $"{file} is blank");
                Assert.False(Rect.Around(default, sprite.Size).Shrink(sprite.Border).IsEmpty, $"{file} is all border");
            }
        );
    }

    private string WriteRedPng()
    {
        var file = Path.Combine(folder, "red.png");
        Pixels.Of(Stage.Plain(10, "#f00"), 30, 20).SavePng(file);
        return file;
    }
}
