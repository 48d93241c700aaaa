/*
 * Checks that loads by address, in any case, and by label share one asset, counting how often its
 * factory runs.
 */
using Vadu.Engine.Loading;

namespace Vadu.Engine.Tests.Loading;

public class AssetsTests
{
    [Fact]
    public void An_asset_arrives_later_and_is_shared_until_its_last_handle_goes()
    {
        using var app = new EngineDriver();
        var made = 0;
        Assets.Register("Thing", () => $"number {++made}", "early");

        var (byAddress, byLabel) = (Assets.Load<string>("THING"), Assets.LoadLabels("early", "other"));
        Assert.False(byAddress.IsDone);
        Assert.Equal("number 1", app.Await(byAddress.Task));

        byAddress.Dispose();
        Assert.Equal(1, Assets.OpenHandles);
        byLabel.Dispose();
        // Both handles are closed by now, so the factory runs a second time.
        Assert.Equal("number 2", Assets.Get<string>("thing"));
        // An unregistered address yields null, not an exception.
        Assert.Null(app.Await(Assets.Load<string>("nothing").Task));
    }
}
