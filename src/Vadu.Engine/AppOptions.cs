using Vadu.Engine.Storage;

namespace Vadu.Engine;

/// <summary>What the engine takes from whoever runs it: the desktop window or a test.</summary>
public sealed record AppOptions
{
    /// <summary>The one folder that everything is written to.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The content that comes with the game, beside its program.</summary>
    public static string ShippedContentFolder => Path.Combine(AppContext.BaseDirectory, "content");

    public string ContentFolder { get; init; } = ShippedContentFolder;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>When null, the run locks the data folder and keeps its preferences and its log there.</summary>
    public IPreferenceStore? PreferenceStore { get; init; }

    /// <summary>Takes the place of the real network.</summary>
    public HttpMessageHandler? HttpHandler { get; init; }

    public Func<bool> IsNetworkReachable { get; init; } = Platform.AnyNetworkIsUp;

    /// <summary>
    /// The user's languages as the system names them, the one they prefer first: "fr-FR", "es", "en-GB". The game
    /// speaks the first that it has texts for, else English; with none it speaks English.
    /// </summary>
    public IReadOnlyList<string> Cultures { get; init; } = [];

    public IPlatformHost Host { get; init; } = new DetachedHost();
}
