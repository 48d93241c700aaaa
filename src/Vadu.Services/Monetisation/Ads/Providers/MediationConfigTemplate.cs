using Vadu.Engine.Storage;

namespace Vadu.Services.Monetisation.Ads.Providers;

/// <summary>A provider's own settings, kept in a file named after their class.</summary>
public abstract class MediationConfigTemplate(string name)
{
    public const string FILE_PATH = "Ads";

    public string Name => name;

    public static T? GetInstance<T>()
        where T : MediationConfigTemplate, new() => Settings.Load<T>($"{FILE_PATH}/{typeof(T).Name}");
}
