/*
 * Wraps its children in a safe-area container and watches the window's pixel size on each update.
 * The live canvases share one list, one last known size and two static events, so listeners need
 * no canvas of their own. Changes are noticed only while some canvas is updating.
 */
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.SafeArea;

namespace Vadu.Services.Monetisation.Ads.SafeArea;

/// <summary>A canvas that keeps its content in the safe area, and tells when the window changes its shape.</summary>
public sealed class SafeAreaCanvas : Canvas
{
    private static readonly ProcessLocal<(int Width, int Height)?> LastResolution = new(() => null);
    /// <summary>
    /// In order of creation, so the first entry is the oldest live canvas, the one both size
    /// queries measure.
    /// </summary>
    private static readonly ProcessLocal<List<SafeAreaCanvas>> Helpers = new(() => []);
    private static readonly StaticEvent<Action> OrientationChanged = new();
    private static readonly StaticEvent<Action> ResolutionChanged = new();

    private readonly Widget _safeArea;

    public SafeAreaCanvas(int sortOrder, params ReadOnlySpan<Widget> children)
        : base(sortOrder) => _safeArea = Add(new SimpleSafeAreaContainer(children) { Name = "SafeArea" });

    public static event Action onOrientationChange
    {
        add => OrientationChanged.Add(value);
        remove => OrientationChanged.Remove(value);
    }

    public static event Action onResolutionChange
    {
        add => ResolutionChanged.Add(value);
        remove => ResolutionChanged.Remove(value);
    }

    /// <summary>
    /// A square window counts as portrait.
    /// </summary>
    public static bool isLandscape => Screen.PixelWidth > Screen.PixelHeight;

    /// <summary>The size of the oldest live canvas, in layout units; zero without one.</summary>
    public static Vector2 GetCanvasSize() => Helpers.Value.FirstOrDefault()?.Bounds.Size ?? default;

    public static Vector2 GetSafeAreaSize() => Helpers.Value.FirstOrDefault()?._safeArea.Bounds.Size ?? default;

    protected override void OnCreate()
    {
        Helpers.Value.Add(this);
        // Only the first canvas sets this. A later one must not overwrite it, or a change not yet
        // announced would be lost.
        LastResolution.Value ??= (Screen.PixelWidth, Screen.PixelHeight);
    }

    protected override void OnDestroy() => Helpers.Value.Remove(this);

    // The last resolution is shared, so each change is announced once however many canvases there are.
    protected override void OnUpdate()
    {
        var now = (Screen.PixelWidth, Screen.PixelHeight);
        if (LastResolution.Value is not { } last || last == now)
            return;

        // Stored before the listeners run, so the other canvases find nothing new in their own
        // updates.
        LastResolution.Value = now;
        var wasLandscape = last.Width > last.Height;
        // Going from 1080 by 1920 to 1920 by 1080 raises both events, orientation first; going to
        // 1080 by 1800 raises only the resolution event.
        if (wasLandscape != isLandscape)
        {
            Log.Info($"Orientation changed from {NameOf(wasLandscape)} to {NameOf(isLandscape)} at {Time.Elapsed}");
            OrientationChanged.Listeners?.Invoke();
        }

        Log.Info($"Resolution changed from {last} to {now} at {Time.Elapsed}");
        ResolutionChanged.Listeners?.Invoke();
    }

    private static string NameOf(bool landscape) => landscape ? "Landscape" : "Portrait";
}
