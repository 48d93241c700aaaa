/*
 * Plays one optimiser's game from a fixed seed and saves the colony at its start, after the first
 * sitting, at the middle phase and when nothing is left to build or upgrade. The stages come from
 * one run in that order, so a change that alters an early stage can alter the later ones too. A
 * run that stops making progress ends the command with an error.
 */
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Saving;
using Vadu.Game.Exploration.Sites;
using Vadu.Testing;
using Vadu.Tools.Balance;

namespace Vadu.Tools.Autoplay;

/// <summary>Plays a game and keeps four moments of it for the tests, the gallery and <c>colony</c>.</summary>
internal sealed class StagesCommand : ICommand
{
    private const int Seed = 1;
    private const int MidPhase = 40;

    public string Usage => "stages";

    public string Summary => "Replays the saved colonies after a change to the game data or the rules.";

    /// <summary>
    /// Each stage is written as soon as it is reached, so a run that gets stuck later leaves the
    /// new early files beside the old later ones.
    /// </summary>
    public int Run(Arguments arguments)
    {
        using var run = new Playthrough(Seed);
        var game = run.Game;
        Write(Stage.Start, game);

        run.PlayFirstSitting();
        Write(Stage.Early, game);

        if (!run.VisitUntil(() => run.Phase >= MidPhase))
            return Stuck(run);
        Write(Stage.Mid, game);

        if (!run.VisitUntil(() => run.IsPlanetGreen))
            return Stuck(run);

        // Premium kinds come only from offers, which this player never buys.
        foreach (var kind in game.Table<BuildingsConfig>().buildings.Where(kind => kind.isPremium))
        {
            game.Buildings.AddNewBuildingPurchased(kind.buildingNameId);
            TownPlan.TryBuild(game, kind);
        }

        // The visits go on after the planet is green, to give the premium buildings just placed,
        // and the upgrades still open, time to finish.
        if (!run.VisitUntil(() => IsComplete(game)))
            return Stuck(run);
        Write(Stage.Full, game);
        return 0;
    }

    /// <summary>
    /// Complete means that no unlocked building is left to buy, and that every standing one is
    /// built, with no upgrade under way and no next level on any track.
    /// </summary>
    private static bool IsComplete(GameDriver game) =>
        game.Buildings.GetNumUnlockedBuildingsToPurchase() == 0
        && game.Buildings.instantiatedBuildings.TrueForAll(building =>
            building.Instance.IsBuilt && building.Instance.upgradesInfo.TrueForAll(track =>
                !track.IsUnderWay && building.GetNextLevel(track.upgradeId) is null));

    /// <summary>
    /// The path is cleared in the live game before the capture, so the order matters: a capture
    /// taken first would carry it into the saved file.
    /// </summary>
    private static void Write(Stage stage, GameDriver game)
    {
        // It names a file in the temporary folder of this run.
        game.Record<PointsOfInterestProgression>().path = "";

        var path = Repository.PathOf("tests", "Vadu.Testing", "Stages", SavedColony.FileName(stage));
        File.WriteAllText(path, RowPerLine.Format(SavedColony.Capture(game.Get<GameProgressionService>())));
        Console.WriteLine($"Wrote {path}");
    }

    private static int Stuck(Playthrough run)
    {
        Console.Error.WriteLine($"Stuck in phase {run.Phase}; autoplay tells more.");
        return 1;
    }
}
