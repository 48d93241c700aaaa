using System.Text.Json.Nodes;
using Vadu.Engine.Serialization;
using Vadu.Game.Core.Configuration;
using Vadu.Services.Tutorials;

namespace Vadu.Game.Tutorials.Storage;

/// <summary>Reads the tutorial configuration from a text. One that is missing or unreadable has no tutorials.</summary>
public abstract class AConfigDataLoader : IConfigDataLoader
{
    public JsonObject LoadConfigData() => Json.ParseOrNull(ReadText()) as JsonObject ?? [];

    protected abstract string? ReadText();
}

/// <summary>The game's tutorials, from the game data.</summary>
public sealed class TutorialDataLoader(IReadOnlyDataPersistanceProvier configDataLoader) : AConfigDataLoader
{
    protected override string ReadText() => configDataLoader.Load(TutorialConfig.TableName);
}

/// <summary>Tutorials from a file in the data folder, named without its extension.</summary>
public sealed class ConfigDataLoaderByPersistentPath(string filePath) : AConfigDataLoader
{
    protected override string? ReadText() => new TutorialFile(filePath).Read();
}

/// <summary>Tutorials from a text given in code.</summary>
public sealed class ConfigDataLoaderHardReference(string json) : AConfigDataLoader
{
    protected override string ReadText() => json;
}
