using Vadu.Engine.Routines;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.Effects;

/// <summary>
/// Holds rewards up in the middle of the stage, flies them to the HUD and steps their frozen counters up as they land.
/// A click skips it. The stage hides the screen where the deal was made, so the show stands in its middle wherever
/// that was, as the stage of materials and buildings does.
/// </summary>
public sealed partial class ShopBuyFxView : GamePopupView<ShopBuyFxView.Config>, IClickHandler
{
    public const int MAX_AMOUNT_DISPLAY_RESOURCES = 20;

    private const float TravelingTime = 0.75f;
    private const float ElementsDelay = 0.1f;
    private const float BarHeight = 192;
    private const int MinCurveForce = 150;
    private const int MaxCurveForce = 250;

    // The second click of a double click on a buy button lands here.
    private const float UnskippableSeconds = 0.4f;

    private readonly CurrencyManager _wallet = ServiceLocator.Require<CurrencyManager>();
    private readonly Widget _origin = new Widget { SortOrder = UiLayers.Effects }.Sized(0).Pin(Anchor.BottomLeft);
    private readonly Rays _rays = new Rays(Theme.Gold, 900).PinCenter(Anchor.BottomLeft);
    private readonly RewardStage _stage;

    // The bar is lifted over the stage to be seen, not to open the shop in mid-flight.
    private readonly Box _barCover = new(Color.Clear) { SortOrder = UiLayers.Effects };
    private ResourcesMenu? _bar;
    private double _skippableFrom;

    public ShopBuyFxView()
    {
        (OnAppearSound, OnHideSound) = (default, default);
        _stage = new RewardStage(_rays);
        AddRange(
            _stage,
            _barCover.Tall(BarHeight).AlignY(1),
            _origin.PassThrough(),
            Ui.Acknowledgement("SHOP_OK", Skip).Wide(Theme.ButtonWidth).Pin(Anchor.Bottom, 0, 2 * Theme.Pad));
    }

    public void OnFXFinished() => Hide();

    void IClickHandler.OnClick() => Skip();

    protected override void Initialize()
    {
        _skippableFrom = Time.RealElapsed + UnskippableSeconds;
        _stage.EndsOnPress(OnFXFinished, config.ShowsADeal);
        _bar = config.resourceMenu ?? ActiveHud.Bar;
        Events.Raise(new ResourceCanvasPriorityEvent(ResourcesMenu.LiftedPriority));

        _origin.Offset = _rays.Offset = Screen.Bounds.Center;
        _origin.Add(config.particles
            ? new Sparks(Sparks.Festive, count: 48, reach: 560, seconds: 1.4f)
            : new Sparks(Sparks.Golden, count: 14, reach: 240));

        var seconds = 0f;
        for (var i = 0; i < config.resourceType.Count; i++)
        {
            var (resource, amount) = (config.resourceType[i], config.amountGiven[i]);
            seconds = Math.Max(seconds, FlyingElementsAnimation(config.iconPath[i], resource, amount));
        }

        // Each resource says what it received: a refill of three brings three amounts.
        var lines = config.resourceType.Count;
        for (var i = 0; i < lines; i++)
        {
            _origin.Add(new ShopBuyFxText())
                .Init(config.resourceType[i], config.amountGiven[i], config.iconPath[i], i, lines);
        }
        After(Wait.RealSeconds(seconds), OnFXFinished);
    }

    protected override void OnHideStarted()
    {
        base.OnHideStarted();

        // The shop, which keeps the bar lifted, may have opened or closed during the flight.
        if (!ServiceLocator.Require<ShopController>().IsShopOpen)
            Events.Raise(new ResourceCanvasPriorityEvent(ResourcesMenu.RestingPriority));
        Events.Raise<PurchaseFXFinishedEvent>();
    }

    protected override void OnHideEnded()
    {
        base.OnHideEnded();
        config.OnAccept?.Invoke();
    }

    private void Skip()
    {
        if (Time.RealElapsed >= _skippableFrom)
            OnFXFinished();
    }

    /// <returns>The seconds until the last icon has landed.</returns>
    private float FlyingElementsAnimation(string icon, EResourceType resource, int amount)
    {
        if (GetTargetResourceBar(resource) is not { } target)
        {
            Log.Error($"Couldn't find Resource Bar for {resource}");
            return 0;
        }

        var count = Math.Clamp(amount, 1, MAX_AMOUNT_DISPLAY_RESOURCES);
        var side = Rng.Range(0, 2) == 0 ? -1 : 1;
        var bend = Rng.Range(MinCurveForce, MaxCurveForce) * Rng.Range(0.8f, 1.2f) * side;
        for (var i = 0; i < count; i++)
            Fly(icon, target, bend * Rng.Range(0.7f, 1.3f)).WithDelay(ElementsDelay * i).Then(Land);
        return TravelingTime + ElementsDelay * count;

        void Land()
        {
            if (resource == EResourceType.hardcurrency)
                UiSounds.Play("GemAdd");
            if (isShown && resource != EResourceType.None)
                _bar?.PartialUnlockResource(resource, amount / count, _wallet.GetAmount(resource));
        }
    }

    private Tween Fly(string address, Widget target, float bend)
    {
        var icon = _origin.Add(Ui.Icon(address, Theme.LargeIcon).PinCenter(Anchor.Center));
        icon.Scale = Vector3.Zero;
        return icon.Animate(0, 1, TravelingTime, Place, Ease.Linear).RealTime();

        void Place(float t)
        {
            var way = target.ScreenPosition - _origin.Offset;
            icon.Position = new Vector3(way * Ease.InOutQuad.At(t) + Vector2.UnitX * (float.SinPi(t) * bend), 0);
            icon.Scale = new Vector3(t < 1 ? Math.Min(t * 6, float.Lerp(1.1f, 0.65f, t)) : 0);
        }
    }

    private Widget? GetTargetResourceBar(EResourceType resource) => config.rewardType switch
    {
        ERewardType.Building => ActiveHud.Current?.GetBuildingMenuHudButton(),
        ERewardType.Material => ActiveHud.Current?.GetMaterialHudButton(),
        // A HUD that has no place for happiness leaves the bar as a whole as the last resort.
        _ => _bar?.GetResourceTransform(resource) ?? ActiveHud.TargetOf(resource) ?? _bar,
    };
}
