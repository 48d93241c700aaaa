using Vadu.Engine.Localisation;
using Vadu.Game.ColonyScreens.Toasts;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Storage;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Exploration.Drops;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.ExplorationScreens.Collection;
using Vadu.Game.Shop;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ExplorationScreens.Report;

/// <summary>The way from a claim button to the materials: past the storage caps, and past the ad for extras.</summary>
/// <param name="transformPlacement">The ad that is shown before a claim with extras is partly sold.</param>
public sealed class RoverClaim(ExplorationRoverController rover, string transformPlacement)
{
    private readonly AdsService _ads = ServiceLocator.Require<AdsService>();

    /// <summary>Whether extras that fit come without an ad.</summary>
    public bool AreExtrasFree { get; init; }

    /// <summary>Everything was kept.</summary>
    public Action<Claimed>? OnCollected { get; init; }

    /// <summary>What did not fit was sold.</summary>
    public Action<Claimed>? OnTransformed { get; init; }

    public void TryToCollectDrops(bool extra)
    {
        if (!rover.IsReadyToClaim)
            return;

        // A tutorial could not answer the question about the excess, so there all is kept.
        var isTutorial = ServiceLocator.Require<GameTutorialService>().IsTutorialActive();
        if (!isTutorial && rover.GetExcess(extra) is { Count: > 0 } excess)
            ShowMaterialCapReachedPopup(excess, extra);
        else if (extra && !AreExtrasFree)
            AfterAd("extra_materials", () => Collect(extra), "REPORT_AD_CLOSED_BONUS");
        else
            Collect(extra);
    }

    private void ShowMaterialCapReachedPopup(List<ExplorationItemDTO> excess, bool extra) =>
        ServicesManager.Require<UIService>().PushPopup(new MaterialCapReachedView.Config
        {
            materialsExceedingCap = excess,
            onCollect = () => Collect(extra),
            onTransofrm = () => Transform(extra),
            sellsAfter = extra ? sale => AfterAd(transformPlacement, sale, "REPORT_AD_CLOSED_SALE") : null,
        });

    // An ad closed early, or none to be had, changes nothing, and the player is told so: the cargo still waits.
    private void AfterAd(string placement, Action reward, string withoutTerm) => _ads.ShowAd(placement, isRewarded =>
    {
        if (isRewarded)
            reward();
        else if (rover.IsReadyToClaim)
            Toast.ShowInMiddle(Texts.Get(withoutTerm));
    });

    private void Collect(bool extra) =>
        Claim(new CollectMissionDropsEvent(extra, exceedCap: true), extra, sold: [], OnCollected);

    private void Transform(bool extra) =>
        Claim(new TransformMissionDropsEvent(extra), extra, rover.GetExcess(extra), OnTransformed);

    private void Claim<TCommand>(TCommand command, bool extra, List<ExplorationItemDTO> sold, Action<Claimed>? then)
        where TCommand : class
    {
        if (!rover.IsReadyToClaim)
            return;

        var progression = rover.RoverProgression;
        var kept = Kept(progression.GetExtraDrops(), sold);
        var claimed = extra ? progression.GetAllDrops() : progression.GetDrops();
        var stored = claimed.Sum(drop => drop.amount) - sold.Sum(part => part.amount);
        var wallet = ServiceLocator.Require<CurrencyManager>();
        var cash = wallet.GetAmount(EResourceType.cash);
        rover.localEventDispatcher.Raise(command);
        ServiceLocator.Require<TerraformerService>().analysisController.analysisEventDispatcher.Raise(command);
        if (extra && kept.Count > 0)
            ServiceLocator.Require<EventDispatcher>().Raise(new OnMissionDropsCollectedDelayEvent(kept));
        then?.Invoke(new Claimed(extra, Gained: stored > 0 || wallet.GetAmount(EResourceType.cash) > cash));
    }

    /// <summary>A claim that went through.</summary>
    /// <param name="WithExtras">Whether the extras were part of it.</param>
    /// <param name="Gained">Whether anything came of it: a material stored or cash earned. A sale at the cash cap
    /// of materials that had no room brings neither.</param>
    public readonly record struct Claimed(bool WithExtras, bool Gained);

    // The bonus banner shows what the player got: the extras come on top of the finds, so the part of a material that
    // was sold for want of room is taken from its extras first, and extras sold whole are not shown at all.
    private static List<ExplorationDrop> Kept(List<ExplorationDrop> extras, List<ExplorationItemDTO> sold) =>
    [
        .. extras
            .Select(drop => new ExplorationDrop(
                drop.itemId, drop.amount - sold.Where(part => part.id == drop.itemId).Sum(part => part.amount)))
            .Where(drop => drop.amount > 0),
    ];
}
