using Vadu.Engine.Loading;
using Vadu.Engine.Scenes;

namespace Vadu.Game.Core.Loading;

/// <summary>
/// Assets by address, for a requester whose life bounds the load. A failure is logged and gives null, so that nobody
/// waits for ever. Sprites are drawn on first use and need no loading: see <see cref="Sprite.At"/>.
/// </summary>
public static class AssetLoaderService
{
    /// <summary>The asset stays in memory until the requester is destroyed.</summary>
    public static async Task<T?> LoadAssetAsync<T>(SceneObject requester, string address)
        where T : class
    {
        if (requester.IsCondemned)
            return null;

        var handle = Assets.Load<T>(address);
        requester.Destroyed += handle.Dispose;
        var asset = await handle.Task;
        return requester.IsCondemned ? null : asset ?? Fail<T>(address);
    }

    /// <summary>Builds a template in the next frame, unless the requester is gone by then.</summary>
    public static async Task<T?> InstantiateAssetAsync<T>(SceneObject requester, string address, Node? parent = null)
        where T : class
    {
        await Delay.NextFrame();
        if (requester.IsCondemned || parent is { IsCondemned: true })
            return null;

        Node? instance = null;
        Log.Guard(() => instance = Assets.Find<Template>(address)?.Instantiate(parent));
        if (instance?.Get<T>() is { } wanted)
            return wanted;

        instance?.Destroy();
        return Fail<T>(address);
    }

    /// <summary>An effect's template. A missing effect is an empty object, which the caller can treat alike.</summary>
    public static Template GetParticleEffect(string address) =>
        Assets.Find<Template>(address) ?? new Template($"Missing effect {address}", () => new Node());

    /// <summary>The address of a resource's icon on a trade offer, "energy" giving "energyIconTradeOffer".</summary>
    public static string GetTradeOfferResourceIcon(string resource) => $"{resource}IconTradeOffer";

    /// <summary>The address of the icon of a type of site.</summary>
    public static string GetPointOfInterestIcon(string siteName) => $"{siteName}_icon";

    private static T? Fail<T>(string address)
        where T : class
    {
        Log.Error($"{address} failed: no {typeof(T).Name} could be made from it");
        return null;
    }
}
