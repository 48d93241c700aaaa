/*
 * Floats a bubble over a producing building, works out from the clock what has piled up since the
 * last collection, and collects it on a click. The constructor and each BuildingDataChangedEvent
 * run Refresh, which caches the building's rates in _output; OnUpdate then derives a new Stock
 * from those rates every frame. The gauge holds that Stock, and the bubble's size, rim, opacity,
 * caption and clickability follow from it. A click goes through CollectResources to
 * CollectionFeedback, which raises the collecting event on the building.
 */
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.ColonyScreens.Production;

/// <summary>
/// The bubble over a producer: it shows what waits there, and collects it on a click. A colony has dozens, so each
/// stays small and pale until it is worth the click.
/// </summary>
public sealed class ProductionView : BuildingOverlay
{
    private const float GaugeSize = 104;
    private const float EmptyScale = 0.5f;
    private const float QuietScale = 0.65f;
    private const float RipeFill = 0.5f;
    private const float SecondsBetweenHops = 6;
    private const float HopSeconds = 0.5f;
    /// <summary>
    /// Serves twice: as the delay before a collected bubble bounces back, and as the time for which
    /// it still catches clicks.
    /// </summary>
    private const float AwaySeconds = 0.5f;

    private readonly ITimeService _clock = ServiceLocator.Require<ITimeService>();
    private readonly BuildingsManager _buildings = ServiceLocator.Require<BuildingsManager>();
    private readonly BuildingController _controller;
    private readonly EResourceType _resource;
    private readonly Image _icon;
    private readonly StockGauge _gauge;
    private readonly Box _fullText;
    private readonly Bubble _bubble;
    private (int PerCycle, float Seconds, int Cap) _output;
    /// <summary>
    /// Negative infinity keeps the double-click window in OnUpdate closed until the first
    /// collection.
    /// </summary>
    private double _collectedAt = double.NegativeInfinity;

    public ProductionView(BuildingView building)
        : base(building)
    {
        (NaturalZoom, ZoomInfluence) = (150, 0.6f);
        _controller = building.controller;
        _resource = _controller.config.ImprovedResource;
        _icon = Ui.Icon(_resource.IconAddress(), 72).Align(Anchor.Center);
        _gauge = new StockGauge(_resource.Tint(), _icon).Sized(GaugeSize);
        _fullText = Bubble.Caption("PRODUCTION_FULL", _resource.Tint().Lighten(0.4f));
        _bubble = new Bubble(Theme.Card, _gauge, _fullText);
        CollectButton = Root.Add(Ui.Clickable(_bubble, CollectResources))
            .Tagged($"building_collect_{_controller.config.buildingNameId}");
        // CollectionFeedback plays the resource's own sound, so the button does not bring one of
        // its own.
        CollectButton.ClickSound = default;

        Refresh();
        this.Listen<BuildingDataChangedEvent>(building.buildingEventDispatcher, _ => Refresh());
    }

    public ButtonView CollectButton { get; }

    public Stock Stock => _gauge.Stock;

    private bool IsProducing => _controller.Instance.IsBuilt && !_controller.IsAnyUpgradeReady();

    /// <summary>
    /// A store 20% full rests at 0.65 + 0.35 * 0.2 = 0.72 of full size. An empty one drops below
    /// the quiet scale to 0.5, so the first finished cycle shows as a jump.
    /// </summary>
    private float RestingScale => Stock.CanCollect ? float.Lerp(QuietScale, 1, Stock.TotalFill) : EmptyScale;

    private bool IsRipe => Stock.TotalFill >= RipeFill;

    public void CollectResources()
    {
        if (!Stock.CanCollect)
            return;

        // Collecting comes before the tween, so that RestingScale reads the stock as any Refresh
        // set off by the collection leaves it.
        CollectionFeedback.Collect(_controller, _icon.ScreenPosition);
        _collectedAt = Time.Elapsed;
        _bubble.KillTweens();
        _bubble.ScaleTo(RestingScale, 0.75f, Ease.OutBounce).From(Vector3.Zero).WithDelay(AwaySeconds);
    }

    protected override void OnUpdate()
    {
        // Amount counts whole cycles only, so it differs when a cycle ends or the cap is reached,
        // not on every frame.
        var before = Stock.Amount;
        UpdateGeneratedAmount();
        if (Stock.Amount != before)
            Wobble();

        // An empty bubble lets clicks through to the buildings, though not the second click of a double click.
        CollectButton.HitTestable = Stock.CanCollect || Time.Elapsed < _collectedAt + AwaySeconds;
        _bubble.Opacity = Stock.CanCollect ? 1 : StatusOpacity;
        _bubble.Position = Vector3.UnitY * (Stock.IsFull ? HopHeight() : 0);
        _fullText.Opacity = CaptionOpacity;
    }

    /// <summary>Full bubbles hop now and then, in a wave that crosses the colony.</summary>
    private float HopHeight()
    {
        // The remainder keeps the sign of its dividend, so the 60 holds it positive where X - Z is
        // large and the clock still low. A building whose X - Z is 400 greater hops one second
        // later.
        var sinceWave = (Time.Elapsed + 60 - (WorldPosition.X - WorldPosition.Z) / 400) % SecondsBetweenHops;
        return sinceWave < HopSeconds ? 24 * float.SinPi((float)sinceWave / HopSeconds) : 0;
    }

    private void Refresh()
    {
        var building = _controller.Instance;
        _output = (
            _buildings.GetBuildingProductionPerCycle(building),
            _buildings.GetBuildingProductionCycleTime(building),
            _buildings.GetBuildingProductionCap(building));
        UpdateGeneratedAmount();
        _bubble.KillTweens();
        _bubble.Scale = new Vector3(RestingScale);
    }

    private void UpdateGeneratedAmount()
    {
        CollectButton.Active = IsProducing;
        // lastCollectedTime is in seconds and the clock in milliseconds. The difference is taken
        // first, then turned into seconds.
        var seconds = (_clock.TimestampMillis - _controller.Instance.lastCollectedTime * 1000) / 1000f;
        // A building that is not producing counts as zero seconds, which gives an empty Stock.
        // With 10 per 60 seconds and a cap of 100, 130 seconds give an amount of 20, a total fill
        // of 0.2 and a ring one sixth round.
        _gauge.Stock = Stock.After(CollectButton.Active ? seconds : 0, _output.PerCycle, _output.Seconds, _output.Cap);
        _fullText.Active = Stock.IsFull && CaptionOpacity > 0;
        _bubble.RimColor = IsRipe ? Theme.Ink : Theme.Card;
        _icon.Opacity = Stock.CanCollect ? 1 : 0.55f;
    }

    private void Wobble()
    {
        // A tween cut short leaves the scale anywhere, so it is set back to rest before the punch
        // starts from it.
        _bubble.KillTweens();
        _bubble.Scale = new Vector3(RestingScale);
        _bubble.PunchScale(IsRipe ? 0.2f : 0.1f, 1, swings: 5);
    }
}
