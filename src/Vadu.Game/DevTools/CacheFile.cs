/*
 * Keeps a settings object as JSON in the data folder. Reading fills the object that the caller
 * passes in, so its present values serve as defaults when there is no file. The listed failures
 * end in a warning, and the tool carries on.
 */
using System.Text;
using System.Text.Json;
using Vadu.Engine.Serialization;
using Vadu.Engine.Storage;

namespace Vadu.Game.DevTools;

/// <summary>A file in the data folder that carries a tool's settings over to the next run, if it can.</summary>
internal sealed class CacheFile(string name)
{
    private string FilePath => Path.Combine(Platform.DataFolder, name);

    public void ReadInto(object settings)
    {
        try
        {
            if (File.Exists(FilePath))
                Json.Fill(File.ReadAllText(FilePath), settings);
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{name} could not be read: {exception.Message}");
        }
    }

    public void Write(object settings)
    {
        try
        {
            // The JSON is complete in memory before Replace is called, so settings that fail to
            // serialise leave the old file as it was.
            PrivateFile.Replace(FilePath, Encoding.UTF8.GetBytes(Json.Write(settings)));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{name} could not be written: {exception.Message}");
        }
    }
}
