/*
 * Records the player's place on each road and the ids of rows whose free or premium gems were
 * claimed, and saves after each recorded claim or tier change. It pays nothing and does not check
 * that a row is open: TiersController does both, and asks IsFreeTierClaimed or IsVipTierClaimed
 * before it pays, because a repeated claim here returns without a sign.
 */
using Vadu.Game.Core;
using Vadu.Game.Core.Saving;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.Meta.ColonyRoad;

/// <summary>Where the player stands on the colony road, and which of its gems were claimed.</summary>
public sealed class TiersProgression : APlayerProgression
{
    public List<int> claimedTiers = [];
    public List<int> claimedVipTiers = [];
    public List<TierProgression> tiers = [];

    public override string SaveName => "Tiers";

    public override void ResetData() => (claimedTiers, claimedVipTiers, tiers) = ([], [], []);

    public bool IsFreeTierClaimed(int tierId) => claimedTiers.Contains(tierId);

    public bool IsVipTierClaimed(int tierId) => claimedVipTiers.Contains(tierId);

    public void ClaimFreeTier(int tierId)
    {
        if (IsFreeTierClaimed(tierId))
            return;

        claimedTiers.Add(tierId);
        Save();
    }

    public void ClaimVipTier(int tierId)
    {
        if (IsVipTierClaimed(tierId))
            return;

        claimedVipTiers.Add(tierId);
        Save();
        ServiceLocator.GetService<EventDispatcher>()?.Raise(new VipTierClaimedEvent());
    }

    public int GetTierForMainRoad() => GetTierForRoad(TiersConfig.MainRoad);

    /// <summary>
    /// A road with no entry yet counts as tier 0, which is also the id of the road's first row.
    /// </summary>
    public int GetTierForRoad(string roadId) => Find(roadId)?.currentTier ?? 0;

    public void UpdateMainRoadTier(int tier) => UpdateTierForRoad(TiersConfig.MainRoad, tier);

    /// <summary>
    /// The first write for a road adds its entry and later ones overwrite it, so a road has one
    /// entry here. The tier is stored as given, even if it is lower than the last.
    /// </summary>
    public void UpdateTierForRoad(string roadId, int tier)
    {
        if (Find(roadId) is { } road)
            road.currentTier = tier;
        else
            tiers.Add(new() { id = roadId, currentTier = tier });

        ServiceLocator.GetService<EventDispatcher>()?.Raise(new TierProgressionUpdatedEvent());
        Save();
    }

    private TierProgression? Find(string roadId) => tiers.Find(roadId, static road => road.id);
}

/// <summary>The tier reached on one road.</summary>
public sealed class TierProgression
{
    public string id = "";
    public int currentTier;
}
