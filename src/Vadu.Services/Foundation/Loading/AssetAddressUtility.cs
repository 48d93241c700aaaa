using Vadu.Engine.Loading;
using Vadu.Engine.Scenes;

namespace Vadu.Services.Foundation.Loading;

/// <summary>The short way to assets by address. Callers never release what they get.</summary>
public static class AssetAddressUtility
{
    /// <summary>Instantiates a template and gives its <typeparamref name="T"/>, or logs why there is none.</summary>
    public static async Task<T?> InstantiateAssetAsync<T>(string address, Node? parent = null)
        where T : class
    {
        var instance = await Assets.InstantiateAsync(address, parent);
        var found = instance?.Get<T>();
        if (found is null)
        {
            Log.Error($"{address} failed: Valid Result? {instance is not null}, "
                + $"Found component of type {typeof(T).FullName}? False");
        }

        return found;
    }

    /// <inheritdoc cref="LoadAssetHandler.LoadAsset"/>
    public static void LoadAsset<T>(string? address, Node? requester, Action<T?>? callback)
        where T : class => LoadAssetHandler.LoadAsset(address, requester, callback);
}
