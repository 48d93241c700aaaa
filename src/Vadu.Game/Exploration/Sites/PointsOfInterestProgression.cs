using Vadu.Game.Core.Saving;

namespace Vadu.Game.Exploration.Sites;

/// <summary>The sites whose evolution has been shown, and the count of all missions ever sent.</summary>
public sealed class PointsOfInterestProgression : APlayerProgression
{
    public string path = "";
    public List<string> terraformedPointsOfInterest = [];
    public int missionsSent;

    /// <summary>Where the map keeps the picture of its green ground.</summary>
    public static string VegetationPicturePath => Path.Combine(App.Current.Options.DataFolder, "vegetation.png");

    public override string SaveName => "PointsOfInterestProgression";

    public bool IsPointOfInterestTerraformed(string pointOfInterestId) =>
        terraformedPointsOfInterest.Contains(pointOfInterestId);

    public void SetFileName(string path)
    {
        if (string.IsNullOrEmpty(this.path))
            this.path = path;
    }

    public void AddTerraformedPointOfInterest(string pointOfInterestId)
    {
        terraformedPointsOfInterest.Add(pointOfInterestId);
        Save();
    }

    /// <summary>Counts a new mission and returns its number, from 0.</summary>
    public int RegisterMission()
    {
        Save();
        return missionsSent++;
    }

    public override void ResetData()
    {
        // A save can come from the backend or a snapshot, so the path it names is never trusted.
        if (!string.IsNullOrEmpty(path) && path == VegetationPicturePath && File.Exists(path))
        {
            File.Delete(path);
            path = "";
        }

        terraformedPointsOfInterest.Clear();
    }
}
