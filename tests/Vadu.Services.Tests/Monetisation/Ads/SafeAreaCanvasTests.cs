/*
 * Checks that canvases share one resize announcement and one set of sizes, even after the first of
 * them is destroyed.
 */
using Vadu.Services.Monetisation.Ads.SafeArea;

namespace Vadu.Services.Tests.Monetisation.Ads;

public sealed class SafeAreaCanvasTests
{
    [Fact]
    public void AResizeIsAnnouncedOnceAndTheSizesFollowTheOldestLiveCanvas()
    {
        using var app = new EngineDriver();
        var first = app.Add(new SafeAreaCanvas(0));
        app.Add(new SafeAreaCanvas(1));
        app.Step(2);
        var resizes = 0;
        // Subscribed after the first frames, so that only the resize below is counted.
        SafeAreaCanvas.onResolutionChange += () => resizes++;

        first.Destroy();
        Screen.Resize(1024, 768);
        app.Step(2);

        Assert.Equal(1, resizes);
        // 1024 by 768 scaled by 2.5 gives 2560 by 1920.
        Assert.Equal(new Vector2(2560, 1920), SafeAreaCanvas.GetCanvasSize());
        Assert.Equal(SafeAreaCanvas.GetCanvasSize(), SafeAreaCanvas.GetSafeAreaSize());
    }
}
