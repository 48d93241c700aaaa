using Vadu.Game.Colony.People;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Shop;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.Meta.AdRewards;

/// <summary>The player's side of the ad chest: watching its ads, and claiming the gems of one that opened.</summary>
public sealed class AdChest : IDisposable
{
    public const string Placement = "Cumulative ads chest";

    private readonly GemsChestsConfig _chests;
    private readonly PeopleProgression _people;
    private readonly CumulativeAdsProgression _record;
    private readonly CurrencyManager _wallet;
    private readonly EventDispatcher _bus;

    public AdChest(
        GameConfigService config, GameProgressionService progression, CurrencyManager wallet, EventDispatcher bus)
    {
        _chests = config.GetConfig<GemsChestsConfig>();
        _people = progression.GetProgression<PeopleProgression>();
        _record = progression.GetProgression<CumulativeAdsProgression>();
        (_wallet, _bus) = (wallet, bus);
        _bus.AddListener<OpenCumulativeAdsChestEvent>(DrawGems);
    }

    /// <summary>The range of gems for the colony's population.</summary>
    public GemsChestConfig Contents => _chests.GetChestConfigByPopulation(_people.GetPeopleCount());

    public int UnclaimedGems => _record.unclaimedGems;

    /// <summary>The callback learns whether the ad earned its reward, before that reward is counted.</summary>
    public void WatchAd(Action<bool>? onEnded = null) =>
        ServiceLocator.Require<AdsService>().ShowAd(Placement, rewarded =>
        {
            onEnded?.Invoke(rewarded);
            if (rewarded)
                CountWatchedAd();
        });

    /// <summary>What a watched ad earns: minutes of the cash boost, and a step towards the chest.</summary>
    public void CountWatchedAd() => _bus.Raise(new CumulativeAdWatchedEvent());

    /// <summary>Pays what is unclaimed and tells how much that was, so a second claim gives 0.</summary>
    public int Claim()
    {
        var gems = UnclaimedGems;
        if (gems <= 0)
            return 0;
        _record.SetUnclaimedGems(0);
        _wallet.UpdateResource(EResourceType.hardcurrency, gems, "claim cumulative ads reward", false);
        return gems;
    }

    public void Dispose() => _bus.RemoveListener<OpenCumulativeAdsChestEvent>(DrawGems);

    private void DrawGems(OpenCumulativeAdsChestEvent e) =>
        _record.SetUnclaimedGems(UnclaimedGems + Rng.Range(Contents.minGems, Contents.maxGems));
}
