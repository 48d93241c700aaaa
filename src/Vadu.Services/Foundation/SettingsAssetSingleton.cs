using Vadu.Engine.Storage;

namespace Vadu.Services.Foundation;

/// <summary>Settings that exist once and are found by their class name; without a file the defaults hold.</summary>
public abstract class SettingsAssetSingleton<T> where T : SettingsAssetSingleton<T>, new()
{
    private static readonly ProcessLocal<T?> Held = new(() => null);

    public static T Instance
    {
        get => Held.Value ?? CreateOrFetchSettingsAsset();
        protected set => Held.Value = value;
    }

    public static void CreateCurrentInstance() => _ = Instance;

    public static T CreateOrFetchSettingsAsset()
    {
        var name = typeof(T).Name;
        var settings = Instance = Settings.Load<T>(name) ?? Settings.Load<T>($"ShellData/{name}") ?? new T();
        settings.OnInit();
        return settings;
    }

    /// <summary>Called once the settings have been found or made.</summary>
    public virtual void OnInit()
    {
    }
}
