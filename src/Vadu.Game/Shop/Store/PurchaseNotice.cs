using Vadu.Engine.Localisation;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Shop.Store;

/// <summary>Tells the player what became of a store purchase that did not simply go through.</summary>
internal static class PurchaseNotice
{
    public static void Failed() => Show("STORE_FAILED_TITLE", "STORE_FAILED");

    public static void Refused() => Show("STORE_FAILED_TITLE", "STORE_REFUSED");

    public static void Unconfirmed() => Show("STORE_UNCONFIRMED_TITLE", "STORE_UNCONFIRMED");

    public static void Delivered() => Show("STORE_DELIVERED_TITLE", "STORE_DELIVERED");

    private static void Show(string titleTerm, string messageTerm) =>
        ServicesManager.Find<UIService>()?.PushPopup(new GenericPopupView.Config
        {
            Title = Texts.Get(titleTerm),
            Icon = "shop",
            Picture = "store_parcel",
            Message = Texts.Get(messageTerm),
            OkButtonText = Texts.Get("STORE_OK"),
        });
}
