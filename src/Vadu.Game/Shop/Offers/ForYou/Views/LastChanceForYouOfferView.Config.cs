using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Shop.Offers.ForYou.Views;

public sealed partial class LastChanceForYouOfferView
{
    /// <summary>Sells an offer once more after its time has run out.</summary>
    public sealed class Config(ForYouOfferConfig row, ShopController shop) : AAssetConfig
    {
        public ForYouOfferConfig offer => row;
        public ShopController shopController => shop;

        public override string PrefabAddress => nameof(LastChanceForYouOfferView);
        public override bool IsReusable => false;
    }
}
