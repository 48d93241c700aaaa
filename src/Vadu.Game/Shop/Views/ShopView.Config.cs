using Vadu.Game.Colony.Definitions;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Shop.Views;

public sealed partial class ShopView
{
    /// <summary>Opens the shop on a tab, scrolled to a block or an item if one is named.</summary>
    public sealed class Config(
        EBuildingShopSection section = EBuildingShopSection.SHOP,
        EShopSubSection subSection = EShopSubSection.NONE,
        string itemId = "") : AAssetConfig
    {
        public EBuildingShopSection sectionToFocus { get; set; } = section;
        public EShopSubSection ShopSubSectionToFocus { get; set; } = subSection;
        public string itemToFocusId { get; set; } = itemId;

        public override string PrefabAddress => nameof(ShopView);
        public override bool IsReusable => true;
    }
}
