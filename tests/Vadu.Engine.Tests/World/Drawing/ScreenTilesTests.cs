/*
 * Surveys a captured frame into screen tiles and checks that sampled points have exactly one use,
 * with a restless body and its shadow on the ground marked differently from the untouched rest.
 */
using Vadu.Engine.World;
using Vadu.Engine.World.Drawing;

namespace Vadu.Engine.Tests.World.Drawing;

public class ScreenTilesTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1001, 603)]
    public void EveryPointHasOneUseWhichFollowsWhatMovesAndItsShadow(int width, int height)
    {
        using var app = new EngineDriver();
        app.Add(new Camera());
        var flyer = new Vector3(0, 90, 0);
        app.Add(new MeshNode(Flats.Square) { Position = flyer, Scale = new Vector3(10), IsRestless = true });
        app.Step();
        var (frame, tiles) = (new WorldFrame(), new ScreenTiles());
        frame.CaptureScenes(width, height);

        tiles.Survey(frame);
        var areas = Enum.GetValues<TileUse>().ToDictionary(use => use, use => tiles.Take(use).ToArray());

        // Follows the sun's direction to height zero: from 90 up, 90 / Direction.Y times the
        // direction takes off exactly 90.
        var shadow = flyer - frame.Sun.Direction * (flyer.Y / frame.Sun.Direction.Y);
        Assert.Equal(TileUse.Covered, UseAt(OnScreen(flyer)));
        Assert.Equal(TileUse.Shaded, UseAt(OnScreen(shadow)));
        // Samples the centre of every seventh pixel, counted from the far edges so that the last
        // column and row are included: at width 1001 the first X is 1000.5 / 1001.
        var uses = from x in Enumerable.Range(0, width / 7)
                   from y in Enumerable.Range(0, height / 7)
                   select UseAt(new Vector2((width - 0.5f - x * 7) / width, (height - 0.5f - y * 7) / height));
        Assert.InRange(uses.Average(use => use == TileUse.Untouched ? 1 : 0), 0.85, 1);

        // Areas of one use may overlap, but Single throws when a point lies in no area or in areas
        // of two uses.
        TileUse UseAt(Vector2 point) => areas
            .SelectMany(pair => pair.Value.Where(area => area.Contains(point)).Select(_ => pair.Key))
            .Distinct().Single();

        Vector2 OnScreen(Vector3 point) => (Vector3.Transform(point, frame.Projection).AsVector2() + Vector2.One) / 2;
    }
}
