/*
 * Shows a row of prizes on a stage for a fixed time, then shrinks each one towards a button of the
 * bottom bar. Initialize starts the timer that hides the popup and passes each reward with a
 * product id to Present, which brings up the target button, adds the picture to the shared row and
 * schedules its flight. Whichever way the hiding starts, OnHideStarted restores the bar and runs
 * the callback.
 */
using Vadu.Engine.Routines;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Shop.Rewards;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.Effects;

/// <summary>Holds up materials, buildings or directors for a moment, then sends them to their HUD button.</summary>
public sealed class ShopRewardDisplay : GamePopupView<ShopRewardDisplay.Config>
{
    public const float ANIMATION_DURATION = 1.75f;

    private const float FlightSeconds = 0.4f;
    private const float PictureSize = 520;

    private readonly Row _row = Ui.Row().Centered().Spaced(2 * Theme.Pad);
    private readonly RewardStage _stage;

    public ShopRewardDisplay() => _stage = Add(new RewardStage(_row));

    protected override void Initialize()
    {
        // Set before the list is read, so an empty list, or one whose rewards are all skipped,
        // still closes the popup.
        After(Wait.RealSeconds(ANIMATION_DURATION), Hide);
        _stage.EndsOnPress(Hide, config.ShowsADeal);
        foreach (var reward in config.rewards)
        {
            if (string.IsNullOrEmpty(reward.productId))
                Log.Info($"Product Id was null: {reward.id}");
            else
                Present(reward);
        }
    }

    protected override void OnHideStarted()
    {
        // Undoes what ShowBottomButton did in Present, and does so before OnHidden runs.
        ActiveHud.Current?.ReestablishBottomButtons();
        base.OnHideStarted();
        config.OnHidden?.Invoke();
    }

    private void Present(RewardConfig reward)
    {
        // Every type but Material takes the building button, directors included. The flight below
        // aims at the same button.
        var button = reward.RewardType == ERewardType.Material
            ? BottomBarReferences.EBottomBarButtons.INVESTIGATION
            : BottomBarReferences.EBottomBarButtons.BUILDING;
        ActiveHud.Current?.ShowBottomButton(button);

        // A building's picture is named after its product id: "dome" gives "domeColony".
        var address = reward.RewardType == ERewardType.Building ? reward.productId + "Colony" : reward.PictureAddress();
        var name = reward.amount > 1
            ? $"{reward.DisplayName()} {Numbers.Times(reward.amount)}"
            : reward.DisplayName();
        var prize = _row.Add(Ui.Stack(
            new Rays(Theme.Gold, 2 * PictureSize),
            Ui.Icon(address, PictureSize),
            Ui.Text(Theme.Banner with { Size = 64 }).PinCenter(Anchor.Bottom, 0, -Theme.Pad).With(caption =>
                caption.Text = name)));
        prize.Pad(2 * Theme.Pad, 0).ScaleTo(1, 0.4f, Ease.OutBack).From(Vector3.Zero).RealTime();
        // 1.75 - 0.4 = 1.35 seconds in, so the flight ends as the hide timer fires. The HUD is
        // looked up again at that moment; without one the prize only shrinks in place.
        After(Wait.RealSeconds(ANIMATION_DURATION - FlightSeconds), () =>
        {
            prize.ScaleTo(0.15f, FlightSeconds, Ease.InQuad).RealTime();
            if (ActiveHud.Current is { } hud)
                prize.FlyTo(hud.GetBottomButtonById(button).ScreenPosition, FlightSeconds, Ease.InQuad).RealTime();
        });
    }

    public sealed class Config(IReadOnlyList<RewardConfig> rewards, Action? onHidden = null)
        : ViewConfig<ShopRewardDisplay>(isReusable: false)
    {
        public IReadOnlyList<RewardConfig> rewards { get; } = rewards;

        public Action? OnHidden { get; } = onHidden;

        /// <summary>Whether it shows what a purchase brought, rather than a reward claimed.</summary>
        public bool ShowsADeal { get; init; }
    }
}
