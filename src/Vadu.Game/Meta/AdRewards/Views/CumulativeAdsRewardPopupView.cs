/*
 * Covers the popup with the opened chest, the gems in it and a claim button. It pays nothing
 * itself: the button calls onClaim, and the popup closes the panel and pays. Open and Close both
 * stop running tweens before starting their own.
 */
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Meta.AdRewards.Views;

/// <summary>The opened chest, over the popup, until its gems are claimed.</summary>
public sealed class CumulativeAdsRewardPopupView : RewardStage
{
    private static readonly Vector3 Small = new(0.75f);

    private readonly Label _gems = new Label(Theme.Banner with { Size = 160 }).Centered();
    private readonly Image _chest = Ui.Icon("chest_open", 720);
    private readonly Column _container;

    public CumulativeAdsRewardPopupView(Action onClaim)
    {
        var claim = Ui.Button("ROAD_CLAIM", onClaim).Sized(520, 152);
        claim.Sequence().Wait(1.25f).Append(claim.PunchScale(0.1f, 0.75f, swings: 1)).Loop();
        // Add returns the added column, so scaling moves the content alone while fading acts on
        // the whole stage.
        _container = this.Hidden().Add(Ui.Column(
            Ui.Text(Theme.Cheer, "ADS_CHEST_OPENED").Centered(),
            Ui.Stack(new Rays(Theme.Gold, 1400), _chest),
            _gems,
            claim).Centered().Spaced(Theme.WideGap));
    }

    public void Open(int gems)
    {
        // A Close still under way would otherwise set Active to false at its end and hide the
        // reopened panel.
        StopMoving();
        (Active, Interactable, Opacity, _gems.Text) = (true, true, 0, $"<sprite=gems> {Numbers.Gain(gems)}");
        this.FadeTo(1, 0.5f);
        _container.ScaleTo(1, 0.75f, Ease.OutElastic).From(Small);
        _chest.Add(new Sparks(Sparks.Festive, count: 48, reach: 720, seconds: 1.4f));
    }

    public void Close()
    {
        StopMoving();
        // Off at once, so the claim button can't be pressed again while the panel fades. The
        // scaling outlasts the fade, 0.25 s to 0.15 s, and deactivates the panel last.
        Interactable = false;
        this.FadeTo(0, 0.15f);
        _container.ScaleTo(Small, 0.25f).Then(() => Active = false);
    }

    private void StopMoving()
    {
        this.KillTweens();
        _container.KillTweens();
    }
}
