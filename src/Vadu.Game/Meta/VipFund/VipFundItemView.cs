/*
 * Shows one VIP fund reward as a row with a claim button, a lock button and a checkmark, and lets
 * the player claim its gems. UpdateState picks what is visible from TiersController, and the
 * section calls it whenever the tab is refreshed. A claim raises an event inside GemFlight.Pay,
 * and the row changes to claimed when the flight reports back. Presses that can't claim anything
 * end in Explain, which raises a toast within the row.
 */
using Vadu.Engine.Localisation;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Toasts;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Meta.VipFund;

/// <summary>One reward of the VIP fund: locked, waiting to be claimed, or claimed.</summary>
public sealed class VipFundItemView : Box
{
    private const float ToastSize = 44;

    // How far below the row's middle a toast starts, so that it ends its rise there.
    private const float ToastDrop = 66;
    private const float ButtonWidth = 280;

    private readonly TiersController _tiers = ServiceLocator.Require<TiersController>();
    private readonly EventDispatcher _events = ServiceLocator.Require<EventDispatcher>();
    private readonly ColonyRoadVipRewardConfig _reward;
    /// <summary>
    /// The claim event and IsClaimed both use this tier's id and have to agree, or a paid reward
    /// would go on looking unclaimed. Readiness is asked with the reward itself.
    /// </summary>
    private readonly TierConfig _pair;
    private readonly ButtonView _claimButton;
    private readonly ButtonView _lockedButton;
    private readonly Widget _claimedCheckmark;
    private readonly Row _description;
    private readonly Column _words;

    public VipFundItemView(ColonyRoadVipRewardConfig reward)
        : base(Theme.Card, Theme.CardRadius)
    {
        _reward = reward;
        _pair = ServiceLocator.Require<GameConfigService>().GetConfig<TiersConfig>().GetClosestMinorTier(reward.tier);
        _claimButton = Ui.Button("ROAD_CLAIM", ClaimTier).Wide(ButtonWidth);
        _lockedButton = Ui.Button(Ui.Icon("lock"), LockClick, Theme.Grey).Sized(ButtonWidth, Theme.ButtonHeight);
        _claimedCheckmark = Ui.Stack(Ui.Pill(Theme.Green, Ui.Icon("check", 64)).Sized(104).Pad(0)).Wide(ButtonWidth);
        // The words are also kept in a field, because Explain needs their right edge to place its
        // toast.
        _description = Ui.Row(
            new Showcase(Theme.ButtonRadius).Show(PictureOf(reward.gemsReward), Theme.Violet).Sized(176).Pad(8),
            _words = Ui.Lines(
                new Label(Theme.Title).SetTerm("VIP_FUND_TOTAL", ("AMOUNT", Numbers.Gain(reward.gemsReward))),
                new Label(Theme.Note).SetTerm(
                    "VIP_FUND_REWARD_AT", ("PERCENT", TerraformedPercent.AtTier(reward.tier)))))
            .Spaced(Theme.WideGap);
        _description.Add(Ui.Spacer());

        Shadow = (Theme.Well, 6);
        this.Pad(new Insets(20, Theme.WideGap, 20, 20))
            .Add(Ui.Row(_description.Grow(), _claimButton, _lockedButton, _claimedCheckmark));
    }

    public bool IsClaimed => _tiers.IsVipTierClaimed(_pair.id);

    public void UpdateState()
    {
        // A ready row has the claim button and a gold border, a claimed one the checkmark and half
        // opacity, and one that is neither has the lock. Enabled is set back to true here because
        // ClaimTier turns it off.
        var isReady = _tiers.IsVipRewardReady(_reward);
        (_claimButton.Active, _claimButton.Enabled) = (isReady, true);
        _lockedButton.Active = !isReady && !IsClaimed;
        _claimedCheckmark.Active = IsClaimed;
        _description.Opacity = IsClaimed ? 0.5f : 1;
        Border = (Theme.Gold, isReady ? 8 : 0);
    }

    public void ClaimTier()
    {
        // A reward can be ready before the premium road is owned, so the press explains what to
        // buy and leaves the button enabled.
        if (!_tiers.IsPremiumRoad())
        {
            Explain(Texts.Get("VIP_FUND_BUY_VIP_FUND"));
            return;
        }

        // Disabled before paying, so that a second press while the gems fly can't raise the claim
        // again.
        _claimButton.Enabled = false;
        // Pay compares the wallet before and after the event, so the gems must be credited while
        // Raise runs. If the balance hasn't grown, ShowClaimed is called at once without a flight.
        GemFlight.Pay(() => _events.Raise(new VipGemsTierClaimedEvent(_pair.id)), ShowClaimed);
    }

    /// <summary>
    /// Every capital X in the translated text is replaced, so a translation can't use that letter
    /// for anything else.
    /// </summary>
    public void LockClick() => Explain(Texts.Get("VIP_FUND_REACH_COLONISTS_TO_UNLOCK")
        .Replace("X", $"{TerraformedPercent.AtTier(_pair.requiredTerraformerLevel)}%"));

    /// <summary>
    /// The limits belong to the higher picture: 149 gives gems_2, 150 and 219 give gems_3, and 220
    /// gives gems_4.
    /// </summary>
    private static string PictureOf(int gems) => gems < 150 ? "gems_2" : gems < 220 ? "gems_3" : "gems_4";

    private void ShowClaimed()
    {
        UpdateState();
        _claimedCheckmark.ScaleTo(1, 0.3f, Ease.OutBack).From(Vector3.Zero).RealTime();
    }

    // In the row's own free space, between its words and its button, so that neither this row nor the next is hidden.
    private void Explain(string text)
    {
        // The two buttons have the same width and take turns in the row, so the toast is placed
        // against the one that is showing.
        var button = _claimButton.Active ? _claimButton.ScreenRect : _lockedButton.ScreenRect;
        // Halfway across the gap: with words ending at 700 and a button starting at 900, x is 800.
        // Subtracting the drop moves the start down, as y grows upwards.
        var foot = new Vector2((_words.ScreenRect.Right + button.X) / 2, ScreenRect.Center.Y - ToastDrop);
        _events.Raise(new ShowToasterEvent(text, foot, Color.White, ToastSize, isSentence: true));
    }
}
