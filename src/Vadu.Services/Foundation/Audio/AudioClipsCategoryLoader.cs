/*
 * Asks the catalogue to load the listed categories when enabled and to unload them when disabled,
 * unless the flags turn either off. _isLoaded pairs the calls, so a second Load or an Unload
 * without a Load does nothing.
 */
using Vadu.Engine.Scenes;

namespace Vadu.Services.Foundation.Audio;

/// <summary>Keeps some categories of sounds loaded while its node is live.</summary>
public sealed class AudioClipsCategoryLoader(params IReadOnlyList<string> categoriesToLoad) : Behaviour
{
    /// <summary>
    /// Says that loading was requested, not that it has finished.
    /// </summary>
    private bool _isLoaded;

    public AudioServiceSO Catalogue { get; init; } = AudioServiceSO.Instance;
    public bool LoadOnEnable { get; init; } = true;
    public bool UnloadOnDisable { get; init; } = true;
    public IReadOnlyList<string> CategoriesToLoad => categoriesToLoad;

    public void Load()
    {
        if (_isLoaded)
            return;

        _isLoaded = true;
        foreach (var id in categoriesToLoad)
            Catalogue.LoadClipsForCategory(id);
    }

    public void Unload()
    {
        if (!_isLoaded)
            return;

        _isLoaded = false;
        foreach (var id in categoriesToLoad)
            Catalogue.UnloadClipsForCategory(id);
    }

    protected override void OnEnable()
    {
        if (LoadOnEnable)
            Load();
    }

    protected override void OnDisable()
    {
        // If the clips are kept, _isLoaded stays set and the next OnEnable requests nothing.
        if (UnloadOnDisable)
            Unload();
    }
}
