/*
 * Keeps the sounds by category and by id, loads and releases them a category at a time, and passes
 * volume changes on to the live service. AddCategory has to run before a sound can be found or its
 * category loaded. _categoriesLoaded decides whether a load or unload goes ahead or only logs.
 * MusicPlayer and SfxPlayer look their sounds up here through GetClipById.
 */
using Vadu.Engine.Audio;

namespace Vadu.Services.Foundation.Audio;

/// <summary>The catalogue of every sound, and the link through which views reach the live service.</summary>
public sealed class AudioServiceSO
{
    private static readonly ProcessLocal<AudioServiceSO> Shared = new(() => new AudioServiceSO());

    private readonly List<AudioCategory> _categories = [];
    private readonly Dictionary<string, AudioClipData> _clips = [];
    private readonly HashSet<string> _categoriesLoaded = [];

    /// <summary>The game's catalogue, which its start-up fills.</summary>
    public static AudioServiceSO Instance => Shared.Value;

    public AudioService? AudioService { get; internal set; }
    public AudioMixer OutputMixer { get; } = AudioMixer.Main;
    public IReadOnlyList<AudioCategory> Categories => _categories;

    /// <summary>Of two sounds with one id, the first added is the one that plays.</summary>
    public void AddCategory(string categoryId, params IEnumerable<Sound> sounds)
    {
        var category = new AudioCategory(categoryId, [.. sounds.Select(sound => new AudioClipData(sound))]);
        _categories.Add(category);
        foreach (var clip in category.Clips)
            _clips.TryAdd(clip.ClipId, clip);
    }

    public AudioCategory? GetCategoryById(string categoryId) => _categories.Find(category => category.Id == categoryId);

    /// <summary>
    /// A ClipId without a name becomes an empty text here, since a null key would make the
    /// dictionary throw.
    /// </summary>
    public AudioClipData? GetClipById(ClipId clipId) => _clips.GetValueOrDefault(clipId.ToString());

    public List<string> GetAllClips() =>
        [.. _categories.SelectMany(category => category.Clips).Select(clip => clip.ClipId)];

    /// <summary>The callback comes once, whatever becomes of the request.</summary>
    public void LoadClipsForCategory(string categoryId, Action? onLoaded = null) =>
        Load(categoryId, onLoaded).HandleBackgroundException();

    /// <summary>
    /// Removing the mark is also the test for it, so a second unload in a row only warns and does
    /// not release again.
    /// </summary>
    public void UnloadClipsForCategory(string categoryId)
    {
        if (GetCategoryById(categoryId) is not { } category)
            Log.Warning($"Tried to unload a category that doesn't exist: {categoryId}");
        else if (!_categoriesLoaded.Remove(categoryId))
            Log.Warning($"Trying to unload a non loaded category: {categoryId}");
        else
            category.Release();
    }

    /// <summary>
    /// Categories are released whether marked as loaded or not, and stay listed, so they can be
    /// loaded again afterwards.
    /// </summary>
    public void Reset()
    {
        _categories.ForEach(category => category.Release());
        _categoriesLoaded.Clear();
        AudioService = null;
    }

    /// <summary>
    /// Without a live service the level is dropped, not kept for one that is set later.
    /// </summary>
    public void SetMasterVolume(float volume) => AudioService?.Volume = volume;

    public void SetMusicVolume(float volume) => AudioService?.MusicVolume = volume;

    public void SetSfxVolume(float volume) => AudioService?.SfxVolume = volume;

    private async Task Load(string categoryId, Action? onLoaded)
    {
        if (GetCategoryById(categoryId) is not { } category)
        {
            Log.Error($"Tried to load a category that doesn't exist: {categoryId}");
        }
        else if (_categoriesLoaded.Contains(categoryId))
        {
            Log.Warning($"Trying to load an already loaded category: {categoryId}");
        }
        else
        {
            await category.Load();
            _categoriesLoaded.Add(categoryId);
        }

        // An unknown or already loaded category gets here without waiting, so the callback can run
        // before LoadClipsForCategory returns.
        onLoaded?.Invoke();
    }
}
