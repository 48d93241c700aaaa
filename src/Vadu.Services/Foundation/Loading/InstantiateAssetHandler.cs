using Vadu.Engine.Loading;
using Vadu.Engine.Scenes;

namespace Vadu.Services.Foundation.Loading;

/// <summary>Builds templates by address. An instance holds no claim, so destroying it is all its release.</summary>
public static class InstantiateAssetHandler
{
    /// <summary>Gives the instance's <typeparamref name="T"/> in the next frame, or logs why there is none.</summary>
    public static async Task<T?> InstantiateAssetAsync<T>(
        string address, Node? parent = null, bool worldPositionStays = false)
        where T : class => Expect<T>(address, await Assets.InstantiateAsync(address, parent, worldPositionStays));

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
}
