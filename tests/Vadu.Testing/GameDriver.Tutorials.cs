/*
 * Lets a game run with or without its tutorials, and can open it right where one of them begins.
 * Unless tutorials are asked for, a launch marks the intro as done and registers game data whose
 * tutorial table is empty. To reach a later tutorial, a saved colony is started once, its records
 * are edited until that tutorial is due, and the game is closed and started again.
 */
using System.Text.Json.Nodes;
using Vadu.Engine.Loading;
using Vadu.Engine.Serialization;
using Vadu.Engine.Storage;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration.Lander;
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Game.Tutorials;
using Vadu.Services.Tutorials;

namespace Vadu.Testing;

public partial class GameDriver
{
    private const int MissionsBeforeRover = 3;

    /// <summary>
    /// Built on first use and kept for later drivers in the same process.
    /// </summary>
    private static string? _dataWithoutTutorials;

    /// <summary>Off, the intro counts as seen and the shipped tutorials have no rows, so each ends at once.</summary>
    public bool PlaysTutorials { get; init; }

    /// <summary>Opens the game where a tutorial begins. For the later ones the player's wallet is empty.</summary>
    public static GameDriver AtTutorial(EGameTutorials tutorial, Func<AppOptions, AppOptions>? configure = null)
    {
        // The start is put off because the constructor runs before the initialiser sets
        // PlaysTutorials; starting at once would leave the tutorials out.
        var game = new GameDriver(start: false, configure: configure) { PlaysTutorials = true };
        if (tutorial != EGameTutorials.InitialTutorial)
        {
            SavedColony.Install(Stage.Start);
            game.Start();
            game.MakeDue(tutorial);
            game.Close();
        }

        game.Start();
        return game;
    }

    /// <summary>The tutorials as shipped, which a game that leaves them out does not have.</summary>
    public static TutorialConfig ShippedTutorials() =>
        Json.Read<TutorialConfig>(Json.Read<JsonObject>(File.ReadAllText(PackagedDataPath))[TutorialConfig.TableName]!);

    private static string PackagedDataPath =>
        Path.Combine(App.Current.Options.ContentFolder, $"{PackagedTexts.GameData}.json");

    private static void LeaveOutTutorials()
    {
        Preferences.SetInt(GameTutorialService.IntroDoneKey, 1);
        Assets.Register(PackagedTexts.GameData, () => _dataWithoutTutorials ??= ReadDataWithoutTutorials());
    }

    private static string ReadDataWithoutTutorials()
    {
        var data = Json.Read<JsonObject>(File.ReadAllText(PackagedDataPath));
        data[TutorialConfig.TableName] = new JsonObject();
        return Json.Write(data);
    }

    private void MakeDue(EGameTutorials tutorial)
    {
        // Stops short of the wanted tutorial, which itself stays uncompleted; for RoverTutorial
        // the loop does nothing.
        for (var earlier = EGameTutorials.RoverTutorial; earlier < tutorial; earlier++)
            Get<TutorialManager>().MarkCompleted($"{earlier}");

        var tier = tutorial switch { EGameTutorials.DroneTutorial => 2, EGameTutorials.CraftingTutorial => 3, _ => 0 };
        while (Record<LanderMissionsProgression>().nextMissionId < MissionsBeforeRover)
            Record<LanderMissionsProgression>().FinishCurrentMission();
        // The phase is one above the tier: CraftingTutorial gives tier 3 and phase 4,
        // RoverTutorial tier 0 and phase 1.
        EnterPhase(tier + 1);
        Record<TiersProgression>().UpdateMainRoadTier(tier);
        foreach (var resource in Enum.GetValues<EResourceType>().Except([EResourceType.capacity]))
            SetAmount(resource, 0);
    }
}
