/*
 * Checks that what AssetLoaderService opens or creates is bound to an owner node: a failed
 * instantiation returns null and adds no child to the owner, and the handle of a loaded asset
 * closes once its requester is destroyed.
 */
using Vadu.Engine.Loading;
using Vadu.Engine.Scenes;
using Vadu.Game.Core.Loading;

namespace Vadu.Game.Tests.Core.Loading;

public class AssetLoaderTests
{
    [Fact]
    public void AFailedInstantiationEndsWithNothingAndLeavesNothingBehind()
    {
        using var app = new EngineDriver();
        var owner = app.Add(new Node());
        Assets.RegisterTemplate("Plain", () => new Node());
        Assets.RegisterTemplate("Broken", () => throw new InvalidOperationException());

        // Unknown is never registered, Plain builds a Node where a Scene is wanted, and Broken
        // throws; the three failures must look alike to the caller.
        foreach (var address in new[] { "Unknown", "Plain", "Broken" })
            Assert.Null(app.Await(AssetLoaderService.InstantiateAssetAsync<Scene>(owner, address, owner)));
        var wanted = app.Await(AssetLoaderService.InstantiateAssetAsync<Node>(owner, "Plain", owner));

        Assert.Same(wanted, Assert.Single(owner.Children.ToArray()));
    }

    [Fact]
    public void ALoadIsReleasedWithItsRequester()
    {
        using var app = new EngineDriver();
        var owner = app.Add(new Node());
        Assets.Register("Note", () => "text");

        Assert.Equal("text", app.Await(AssetLoaderService.LoadAssetAsync<string>(owner, "Note")));
        Assert.Equal(1, Assets.OpenHandles);

        owner.Destroy();
        app.Step();
        Assert.Equal(0, Assets.OpenHandles);
    }
}
