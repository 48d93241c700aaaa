using Vadu.Engine.Scenes;

namespace Vadu.Services.Foundation.Loading;

/// <summary>The short way to assets by address. Callers never release what they get.</summary>
public static class AssetAddressUtility
{
    /// <inheritdoc cref="InstantiateAssetHandler.InstantiateAssetAsync"/>
    public static Task<T?> InstantiateAssetAsync<T>(
        string address, Node? parent = null, bool worldPositionStays = false)
        where T : class => InstantiateAssetHandler.InstantiateAssetAsync<T>(address, parent, worldPositionStays);

    /// <inheritdoc cref="LoadAssetHandler.LoadAsset"/>
    public static void LoadAsset<T>(string? address, Node? requester, Action<T?>? callback)
        where T : class => LoadAssetHandler.LoadAsset(address, requester, callback);
}
