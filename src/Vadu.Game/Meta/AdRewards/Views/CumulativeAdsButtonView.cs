using Vadu.Engine.UI;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Meta.AdRewards.Views;

/// <summary>
/// The HUD's way to the ad chest, with the factor that ads put on cash, and a count while an opened chest waits to be
/// shown.
/// </summary>
public sealed class CumulativeAdsButtonView : ButtonView
{
    private readonly AdChest _chest = ServiceLocator.Require<AdChest>();

    public CumulativeAdsButtonView(Action onClick)
        : base(Theme.Gold, Ui.Icon("chest", 144).Inset(bottom: 24))
    {
        var factor = ServiceLocator.Require<CumulativeAdsController>().GetCashMultiplier();
        var tag = Ui.Pill(Theme.Ink, Ui.Icon("cash", 48), new Label(Theme.Tag with { Size = 40 }, $"x{factor}"));
        Corners = Theme.PanelRadius - 8;
        OnClick += onClick;
        this.Sized(192).Inset(bottom: 24).AlignX(1).Add(tag.Pad(20, 2).PinCenter(Anchor.Bottom, 0, 8));
        Add(Waiting);
    }

    public Badge Waiting { get; } = new();

    protected override void OnUpdate()
    {
        var waiting = _chest.UnclaimedGems > 0 ? 1 : 0;
        if (Waiting.Count != waiting)
            Waiting.Count = waiting;
    }
}
