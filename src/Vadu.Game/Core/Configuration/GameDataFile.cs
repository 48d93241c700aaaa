using System.Text;
using Vadu.Engine.Loading;
using Vadu.Engine.Storage;

namespace Vadu.Game.Core.Configuration;

/// <summary>The data folder's copy of the game data. It starts as the packaged text and may be replaced.</summary>
public static class GameDataFile
{
    public static string FilePath => Path.Combine(Platform.DataFolder, $"GameData_{Platform.BuildId}.json");

    private static string Seed => Assets.Get<string>(PackagedTexts.GameData);

    public static string Read()
    {
        var path = FilePath;
        try
        {
            if (File.Exists(path))
                return File.ReadAllText(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Exception(exception);
        }

        return Reseed();
    }

    /// <summary>Replaces the copy with the packaged text and gives that text, even if it cannot be written.</summary>
    public static string Reseed()
    {
        try
        {
            Write(Seed);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Exception(exception);
        }

        return Seed;
    }

    /// <summary>A write that fails leaves the previous copy whole.</summary>
    public static void Write(string text) => PrivateFile.Replace(FilePath, Encoding.UTF8.GetBytes(text));
}
