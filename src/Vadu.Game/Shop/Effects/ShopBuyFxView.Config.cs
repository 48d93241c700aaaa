using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Shop.Effects;

public sealed partial class ShopBuyFxView
{
    /// <summary>What flies. The three lists run in parallel.</summary>
    public sealed class Config(
        IEnumerable<string> iconPath,
        IEnumerable<EResourceType> resourceType,
        IEnumerable<int> amountGiven,
        ResourcesMenu? resourceMenu) : ViewConfig<ShopBuyFxView>(isReusable: false)
    {
        public Config(
            string iconPath,
            EResourceType resourceType,
            int amountGiven,
            ResourcesMenu? resourceMenu,
            ERewardType rewardType = ERewardType.Resource,
            bool particles = true)
            : this([iconPath], [resourceType], [amountGiven], resourceMenu) =>
            (this.rewardType, this.particles) = (rewardType, particles);

        /// <summary>Whether it shows what a sale or a purchase brought, rather than a reward claimed.</summary>
        public bool ShowsADeal { get; init; }

        public IReadOnlyList<string> iconPath { get; } = [.. iconPath];

        public IReadOnlyList<EResourceType> resourceType { get; } = [.. resourceType];

        public IReadOnlyList<int> amountGiven { get; } = [.. amountGiven];

        /// <summary>Unset, it is the bar of the current HUD.</summary>
        public ResourcesMenu? resourceMenu { get; } = resourceMenu;

        /// <summary>Buildings and materials fly to their HUD button, and all else to the bar.</summary>
        public ERewardType rewardType { get; } = ERewardType.Cash;

        /// <summary>Whether there is confetti.</summary>
        public bool particles { get; } = true;

        /// <summary>Runs when the effect has gone.</summary>
        public Action? OnAccept { get; set; }
    }
}
