using Vadu.Game.ColonyScreens;
using Vadu.Game.Shop.Effects;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.Offers.ForYou.Views;

/// <summary>A popup around one for-you offer. It gives way to a tutorial, and goes once the offer is bought.</summary>
public abstract class AForYouPopupView<TConfig> : GamePopupView<TConfig>
    where TConfig : AAssetConfig
{
    private const float DialogWidth = 1720;

    protected AForYouPopupView(string titleTerm, string icon) =>
        Dialog = Add(Ui.Dialog(titleTerm, onClose: Hide).WithIcon(icon).WithWidth(DialogWidth));

    protected Panel Dialog { get; }

    /// <summary>False when the popup goes again without the player having seen the offer.</summary>
    protected bool WasPresented { get; private set; }

    public override void Show()
    {
        if (!WasPresented)
            (OnAppearSound, OnHideSound) = (default, default);
        base.Show();
        if (!WasPresented)
            Hide();
    }

    protected void Present(ShopItemInfo? item, Func<ShopItemInfo, AForYouItemView> createCard)
    {
        if (item is null || ServiceLocator.Require<GameTutorialService>().IsTutorialActive())
        {
            Dialog.Active = false;
            return;
        }

        WasPresented = true;
        var card = Dialog.Body.Add(createCard(item));
        ListenWhileShown<PurchaseFXFinishedEvent>(Events, _ =>
        {
            if (!card.IsForSale)
                Hide();
        });
    }
}
