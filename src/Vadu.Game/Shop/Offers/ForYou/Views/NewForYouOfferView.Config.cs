/*
 * Hands an offer's row and the shop to the popup, which gets the item from them itself when it
 * initializes.
 */
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Shop.Offers.ForYou.Views;

public sealed partial class NewForYouOfferView
{
    /// <summary>Presents an offer that is on sale.</summary>
    public sealed class Config(ForYouOfferConfig row, ShopController shop) : AAssetConfig
    {
        public ForYouOfferConfig offer => row;
        public ShopController shopController => shop;

        public override string PrefabAddress => nameof(NewForYouOfferView);
        public override bool IsReusable => false;
    }
}
