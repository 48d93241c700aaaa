using Vadu.Engine.Loading;
using Vadu.Engine.Scenes;

namespace Vadu.Services.Foundation.Loading;

/// <summary>Loads assets for a requester, and releases them when that is destroyed.</summary>
public static class LoadAssetHandler
{
    /// <summary>Gives null when the load fails, which is logged, or when the requester has gone meanwhile.</summary>
    public static async Task<T?> LoadAssetAsync<T>(string? address, Node? requester)
        where T : class
    {
        if (string.IsNullOrEmpty(address))
        {
            Log.Error("Address is null or empty!");
            return null;
        }

        var handle = Assets.Load<T>(address);
        if (await handle.Task is not { } asset)
        {
            Log.Error($"Failed to load the asset at the address [{address}]");
            return null;
        }

        if (requester is null or { IsCondemned: true })
        {
            handle.Dispose();
            return null;
        }

        requester.Destroyed += handle.Dispose;
        return asset;
    }

    /// <summary>Calls back only while the requester exists.</summary>
    public static void LoadAsset<T>(string? address, Node? requester, Action<T?>? callback)
        where T : class
    {
        Load().HandleBackgroundException();

        async Task Load()
        {
            var asset = await LoadAssetAsync<T>(address, requester);
            if (requester is { IsCondemned: false })
                callback?.Invoke(asset);
        }
    }
}
