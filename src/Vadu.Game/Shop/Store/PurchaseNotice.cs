using Vadu.Engine.Localisation;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Shop.Store;

/// <summary>Tells the player what became of a store purchase that did not simply go through.</summary>
internal static class PurchaseNotice
{
    public static void Failed() => Show("STORE_FAILED_TITLE", Texts.Get("STORE_FAILED"));

    public static void Refused() => Show("STORE_FAILED_TITLE", Texts.Get("STORE_REFUSED"));

    public static void Unconfirmed() => Show("STORE_UNCONFIRMED_TITLE", Texts.Get("STORE_UNCONFIRMED"));

    /// <summary>Names what an earlier payment has brought, then shows its goods as a purchase does.</summary>
    public static void Delivered(string? product, Action then) => Show(
        "STORE_DELIVERED_TITLE",
        product is { Length: > 0 }
            ? Texts.Get("STORE_DELIVERED_ITEM", ("PRODUCT", product))
            : Texts.Get("STORE_DELIVERED"),
        then);

    private static void Show(string titleTerm, string message, Action? then = null) =>
        ServicesManager.Find<UIService>()?.PushPopup(new GenericPopupView.Config
        {
            Title = Texts.Get(titleTerm),
            Icon = "shop",
            Picture = "store_parcel",
            Message = message,
            OkButtonText = Texts.Get("STORE_OK"),
            OnAccept = then,
        });
}
