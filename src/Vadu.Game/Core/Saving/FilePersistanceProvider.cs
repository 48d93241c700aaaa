namespace Vadu.Game.Core.Saving;

/// <summary>A save provider with one file per key. It logs file errors and carries on.</summary>
public sealed class FilePersistanceProvider : IDataPersistanceProvider
{
    private readonly string _parentFolder = Path.Combine(App.Current.Options.DataFolder, "data");

    public FilePersistanceProvider() => Log.Guard(() => Directory.CreateDirectory(_parentFolder));

    public async Task<bool> Initialize()
    {
        await Delay.NextFrame();
        return true;
    }

    public bool Has(string key) => File.Exists(PathOf(key));

    public void Save(string key, string data) => Log.Guard(() => File.WriteAllText(PathOf(key), data));

    public string Load(string key)
    {
        var text = "";
        if (Has(key))
            Log.Guard(() => text = File.ReadAllText(PathOf(key)));
        return text;
    }

    public void Delete(string key) => Log.Guard(() => File.Delete(PathOf(key)));

    public void DeleteAll() => Log.Guard(() =>
    {
        if (!Directory.Exists(_parentFolder))
            return;

        Directory.Delete(_parentFolder, recursive: true);
        Directory.CreateDirectory(_parentFolder);
    });

    public void Flush()
    {
    }

    public void Dispose()
    {
    }

    // Keys can come from an imported snapshot; escaping keeps them inside the folder.
    private string PathOf(string key) => Path.Combine(_parentFolder, $"{Uri.EscapeDataString(key)}.json");
}
