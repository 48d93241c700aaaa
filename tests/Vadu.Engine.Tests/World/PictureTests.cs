/*
 * Takes a painted picture through PNG bytes and checks that a halved or an empty file is refused
 * and leaves the loaded pixels as they were.
 */
using Vadu.Engine.World;

namespace Vadu.Engine.Tests.World;

public class PictureTests
{
    [Fact]
    public void SurvivesItsFileAndIgnoresADamagedOne()
    {
        var painted = new Picture(32, 32);
        // The point (0, 1) is the corner where the pixel data begins.
        painted.Stamp(new Vector2(0, 1), radius: 0.4f, Color.Hex(0x00FF00));
        var png = painted.ToPng();
        var loaded = new Picture(32, 32);

        Assert.True(loaded.LoadPng(png));
        Assert.False(loaded.LoadPng(png.AsSpan(0, png.Length / 2)));
        Assert.False(loaded.LoadPng([]));
        Assert.Equal([0, 255, 0, 255], loaded.Pixels[..4].ToArray());
        Assert.Equal([0, 0, 0, 0], loaded.Pixels[^4..].ToArray());
    }
}
