using Vadu.Game.Colony.Definitions;

namespace Vadu.Game.Shop.Offers;

/// <summary>The source of one block of offers in the shop.</summary>
public interface IShopController : IDisposable
{
    void Initialize();

    /// <summary>Whether there are offers that the player has not seen since the given time.</summary>
    bool NewOffersAvailable(long shopOpenTimestamp);

    EShopSubSection GetSection();
}
