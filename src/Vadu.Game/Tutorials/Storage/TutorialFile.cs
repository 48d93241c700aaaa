namespace Vadu.Game.Tutorials.Storage;

/// <summary>A JSON file in the data folder.</summary>
internal sealed class TutorialFile(string name)
{
    private readonly string _path = Path.Combine(Platform.DataFolder, name + ".json");

    public string? Read() => File.Exists(_path) ? File.ReadAllText(_path) : null;

    public void Write(string text) => File.WriteAllText(_path, text);
}
