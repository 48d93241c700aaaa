namespace Vadu.Engine.Tests;

public sealed class RectTests
{
    private static readonly Rect Circle = new(0, 0, 100, 100);

    [Theory]
    [InlineData(90, 90, 20, 20, false)] // within the square's corner, outside the circle
    [InlineData(80, 80, 20, 20, true)] // over the circle's rim on the diagonal
    [InlineData(95, 40, 20, 20, true)] // over its side
    [InlineData(-50, -50, 200, 200, true)] // all round it
    [InlineData(100, 0, 20, 20, false)] // only touching
    public void ACircleIsMetOnlyWhereItsRimReaches(float x, float y, float width, float height, bool meets) =>
        Assert.Equal(meets, new Rect(x, y, width, height).Overlaps(Circle, radius: 50));

    [Fact]
    public void NoRadiusIsASquareAndAPillIsRoundOnlyAtItsEnds()
    {
        var corner = new Rect(90, 90, 20, 20);
        Assert.True(corner.Overlaps(Circle, radius: 0));
        Assert.True(corner.Overlaps(Circle));

        var pill = new Rect(0, 0, 300, 100);
        Assert.True(new Rect(140, 90, 20, 20).Overlaps(pill, radius: 50));
        Assert.False(new Rect(290, 90, 20, 20).Overlaps(pill, radius: 50));
    }
}
