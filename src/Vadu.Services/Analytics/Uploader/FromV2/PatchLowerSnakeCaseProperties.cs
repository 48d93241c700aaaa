/*
 * Moves stored user properties to their lower snake case names, in the caller's dictionary as well
 * as in the cache.
 */
using Vadu.Services.Analytics.Center;
using Vadu.Services.Data.Cache;

namespace Vadu.Services.Analytics.Uploader.FromV2;

/// <summary>Renames, once, the user properties that were stored before names were harmonised.</summary>
internal static class PatchLowerSnakeCaseProperties
{
    private const string DoneKey = "PATCH_LOWER_SNAKE_CASE_PROPERTIES";

    public static void Patch(DataCacheLocal cache, Dictionary<string, string> properties)
    {
        if (cache.GetBool(DoneKey))
            return;

        // The loop removes and adds entries, so it walks a copy.
        foreach (var (name, value) in properties.ToArray())
        {
            var harmonised = StringHarmonization.ToLowerSnakeCase(name);
            if (harmonised == name)
                continue;

            properties.Remove(name);
            properties[harmonised] = value;
        }

        cache.SetDictionary(UserProperties.CacheKey, properties);
        // Marked as done only after the save, so a run cut short before this starts over.
        cache.SetBool(DoneKey, true);
    }
}
