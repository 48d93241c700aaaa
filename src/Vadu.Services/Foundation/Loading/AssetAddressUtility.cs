using Vadu.Engine.Loading;
using Vadu.Engine.Scenes;

namespace Vadu.Services.Foundation.Loading;

/// <summary>The short way to assets by address. Callers never release what they get.</summary>
public static class AssetAddressUtility
{
    /// <summary>Instantiates a template and gives its <typeparamref name="T"/>, or logs why there is none.</summary>
    public static async Task<T?> InstantiateAssetAsync<T>(string address, Node? parent = null)
        where T : class => Expect<T>(address, await Assets.InstantiateAsync(address, parent));

    /// <summary>The <typeparamref name="T"/> of what was made from an address; if there is none, logs why.</summary>
    internal static T? Expect<T>(string address, Node? instance)
        where T : class
    {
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
