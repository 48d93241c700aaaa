/*
 * Lists the materials and resources that are missing from a set of requirements and offers them
 * for one price in gems. Initialize compares the requirements with what is held through
 * Ingredients, fills the slots and fixes the price. Paying runs through Payment and Attempt to the
 * caller's completeWithGems, while closing the dialog runs cancelCallback instead.
 */
using Vadu.Engine.UI;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Materials;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Shortfall;

/// <summary>Offers what a recipe or an analysis lacks for gems. Taking them is up to the caller.</summary>
public sealed class MaterialBuyView : GamePopupView<MaterialBuyView.Config>
{
    private readonly Row _slots = Ui.Row().Centered().Cards();
    private readonly PriceButton _payButton;
    private readonly Panel _panel;
    /// <summary>
    /// Fixed in Initialize, so the price on the button, the gems checked for and the amount handed
    /// to the caller are the same.
    /// </summary>
    private int _gemsNeeded;

    public MaterialBuyView()
    {
        _payButton = PriceButton.Gems(CheckAndPay, "MATERIAL_BUY_PAY");
        _panel = Add(Ui.Dialog("MATERIAL_BUY_TITLE", onClose: HidePanel,
            Ui.Body("MATERIAL_BUY_TEXT").Centered(),
            Ui.Well(_slots),
            _payButton.Wide(600)).WithIcon("storage"));
    }

    protected override void Initialize()
    {
        var needs = new Ingredients(config.materialRequirements, config.resourcesRequirements);
        // Nothing clears the slots beforehand; that relies on Config marking the view as not
        // reusable.
        _slots.AddRange([.. needs.MissingMaterials.Select(MissingSlotView.OfMaterial)]);
        _slots.AddRange([.. needs.MissingResources.Select(MissingSlotView.OfResource)]);
        // Each slot takes 256 beside a margin of 160, so five slots ask for 1440. Theme.PanelWidth
        // is the least.
        _panel.WithWidth(Math.Max(Theme.PanelWidth, 160 + 256 * _slots.Children.Length));
        _payButton.Price.Value = _gemsNeeded = needs.MissingGemsCost;
    }

    private void CheckAndPay() => Payment.Try(
        "missing_buy_analysis",
        () => Attempt.WithGems(
            ServiceLocator.Require<CurrencyManager>(), _gemsNeeded, () => config.completeWithGems(_gemsNeeded)),
        onDone: () =>
        {
            Audio.PlaySfx("UISpeedUp");
            // Hide and not HidePanel, since a paid purchase must not run the cancel callback.
            Hide();
        });

    private void HidePanel()
    {
        // The caller hears of the cancellation before the popup starts to close.
        config.cancelCallback?.Invoke();
        Hide();
    }

    /// <summary>What is needed in all; the popup lists the part that is missing.</summary>
    public sealed class Config(
        IReadOnlyList<Requirement> materials,
        IReadOnlyList<Requirement> resources,
        Action<int> completeWithGems,
        Action? cancelCallback = null) : ViewConfig<MaterialBuyView>(isReusable: false)
    {
        /// <summary>
        /// For callers that need materials only; the resources are then an empty list.
        /// </summary>
        public Config(IReadOnlyList<Requirement> materials, Action<int> completeWithGems, Action? cancelCallback = null)
            : this(materials, [], completeWithGems, cancelCallback)
        {
        }

        public IReadOnlyList<Requirement> materialRequirements => materials;

        public IReadOnlyList<Requirement> resourcesRequirements => resources;

        /// <summary>Called with the price when the player pays.</summary>
        public Action<int> completeWithGems { get; } = completeWithGems;

        public Action? cancelCallback { get; } = cancelCallback;
    }
}
