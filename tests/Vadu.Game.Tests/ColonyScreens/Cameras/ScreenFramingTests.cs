using Vadu.Game.ColonyScreens.Cameras;

namespace Vadu.Game.Tests.ColonyScreens.Cameras;

public sealed class ScreenFramingTests
{
    private static readonly Rect Window = new(0, 0, 1000, 600);

    // A bar along the top, a meter down the left side and a button in the bottom-right corner.
    private static readonly Rect[] Hud = [new(0, 540, 1000, 60), new(0, 100, 80, 400), new(900, 0, 100, 100)];

    [Theory]
    [InlineData(400, 200, 0, 0)] // already clear
    [InlineData(400, 520, 0, -80)] // its top under the bar
    [InlineData(50, 200, 30, 0)] // behind the meter: out to its right, not down under it
    [InlineData(880, 40, 0, 60)] // over the corner button: the shorter way out is up
    [InlineData(-50, 200, 130, 0)] // partly out of the window, past the meter
    public void The_subject_moves_the_least_that_frees_it_from_the_hud(float x, float y, float acrossBy, float upBy)
    {
        var move = ScreenFraming.LeastMove(new Rect(x, y, 100, 100), Window, Hud);

        Assert.Equal(new Vector2(acrossBy, upBy), move);
    }

    // A neighbour 100 by 60 that lies whole and clear, and must stay so if a move can free the subject as well.
    [Theory]
    [InlineData(880, 40, 880, 470, -80, 0)] // over the corner button: out to its left, not up pushing it under the bar
    [InlineData(400, 480, 400, 100, 0, -40)] // under the bar, with room below for the neighbour
    [InlineData(400, 480, 400, 10, 0, -40)] // no move keeps both: the subject alone comes out
    public void The_subject_comes_out_keeping_its_neighbour_clear_when_a_move_does_both(
        float x, float y, float besideX, float besideY, float acrossBy, float upBy)
    {
        var neighbour = new Rect(besideX, besideY, 100, 60);
        var subject = new Rect(x, y, 100, 100);
        Assert.True(ScreenFraming.IsClear(neighbour, Window, Hud), $"{neighbour} is not clear to begin with.");

        var move = ScreenFraming.LeastMove(subject, Window, Hud, [neighbour]);

        Assert.Equal(new Vector2(acrossBy, upBy), move);
    }

    // Over the corner button, the subject comes out up by 60 or left by 80, and no move keeps every neighbour clear:
    // of what each way pushes under the HUD, the least room is lost, whole neighbours at a time.
    [Theory]
    [InlineData(-80, 0, new float[] { 880, 470, 100, 60, 700, 480, 100, 50, 90, 300, 100, 60 })] // two under the bar
    [InlineData(-80, 0, new float[] { 880, 400, 100, 130, 90, 300, 100, 60, 90, 150, 100, 60 })] // one, but larger
    [InlineData(0, 60, new float[] { 880, 470, 100, 60, 90, 300, 100, 60 })] // as much either way: the shorter
    public void When_no_move_keeps_every_neighbour_clear_the_subject_comes_out_losing_the_least(
        float acrossBy, float upBy, float[] neighbours)
    {
        var kept = neighbours.Chunk(4).Select(box => new Rect(box[0], box[1], box[2], box[3])).ToArray();
        Assert.All(kept, neighbour => Assert.True(ScreenFraming.IsClear(neighbour, Window, Hud)));

        var move = ScreenFraming.LeastMove(new Rect(880, 40, 100, 100), Window, Hud, kept);

        Assert.Equal(new Vector2(acrossBy, upBy), move);
    }

    // Two buildings under the bar and one low down in sight: the one that comes out with the least slide does, the
    // other, which would push the low one out of the window, stays.
    [Fact]
    public void What_is_brought_out_comes_out_as_far_as_the_rest_stays_clear()
    {
        Rect kept = new(400, 30, 100, 60), lowUnder = new(600, 500, 100, 60), deepUnder = new(200, 440, 100, 150);

        var move = ScreenFraming.LeastMove(null, Window, Hud, [kept], [deepUnder, lowUnder]);

        Assert.Equal(new Vector2(0, -20), move);
    }

    // A panel down the right under the bar: what lies deep in it needs more than the slide that keeps the rest in
    // sight, and the one that needs the least comes out beside it all the same, the other staying under it; but not
    // where scenery is to be kept clear, as the colony's buildings are.
    [Fact]
    public void What_lies_deep_under_a_panel_comes_out_beside_it_however_far_unless_scenery_is_kept()
    {
        Rect[] covers = [.. Hud, new(600, 0, 400, 540)];
        Rect deep = new(850, 200, 50, 50), deeper = new(900, 300, 50, 50), beside = new(400, 200, 50, 50);

        Assert.Equal(new Vector2(-300, 0), ScreenFraming.LeastMove(null, Window, covers, [], [deeper, deep], [beside]));
        Assert.Equal(Vector2.Zero, ScreenFraming.LeastMove(null, Window, covers, [beside], [deeper, deep]));
    }

    // Under a shorter panel the way down is the shorter, but it would take a sign in sight out of the window, and the
    // way across keeps it.
    [Theory]
    [InlineData(false, 0, -200)]
    [InlineData(true, -300, 0)]
    public void A_far_slide_loses_the_least_of_what_lies_in_sight(bool withSign, float acrossBy, float upBy)
    {
        Rect[] covers = [.. Hud, new(600, 150, 400, 390)];
        Rect[] inSight = withSign ? [new(400, 30, 50, 50)] : [];

        var move = ScreenFraming.LeastMove(null, Window, covers, [], [new(850, 300, 50, 50)], inSight);

        Assert.Equal(new Vector2(acrossBy, upBy), move);
    }

    // A sign under the meter comes out the shortest way, across, unless that pushes a sign in sight beside the panel
    // under it: then up, which keeps both.
    [Theory]
    [InlineData(false, 20, 0)]
    [InlineData(true, 0, 40)]
    public void What_comes_out_keeps_what_lies_in_sight_where_no_scenery_is_kept(
        bool withSign, float acrossBy, float upBy)
    {
        Rect[] covers = [.. Hud, new(600, 0, 400, 540)];
        Rect[] inSight = withSign ? [new(575, 200, 20, 20)] : [];

        var move = ScreenFraming.LeastMove(null, Window, covers, [], [new(60, 460, 30, 30)], inSight);

        Assert.Equal(new Vector2(acrossBy, upBy), move);
    }

    [Fact]
    public void A_subject_too_tall_for_the_room_is_centred_between_the_covers_above_and_below_it()
    {
        var move = ScreenFraming.LeastMove(new Rect(30, 0, 200, 700), Window, Hud);

        // Clear of the meter across; between the corner button's top and the bar's bottom up the window.
        Assert.Equal(new Vector2(50, (100 + 540) / 2f - 350), move);
    }
}
