/*
 * Checks that loaded assets are held by handles that end with their requesting node, and that
 * instances land at the right place. Factories are registered under an address, requests go
 * through AssetAddressUtility, and steps let the answers arrive.
 */
using Vadu.Engine.Loading;
using Vadu.Engine.Scenes;
using Vadu.Services.Foundation.Loading;

namespace Vadu.Services.Tests.Foundation;

public class LoadingTests
{
    [Fact]
    public void AnAssetIsHeldForAsLongAsItsRequesterLives()
    {
        using var app = new EngineDriver();
        Assets.Register("note", () => "text");
        var (stays, leaves) = (app.Add(new Node()), app.Add(new Node()));
        List<string?> answers = [];

        AssetAddressUtility.LoadAsset<string>("note", stays, answers.Add);
        AssetAddressUtility.LoadAsset<string>("missing", stays, answers.Add);
        AssetAddressUtility.LoadAsset<string>("note", leaves, answers.Add);
        // Destroyed before the answer, so its callback is not run and its handle is not kept.
        leaves.Destroy();
        app.Step(3);

        Assert.Equal(["text", null], answers);
        Assert.Contains("[missing]", Assert.Single(app.Errors).Message);
        Assert.Equal(1, Assets.OpenHandles);

        stays.Destroy();
        app.Step();
        Assert.Equal(0, Assets.OpenHandles);
    }

    [Theory]
    [InlineData(false, 11)]
    [InlineData(true, 1)]
    public void AnInstanceIsPlacedInItsParentOrInTheWorld(bool worldPositionStays, float x)
    {
        using var app = new EngineDriver();
        Assets.RegisterTemplate("crate", () => new Node { Position = Vector3.UnitX });
        var parent = app.Add(new Node { Position = 10 * Vector3.UnitX });

        // Local x 1 below a parent at 10 gives 11, unless the world position is kept.
        var crate = app.Await(AssetAddressUtility.InstantiateAssetAsync<Node>("crate", parent, worldPositionStays));

        Assert.Equal((parent, x), (crate?.Parent, crate?.WorldPosition.X));
    }
}
