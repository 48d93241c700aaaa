using Vadu.Engine.Serialization;
using Vadu.Engine.Storage;
using Vadu.Services.Tutorials;

namespace Vadu.Game.Tutorials.Storage;

/// <summary>Keeps the tutorials' progress in a file of the data folder, for set-ups without a save.</summary>
public sealed class ProgressionDataLoaderByPersistentPath(string filePath) : IProgressionDataLoader
{
    private readonly TutorialFile _file = new(filePath);

    public ProgressionDataModel LoadProgression() => ProgressionDataModel.FromText(_file.Read());

    public void Save(ProgressionDataModel dataModel) => _file.Write(Json.Write(dataModel));

    public void ResetProgression() => _file.Write("{}");
}

/// <summary>Keeps the tutorials' progress in the preferences, for set-ups without a save.</summary>
public sealed class ProgressionDataLoaderPreferences(string key) : IProgressionDataLoader
{
    public ProgressionDataModel LoadProgression() => ProgressionDataModel.FromText(Preferences.GetString(key));

    public void Save(ProgressionDataModel dataModel)
    {
        Preferences.SetString(key, Json.Write(dataModel));
        Preferences.Save();
    }

    public void ResetProgression() => Preferences.DeleteKey(key);
}
