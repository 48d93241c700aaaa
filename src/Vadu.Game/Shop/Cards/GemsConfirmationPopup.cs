/*
 * Asks the player to confirm a gem price before the purchase goes on. The constructor builds the
 * dialog once, and Initialize fills it from the config: the sentence, the price and the rewards.
 * Only the purchase button runs the config's callback; the dialog's close action just hides it.
 * The popup spends no gems itself.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens;
using Vadu.Game.Shop.Rewards;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.Cards;

/// <summary>Asks before gems are spent, and shows what they buy.</summary>
public sealed class GemsConfirmationPopup : GamePopupView<GemsConfirmationPopup.Config>
{
    private readonly Row _rewards = Ui.Row().Centered().Spaced(Theme.Pad).Cards();
    private readonly Label _description = Ui.Body().Centered();
    private readonly PriceButton _purchase;

    public GemsConfirmationPopup()
    {
        _purchase = PriceButton.Gems(Accept, "SHOP_BUY");
        var stage = new Box(Theme.Violet.Lighten(0.4f), Theme.CardRadius, new Rays(Color.White, 900), _rewards)
        {
            GradientEnd = Theme.Violet.Lighten(0.7f),
            Clips = true,
        };
        Add(Ui.Dialog("SHOP_CONFIRM_TITLE", onClose: Hide, stage.Tall(400).Pad(24), _description, _purchase)
            .WithIcon(PriceButton.GemIcon));
    }

    protected override void Initialize()
    {
        // An amount of 1 has its own term, for the singular; 0 and larger amounts use the general
        // one.
        _description.SetTerm(
            config.gemsAmount == 1 ? "SHOP_CONFIRM_ONE" : "SHOP_CONFIRM_TEXT", ("AMOUNT", config.gemsAmount));
        _purchase.Price.Value = config.gemsAmount;
        // Clears the cards of an earlier showing, which would otherwise stand beside the new ones.
        _rewards.DestroyChildren();
        // Null rewards give a gift icon in their place, while an empty list leaves the stage
        // without cards.
        if (config.rewards is { } rewards)
            _rewards.AddRange([.. rewards.Select(reward => OfferRewardItem.For(reward, 220))]);
        else
            _rewards.Add(Ui.Icon("gift", Theme.HugeIcon));
    }

    private void Accept()
    {
        // The callback is taken before hiding, so it does not depend on the config afterwards, and
        // it runs last, so anything it opens comes after this popup is told to hide.
        var accepted = config.onPurchaseAccepted;
        Hide();
        accepted();
    }

    public sealed class Config(Action onPurchaseAccepted, int gemsAmount, IReadOnlyList<RewardConfig>? rewards = null)
        : ViewConfig<GemsConfirmationPopup>
    {
        public Action onPurchaseAccepted { get; } = onPurchaseAccepted;

        public int gemsAmount { get; } = gemsAmount;

        public IReadOnlyList<RewardConfig>? rewards { get; } = rewards;
    }
}
