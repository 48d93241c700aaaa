using Vadu.Engine.Routines;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.Offers.Trade.Views;

/// <summary>Holds up the resources that a trade has brought, for a moment.</summary>
public sealed class ResourceAdReceivedView : GamePopupView<ResourceAdReceivedView.Config>
{
    private const float Seconds = 1.75f;
    private const float ChipSize = 440;

    private readonly Row _chips = Ui.Row().Centered().Spaced(4 * Theme.Pad);
    private readonly RewardStage _stage;

    public ResourceAdReceivedView()
    {
        var cheer = Ui.Text(Theme.Cheer, "TRADE_RECEIVED").Centered();
        _stage = Add(new RewardStage(Ui.Column(cheer, _chips).Centered().Spaced(3 * Theme.Pad)));
    }

    protected override void Initialize()
    {
        After(Wait.RealSeconds(Seconds), Hide);
        // The stars hide the whole window, the HUD among it: a press ends the stage and opens nothing it hid.
        _stage.EndsOnPress(Hide, passesOn: false);
        Add(new Sparks(Sparks.Festive, count: 48, reach: 720, seconds: 1.4f));
        foreach (var (resource, amount) in config.resourceList)
        {
            _chips.Add(new TradeOfferResourceView(amount, resource, ChipSize))
                .ScaleTo(1, 0.4f, Ease.OutBack).From(Vector3.Zero).RealTime();
        }
    }

    public sealed class Config(IReadOnlyDictionary<EResourceType, int> resourceList)
        : ViewConfig<ResourceAdReceivedView>(isReusable: false)
    {
        public IReadOnlyDictionary<EResourceType, int> resourceList { get; } = resourceList;
    }
}
