/*
 * Checks the events that the game's helpers build from state kept between calls: frame counts for
 * a context, the menu that is open, and the attempts at an arcade game. Each test drives the
 * helpers and the clock, then reads the recorded events, whose parameters show what was counted.
 */
using Vadu.Services.Analytics.EventSets;
using Vadu.Services.Analytics.Performance;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Tests.Analytics;

public sealed class EventSetTests
{
    [Fact]
    public void EachFocusedFrameIsCountedOnceInItsClass()
    {
        using var app = new AnalyticsDriver().Recording().Start();
        // The reset comes first to show that frames are not counted twice afterwards, which would
        // make 16 of the 8.
        app.ResetServices();
        var tracker = ServicesManager.Require<GamePerformanceTracker>();
        tracker.SetNewContext("colony_map");
        // Four of the eight frames are fast, two regular, one slow and one very slow. They last
        // 0.25 seconds together, and 8 / 0.25 gives the average of 32.
        foreach (var seconds in new[] { 0.01, 0.01, 0.01, 0.01, 0.03, 0.03, 0.05, 0.1 })
            app.Step(1, seconds);
        tracker.SetNewContext("shop_menu");
        // Setting a context reports the one before, so this second call reports a shop menu
        // without frames, whose rates must be 0 and not the result of dividing by zero.
        tracker.SetNewContext("shop_menu");

        var reports = app.Events("game_performance").ConvertAll(report => report.Parameters);
        string[] keys =
        [
            "context", "frame_count", "fast_frame_rate", "regular_frame_rate", "slow_frame_rate",
            "very_slow_frame_rate",
        ];
        Assert.Equal(
            ["colony_map 8 0.5 0.25 0.125 0.125", "shop_menu 0 0 0 0 0"],
            reports.Select(report => string.Join(' ', keys.Select(key => report[key]))));
        Assert.Equal(32, float.Parse($"{reports[0]["avg_fps"]}"), 0.01);
    }

    [Fact]
    public void OpeningAMenuClosesTheOneBefore()
    {
        using var app = new AnalyticsDriver().Recording().Start();
        CommonEvents.OpenMenu("shop");
        // One frame of three seconds, which becomes the value of the closing event.
        app.Step(1, 3);
        CommonEvents.OpenMenu("road");

        var closed = Assert.Single(app.Events("close_menu"));
        Assert.Equal((3f, "shop"), (closed.EventValue, closed.Parameters["custom_menu"]));
        Assert.Equal("road", app.Events("open_menu")[^1].Parameters["menu"]);
    }

    [Fact]
    public void AttemptsLastThroughARestartAndBecomeRetriesOnceCleared()
    {
        using var app = new AnalyticsDriver().Recording().Start();
        ArcadeGameEvents.StartGame("race", 0);
        ArcadeGameEvents.EndGameFailed("rock", 40);
        app.Restart();
        // The first round is the second attempt, counting the failure before the restart, and
        // clears the game. The second round is therefore a retry: attempt 0, retry 1.
        for (var round = 0; round < 2; round++)
        {
            ArcadeGameEvents.StartGame("race", 0);
            ArcadeGameEvents.EndGameSuccess(score: 10);
        }

        Assert.Equal(2, Assert.Single(app.Events("game_attempt")).EventValue);
        Assert.Single(app.Events("game_reached"));
        Assert.Single(app.Events("game_retry"));
        var last = app.Events("start_game")[^1].Parameters;
        Assert.Equal((0, 1, "race"), (last["attempt"], last["retry"], last["mode"]));
    }
}
