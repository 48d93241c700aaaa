/*
 * Gets a test along the colony road in two ways: progress is written straight into the player's
 * records, while the popup and its chest ads are worked by clicks on screen.
 */
using Vadu.Engine.Localisation;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Meta.AdRewards;
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Game.Meta.ColonyRoad.Views;
using Vadu.Services.Foundation.UI;

namespace Vadu.Testing;

public partial class GameDriver
{
    /// <summary>Sets the terraforming phase and the road's tier outright.</summary>
    public void AdvanceRoadTo(int phase)
    {
        Record<TerraformingProgression>().SaveNewPhase(phase);
        Record<TiersProgression>().UpdateMainRoadTier(Table<TiersConfig>().GetClosestMinorTier(phase).id);
    }

    public ColonyRoadPopupView OpenRoad()
    {
        Click("Colony road");
        Run(TransitionSeconds);
        return Find<ColonyRoadPopupView>();
    }

    /// <summary>Watches an ad of the open chest popup to its end.</summary>
    public void WatchChestAd()
    {
        // Only the label before its first placeholder is compared, so any value filled in there
        // still matches.
        var words = Texts.Get("ADS_WATCH").Split('{')[0];
        var button = Find<ButtonView>(it => it.Text.StartsWith(words) && it.Enabled, withinSeconds: 30);
        // Must come before the click, as the list misses earlier events.
        var watched = Listen<CumulativeAdWatchedEvent>();
        DoubleClick(button);
        RunUntil(() => watched.Count > 0, secondsEach: 0.1);
    }
}
