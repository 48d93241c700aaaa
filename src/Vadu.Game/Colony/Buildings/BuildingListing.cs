using Vadu.Game.Colony.Definitions;

namespace Vadu.Game.Colony.Buildings;

/// <summary>How a kind of building stands in the shop right now.</summary>
/// <param name="Owned">Every copy on the grid, granted ones too: each uses up the allowance.</param>
/// <param name="Allowed">The copies that the colony road allows so far.</param>
/// <param name="Unplaced">The granted copies that wait to be placed.</param>
/// <param name="Price">The cash that placing the next copy takes; nothing for a granted one.</param>
/// <param name="SecondsToBuild">How long the next paid copy will take.</param>
public sealed record BuildingListing(
    BuildingConfig Kind, int Owned, int Allowed, int Unplaced, int Price, int SecondsToBuild)
{
    /// <summary>Whether a copy may be placed, funds aside.</summary>
    public bool IsReadyToBuild => Unplaced > 0 || (IsForSale && Owned < Allowed);

    /// <summary>Whether the shop shows it. A premium kind appears only while a copy waits.</summary>
    public bool IsListed => IsForSale || Unplaced > 0;

    /// <summary>The tier that the road must reach before the next copy; null when that is not what stops it.</summary>
    public int? RequiredTier =>
        Unplaced == 0 && Owned >= Allowed && Kind.GetTierToDuplicate(Owned) is >= 0 and var tier ? tier : null;

    /// <summary>Every copy that any tier allows stands on the grid.</summary>
    public bool IsSoldOut => Unplaced == 0 && Owned >= Kind.tierToDuplicate.Count;

    private bool IsForSale => Kind is { isPremium: false, price.Count: > 0 };
}
