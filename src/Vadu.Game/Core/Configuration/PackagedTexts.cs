using Vadu.Engine.Loading;

namespace Vadu.Game.Core.Configuration;

/// <summary>The texts that ship in the content folder, as assets of type <see cref="string"/>.</summary>
public static class PackagedTexts
{
    public const string GameData = "GameData";
    public const string StartingColony = "BuildingsProgression";

    public static void Register()
    {
        foreach (var address in new[] { GameData, StartingColony })
        {
            var path = Path.Combine(App.Current.Options.ContentFolder, $"{address}.json");
            Assets.Register(address, () => File.ReadAllText(path));
        }
    }
}
