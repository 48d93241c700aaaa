/*
 * Loads, saves and resets tutorial progress as one JSON text under a single save key. Loading
 * tries an older layout first and, if that holds entries, converts them and writes the result back
 * under the same key; any other text goes to ProgressionDataModel.
 */
using Vadu.Engine.Serialization;
using Vadu.Engine.Storage;
using Vadu.Game.Core.Saving;
using Vadu.Services.Tutorials;

namespace Vadu.Game.Tutorials.Storage;

/// <summary>
/// Keeps the tutorials' progress in the save document. It bypasses the save records, which are locked while a
/// tutorial plays.
/// </summary>
public sealed class TutorialProgressionDataLoader(IDataPersistanceProvider persistanceProvider) : IProgressionDataLoader
{
    public ProgressionDataModel LoadProgression()
    {
        var text = persistanceProvider.Load(SaveKeys.Tutorials);
        // Another layout may still parse as OldForm with its list left empty, so the entry count
        // decides whether to migrate.
        return Json.TryRead<OldForm>(text, out var old) && old.tutorialProgressionInfo.Count > 0
            ? MigrateVersions(old)
            : ProgressionDataModel.FromText(text);
    }

    public void Save(ProgressionDataModel dataModel) =>
        persistanceProvider.Save(SaveKeys.Tutorials, Json.Write(dataModel));

    public void ResetProgression()
    {
        // An empty model overwrites the stored text, and the flush follows at once, which a plain
        // Save leaves to others.
        Save(new());
        persistanceProvider.Flush();
    }

    private ProgressionDataModel MigrateVersions(OldForm old)
    {
        var model = new ProgressionDataModel();
        foreach (var entry in old.tutorialProgressionInfo)
        {
            model.AddTutorialToProgression(entry.tutorialId);
            model.SaveTutorialProgression(entry.tutorialId, entry.lastStepDone, entry.tutorialCompleted);
        }

        // The intro flag moves to the preferences, not into the model; false leaves the preference
        // as it was.
        if (old.introDone)
            Preferences.SetInt(GameTutorialService.IntroDoneKey, 1);
        Save(model);
        return model;
    }

    private sealed class OldForm
    {
        /// <summary>
        /// These names are the keys in old saves, so they must stay as they are.
        /// </summary>
        public List<ProgressionDataEntry> tutorialProgressionInfo = [];
        public bool introDone = false;
    }
}
