/*
 * Inspects the SVG files in the icons folder of the engine's content. One test compares their
 * names across folders; the other draws each icon of a group at 128 by 128 and examines the
 * opacity of its pixels.
 */
namespace Vadu.Art.Tests.Icons;

public class IconTests
{
    private const int Side = 128;

    [Fact]
    public void No_two_icons_share_an_address()
    {
        using var app = new EngineDriver();

        // Folder and extension are dropped, so files of one name in two folders clash, even if
        // they differ in case.
        var addresses = Files(app, "").Select(Path.GetFileNameWithoutExtension);

        Assert.Distinct(addresses, StringComparer.OrdinalIgnoreCase);
    }

    [Theory]
    [InlineData("resources")]
    [InlineData("materials")]
    [InlineData("tracks")]
    [InlineData("sites")]
    [InlineData("bonuses")]
    [InlineData("general")]
    public void Icons_fill_their_square_and_are_not_cut_off(string group)
    {
        using var app = new EngineDriver();

        Assert.All(Files(app, group).Select(file => new FileInfo(file)), file =>
        {
            var pixels = Sprite.FromSvg(() => File.ReadAllText(file.FullName)).ToPixels(Side, Side);
            // Each pixel takes four bytes, the fourth being its opacity; faint pixels do not count
            // as solid.
            int[] solid = [.. Enumerable.Range(0, Side * Side).Where(pixel => pixels[pixel * 4 + 3] > 200)];

            Assert.True(solid.Length > Side * Side / 5, $"{file.Name} is nearly empty");
            // The remainder is the column and the quotient the row: pixel 255 is column 127 of row
            // 1, so it lies on the edge.
            Assert.False(solid.Any(pixel => IsEdge(pixel % Side) || IsEdge(pixel / Side)), $"{file.Name} is cut off");
        });
    }

    private static bool IsEdge(int coordinate) => coordinate is 0 or Side - 1;

    private static string[] Files(EngineDriver app, string group) => Directory.GetFiles(
        Path.Combine(app.App.Options.ContentFolder, "icons", group), "*.svg", SearchOption.AllDirectories);
}
