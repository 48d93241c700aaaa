namespace Vadu.Game.Core.Configuration;

/// <summary>A reader that answers every table's name with the whole game-data file.</summary>
public sealed class ConfigPersistanceProvider : IReadOnlyDataPersistanceProvier
{
    public async Task<bool> Initialize()
    {
        await Delay.NextFrame();
        return true;
    }

    public string Load(string key) => GameDataFile.Read();

    public string GetMinVersion() => "0.0.0";

    public void Dispose()
    {
    }
}
