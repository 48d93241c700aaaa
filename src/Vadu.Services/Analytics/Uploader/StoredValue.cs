using System.Text.Json;

namespace Vadu.Services.Analytics.Uploader;

/// <summary>Reads the uploader's records so that a damaged one costs that record, and not all later uploads.</summary>
internal static class StoredValue
{
    public static T? OrNull<T>(string key, Func<string, T?> read)
        where T : class
    {
        try
        {
            return read(key);
        }
        catch (JsonException exception)
        {
            Log.Warning($"{key} cannot be read and is dropped: {exception.Message}");
            return null;
        }
    }
}
