/*
 * Holds a stored list with an entry for each started tutorial, found by a linear search on its id.
 * FromText restores the model, AddTutorialToProgression starts a tutorial, and
 * SaveTutorialProgression then updates its entry. The queries treat a tutorial without an entry as
 * neither started nor completed.
 */
using Vadu.Engine.Serialization;

namespace Vadu.Services.Tutorials;

/// <summary>Which tutorials were started, and which of them were completed.</summary>
public sealed class ProgressionDataModel
{
    [Stored] private List<ProgressionDataEntry> _entries = [];

    /// <summary>Reads stored progress; a text that is empty or unreadable holds none.</summary>
    public static ProgressionDataModel FromText(string? text)
    {
        if (Json.TryRead<ProgressionDataModel>(text, out var model))
            return model;

        // Null or empty text simply means no progress yet, so only other text is logged as an
        // error.
        if (!string.IsNullOrEmpty(text))
            Log.Error("The tutorials' progress is unreadable and starts empty.");
        return new();
    }

    public void AddTutorialToProgression(string tutorialId)
    {
        // Starting a tutorial again keeps its entry and progress.
        if (GetTutorialProgression(tutorialId) is null)
            _entries.Add(new() { tutorialId = tutorialId });
    }

    public ProgressionDataEntry? GetTutorialProgression(string id)
    {
        foreach (var entry in _entries)
        {
            if (entry.tutorialId == id)
                return entry;
        }

        return null;
    }

    /// <summary>
    /// Gives -1 both for an unknown tutorial and for one with no step done, which keeps step 0
    /// distinct.
    /// </summary>
    public int GetLastCompletedStepFromTutorialId(string tutorialId) =>
        GetTutorialProgression(tutorialId)?.lastStepDone ?? -1;

    public bool IsTutorialCompleted(string tutorialId) =>
        GetTutorialProgression(tutorialId) is { tutorialCompleted: true };

    /// <summary>
    /// Does nothing for a tutorial that was not added first. Both values are overwritten, not
    /// merged: saving (5, true) and then (2, false) leaves step 2 and not completed.
    /// </summary>
    public void SaveTutorialProgression(string tutorialId, int stepDone, bool isLastTutorialStep)
    {
        if (GetTutorialProgression(tutorialId) is { } entry)
            (entry.lastStepDone, entry.tutorialCompleted) = (stepDone, isLastTutorialStep);
    }

    /// <summary>
    /// Refills the caller's list, so that no new one is allocated; earlier contents are lost.
    /// </summary>
    public void GetCompletedTutorialsNonAlloc(List<string> result)
    {
        result.Clear();
        foreach (var entry in _entries)
        {
            if (entry.tutorialCompleted)
                result.Add(entry.tutorialId);
        }
    }
}

/// <summary>The progress of one tutorial.</summary>
public sealed class ProgressionDataEntry
{
    public string tutorialId = "";
    public int lastStepDone = -1;
    public bool tutorialCompleted;
}
