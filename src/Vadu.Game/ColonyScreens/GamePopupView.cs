using Vadu.Game.Analytics;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Audio;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ColonyScreens;

/// <summary>A popup of the running game, with the services and habits that all of them share.</summary>
/// <param name="performanceContext">What analytics calls the time spent in it, if it is told apart.</param>
public abstract class GamePopupView<TConfig>(string? performanceContext = null) : DefaultAnimatedPopupView<TConfig>
    where TConfig : AAssetConfig
{
    protected EventDispatcher Events { get; } = ServiceLocator.Require<EventDispatcher>();

    protected AudioService Audio { get; } = ServiceLocator.Require<AudioService>();

    /// <summary>The context that the player returns to.</summary>
    protected virtual string ContextBehind => "colony_map";

    public override void Show()
    {
        if (performanceContext is not null)
            Events.Raise(new PerformanceContextChangeEvent(performanceContext));
        base.Show();
    }

    protected override void OnHideStarted()
    {
        if (performanceContext is not null)
            Events.Raise(new PerformanceContextChangeEvent(ContextBehind));
        base.OnHideStarted();
    }
}
