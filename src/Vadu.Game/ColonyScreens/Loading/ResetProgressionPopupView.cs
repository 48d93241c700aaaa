/*
 * Offers two gifts, gems and the premium colony road, and enables the start button once the
 * progression reports them collected. Each collect handler grants its gift, saves a mark and calls
 * ShowCollected, which reads the marks back from the progression in the config. The view keeps no
 * state of its own about them, so a popup opened again shows a gift already taken as taken. The
 * start button raises the event that the rewards are collected and hides the popup.
 */
using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Game.Analytics;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Startup;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Loading;

/// <summary>Makes up for a save that was too old to carry on. The colony opens once both gifts are taken.</summary>
public sealed class ResetProgressionPopupView : GamePopupView<ResetProgressionPopupView.Config>
{
    private const int Gems = 300;
    private const string AnalyticsName = "version_update_compensation";

    private readonly GiftCard _gems;
    private readonly GiftCard _road;
    private readonly ButtonView _okButton;

    public ResetProgressionPopupView()
        : base("reset_prog_popup")
    {
        SortOrder = UiLayers.System;
        _gems = new GiftCard("gems", Texts.Get("RESET_GEMS", ("AMOUNT", Gems)), CollectGems);
        _road = new GiftCard("crown", Texts.Get("RESET_ROAD"), CollectColonyRoad);
        _okButton = Ui.Acknowledgement("RESET_START", OkButtonPressed, Theme.Blue);
        // There is no close handler, so the player leaves by the start button.
        Add(Ui.Dialog("RESET_TITLE", onClose: null,
            Ui.Body().SetTerm("RESET_TEXT", ("VALUE", Platform.Version)).Centered(),
            Ui.Row(_gems, _road).Spaced(Theme.WideGap),
            _okButton.Wide(560)).WithIcon("gift"));
    }

    protected override void Initialize()
    {
        ShowCollected();
        Events.Raise(new ShowPopupEvent(AnalyticsName));
    }

    private void ShowCollected()
    {
        // The marks are text, and only the exact "true" counts: null, an empty string or "True"
        // would show the gift as still to be taken.
        _gems.ShowCollected(config.gameProgression.ProgressionResetGemsRewardCollected == "true");
        _road.ShowCollected(config.gameProgression.ProgressionResetRoadRewardCollected == "true");
        _okButton.Enabled = config.gameProgression.ResetProgressionRewardsCollected();
    }

    private void CollectGems()
    {
        // Granted before it is marked, so if the grant throws, no mark is saved and the gift can
        // still be collected.
        ServiceLocator.Require<CurrencyManager>().UpdateResource(EResourceType.hardcurrency, Gems, "ResetProgrReward");
        // The amount is spelled out in this name, so a change to Gems has to be made here as well.
        Events.Raise(new RewardedButtonEvent("300_gems"));
        config.gameProgression.SaveGemsReward();
        // Has to follow the save, since it reads the mark back to swap the button for the tick.
        ShowCollected();
    }

    private void CollectColonyRoad()
    {
        ServiceLocator.Require<TiersController>().SetPremiumRoad();
        config.gameProgression.SaveRoadReward();
        Events.Raise(new RewardedButtonEvent("elitepack"));
        ShowCollected();
    }

    private void OkButtonPressed()
    {
        Events.Raise(new ProgressionRewardsCollectedEvent());
        Events.Raise(new ElementClickedEvent(AnalyticsName, "start_the_game"));
        Hide();
    }

    public sealed class Config(GameProgressionService progression)
        : ViewConfig<ResetProgressionPopupView>(isReusable: false)
    {
        public GameProgressionService gameProgression => progression;
    }
}
