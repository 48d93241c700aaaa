using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Wallet;

namespace Vadu.Game.Shop.Offers;

/// <summary>Offers state their rewards in percent, so that they grow with the colony. This is what 100 means.</summary>
internal sealed class OfferScale(GameConfigService config, CurrencyManager wallet)
{
    private readonly BasicInfo _basicInfo = config.GetConfig<BasicInfo>();

    /// <summary>The resource's cap, or a fixed amount for gems, which have none.</summary>
    public int FullAmount(EResourceType resource) =>
        resource == EResourceType.hardcurrency ? _basicInfo.hardCurrency100 : wallet.GetCap(resource);

    public float PercentOf(EResourceType resource, int percent) => (long)FullAmount(resource) * percent / 100f;
}
