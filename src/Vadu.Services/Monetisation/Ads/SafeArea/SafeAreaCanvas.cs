using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.SafeArea;

namespace Vadu.Services.Monetisation.Ads.SafeArea;

/// <summary>A canvas that keeps its content in the safe area, and tells when the window changes its shape.</summary>
public sealed class SafeAreaCanvas : Canvas
{
    private static readonly ProcessLocal<(int Width, int Height)?> LastResolution = new(() => null);
    private static readonly StaticEvent<Action> OrientationChanged = new();
    private static readonly StaticEvent<Action> ResolutionChanged = new();

    public SafeAreaCanvas(int sortOrder, params ReadOnlySpan<Widget> children)
        : base(sortOrder) => Add(new SimpleSafeAreaContainer(children) { Name = "SafeArea" });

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

    public static bool isLandscape => Screen.PixelWidth > Screen.PixelHeight;

    protected override void OnCreate() => LastResolution.Value ??= (Screen.PixelWidth, Screen.PixelHeight);

    // The last resolution is shared, so each change is announced once however many canvases there are.
    protected override void OnUpdate()
    {
        var now = (Screen.PixelWidth, Screen.PixelHeight);
        if (LastResolution.Value is not { } last || last == now)
            return;

        LastResolution.Value = now;
        Log.Info($"Resolution changed from {last} to {now} at {Time.Elapsed}");
        var wasLandscape = last.Width > last.Height;
        if (wasLandscape != isLandscape)
            OrientationChanged.Listeners?.Invoke();
        ResolutionChanged.Listeners?.Invoke();
    }
}
