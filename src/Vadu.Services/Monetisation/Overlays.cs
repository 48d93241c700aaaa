using Vadu.Engine.Scenes;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI;

namespace Vadu.Services.Monetisation;

/// <summary>Shows what a phone would draw over the game: above its screens, and through its scene changes.</summary>
internal static class Overlays
{
    public const int BannerLayer = UiLayers.System + 10;
    public const int WaitingLayer = UiLayers.System + 20;

    /// <summary>An ad or the store, which covers the screen that waits for it.</summary>
    public const int OutsideLayer = UiLayers.System + 30;

    public static T Show<T>(T overlay)
        where T : Canvas => SceneLoader.Persistent.Add(overlay);
}
