/*
 * Shows the Advice for a shortfall and carries out its remedy. Initialize diagnoses the needs and
 * Present draws the result; each wallet update while the popup is shown diagnoses them again, and
 * closes it once nothing is missing. A refill is bought by BuyMissingResources but delivered only
 * in OnHideEnded, which passes the purchase and the caller's retry to RefillDelivery. The other
 * remedies go through FollowAdvice to Shortcuts.
 */
using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Upkeep;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Shortfall;

/// <summary>Says why something cannot be paid and offers the way out. It closes once nothing is missing.</summary>
public sealed partial class MissingResourceView : GamePopupView<MissingResourceView.Config>
{
    private readonly CurrencyManager _wallet = ServiceLocator.Require<CurrencyManager>();
    private readonly Row _cards = Ui.Row().Centered().Spaced(24).Cards();
    private readonly Label _text = Ui.Body().Centered();
    private readonly Panel _panel;
    private readonly PriceButton _refillButton;
    private readonly ButtonView _goButton;
    private Advice _advice = new(ERemedy.None, []);
    /// <summary>
    /// What was bought in this showing; OnHideEnded takes a filled list as the sign of a purchase.
    /// </summary>
    private List<MissingResourcesTransactionProcessor> _bought = [];

    public MissingResourceView()
    {
        _refillButton = PriceButton.Gems(BuyMissingResources, "MISSINGRESOURCES_REFILL");
        _goButton = Ui.Button("", FollowAdvice, Theme.Blue, "next");
        _panel = Add(Ui.Dialog("", onClose: Hide, _cards, _text, _refillButton.Wide(640), _goButton.Wide(720)));
    }

    public ERemedy Remedy => _advice.Remedy;

    public override void Show()
    {
        BringToFront();
        base.Show();
        // Checked after the base has shown the popup, because Remedy is only as fresh as the last
        // Present.
        if (Remedy == ERemedy.None)
            Hide();
    }

    protected override void Initialize()
    {
        // A purchase left from an earlier showing would otherwise be delivered again when this one
        // closes.
        _bought = [];
        Present(Diagnose());
        ListenWhileShown<ResourceUpdatedEvent>(Events, _ => Reconsider());
    }

    protected override void OnHideEnded()
    {
        // Taken before the base runs, so nothing it does to the view can change what is delivered.
        var (bought, retry) = (_bought, config.OnComplete);
        base.OnHideEnded();
        if (bought.Count > 0)
            RefillDelivery.Start(bought, retry);
        else
            ActiveHud.Bar?.UnlockAllResources();
    }

    /// <summary>
    /// A forced terraformer skips the wallet altogether, so wallet updates redraw such a popup but
    /// do not close it.
    /// </summary>
    private Advice Diagnose() => config.forceTerraformer
        ? new Advice(ERemedy.Terraform, config.missingResources)
        : Advice.For(config.missingResources);

    private void Reconsider()
    {
        if (Diagnose() is { Remedy: not ERemedy.None } advice)
            Present(advice);
        else
            Hide();
    }

    private void Present(Advice advice)
    {
        // Stored even when there are no needs to draw, as Show reads the remedy from it.
        _advice = advice;
        if (advice.Needs is not [var first, ..])
            return;

        var wording = Wording.Of(advice.Remedy);
        var isSeveral = advice.Needs.Count > 1;
        var name = ("RESOURCE", NameOf(advice.Needs));
        _panel.WithIcon(isSeveral ? "warning" : first.resourceType.IconAddress())
            .WithWidth(Math.Max(Theme.PanelWidth, advice.Needs.Count * 400))
            .Title.SetTerm(wording.Title, name);

        // Gems for a refill still say what is short in the first place.
        if (advice.Remedy == ERemedy.BuyGems && config.RefillOf.Count > 0)
            _text.SetTerm("MISSINGRESOURCES_GEMS_FOR_REFILL", ("RESOURCE", NameOf(config.RefillOf)));
        else
            _text.SetTerm(wording.Text, name);

        _cards.DestroyChildren();
        _cards.AddRange([.. advice.Needs.Select(need => new MissingResourceItemView(need, advice))]);

        _refillButton.Active = advice.Remedy == ERemedy.Refill;
        if (_refillButton.Active)
            _refillButton.Price.Value = advice.RefillPrice;

        // The way to a higher cash limit stays shut until the rover's required tier is reached.
        // The button then stays visible but disabled, and names the current and the required tier.
        var isLocked = advice.Remedy == ERemedy.HigherCashCap && !FirstRover.IsReachedOnRoad;
        (_goButton.Active, _goButton.Enabled) = (!_refillButton.Active, !isLocked);
        _goButton.Image?.Show(isLocked ? "lock" : wording.Icon);
        _goButton.Caption?.SetTerm(
            isLocked ? "MISSINGRESOURCES_LOCKED" : wording.Button,
            ("CURRENT", FirstRover.CurrentTier),
            ("REQUIRED", FirstRover.RequiredTier));
    }

    /// <summary>Every need by its name, as "food, water and oxygen".</summary>
    private static string NameOf(IReadOnlyList<MissingResourceInf> needs)
    {
        // Three needs give "food, water" as FIRST and "oxygen" as LAST, and the localised text
        // joins them. The list must not be empty.
        var names = needs.Select(need => need.resourceType.DisplayName().ToLowerInvariant()).ToList();
        return names.Count == 1
            ? names[0]
            : Texts.Get("MISSINGRESOURCES_LIST", ("FIRST", string.Join(", ", names[..^1])), ("LAST", names[^1]));
    }

    private void BuyMissingResources()
    {
        var price = _advice.RefillPrice;
        // With 120 gems against a price of 300, a new popup asks for 300 in all, not for the 180
        // missing. It keeps the retry and remembers which needs the refill was for.
        if (!_wallet.Contains(EResourceType.hardcurrency, price))
        {
            Hide();
            uiService.PushPopup(new Config(EResourceType.hardcurrency, price, config.source, config.OnComplete)
            {
                GoingToBuildMenu = config.GoingToBuildMenu,
                RefillOf = _advice.Needs,
            });
            return;
        }

        // The order matters: _bought is set before Hide, so that OnHideEnded finds the purchase,
        // and the counters are locked before the transactions change the wallet, so that they do
        // not jump ahead of the delivery.
        _bought = _advice.Refills(config.source);
        Payment.RefillBought(config.source);
        ServiceLocator.Require<ResourcesDepletionService>().Hold();
        ActiveHud.Bar?.LockResourcesUpdate(_bought.Select(refill => refill.missingResourceType));
        Hide();
        _bought.ForEach(refill => refill.PerformTransaction());
    }

    private void FollowAdvice()
    {
        Hide();
        // The config goes along because it holds GoingToBuildMenu, which closes the caller when
        // the way leads to a building.
        new Shortcuts(uiService, Events, config).Follow(_advice);
    }
}
