/*
 * Chooses between two texts of the save document by how far each colony has come. ShouldKeepRemote
 * has Load turn each text into records of its own, apart from the running game's progression, and
 * then compares three counts. The tables come from the registered config service or, when there is
 * none yet, from LoadOwnTables.
 */
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.People;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Utilities;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Services.Data.Cache;
using Vadu.Services.Foundation;

namespace Vadu.Game.Core.Saving;

/// <summary>The backend's save replaces this device's if it leads in any of phase, people and buildings.</summary>
public sealed class ProgressionSaveComparer : AKeyComparer
{
    /// <summary>Throws for a remote save that is damaged or has no version, which fails the fetch.</summary>
    public override bool ShouldKeepRemote(string localValue, string remoteValue)
    {
        var remoteDocument = SaveDocument.Parse(remoteValue) ?? SaveDocument.Empty();
        var remoteVersion = remoteDocument.Load(SaveKeys.Version);
        if (UsefulTools.IsVersionAMinorThanB(remoteVersion, GameProgressionService.MIN_PROGRESSION_VERSION_TO_RESET))
            return false;

        var config = ServiceLocator.GetService<GameConfigService>() ?? LoadOwnTables();
        var local = Load(config, SaveDocument.Parse(localValue) ?? SaveDocument.Empty());
        var remote = Load(config, remoteDocument);
        if (remote.UnreadableRecords is [var damaged, ..])
            throw new FormatException($"The record {damaged} of the backend's save is unreadable.");

        // One lead is enough even when the other counts are behind: phase 3 with 10 people
        // replaces phase 2 with 40. Equal counts keep the local save.
        return Phase(remote) > Phase(local)
            || People(remote) > People(local)
            || BuildingsLevel(remote) > BuildingsLevel(local);
    }

    private static GameConfigService LoadOwnTables()
    {
        var reader = new ConfigSplitPersistanceProvider();
        reader.ReadFile();
        var config = new GameConfigService(reader);
        config.Load();
        return config;
    }

    /// <summary>
    /// The document serves as the provider, so whatever the service stores while loading stays in
    /// memory and does not reach the data cache.
    /// </summary>
    private static GameProgressionService Load(GameConfigService config, SaveDocument document)
    {
        var save = new GameProgressionService(config, document);
        save.LoadRecords();
        return save;
    }

    private static int Phase(GameProgressionService save) => save.GetProgression<TerraformingProgression>().phase;

    private static int People(GameProgressionService save) => save.GetProgression<PeopleProgression>().GetPeopleCount();

    /// <summary>
    /// A building counts 1 plus its upgrade levels: with tracks at levels 2 and 3 it adds 6,
    /// without upgrades 1.
    /// </summary>
    private static int BuildingsLevel(GameProgressionService save) =>
        save.GetProgression<BuildingsProgression>().buildingInstances
            .Sum(building => 1 + building.upgradesInfo.Sum(track => track.upgradeLevel));
}
