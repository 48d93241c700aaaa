using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Saving;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Game.ExplorationScreens.Widgets;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Cards;

/// <summary>A place in a strip: locked until a vehicle fills it, and then following that vehicle's mission.</summary>
public abstract class AExplorationVehicleCardView<TVehicle> : Widget
    where TVehicle : AExplorationController
{
    private readonly Showcase _picture = new(Corners.Top(Theme.CardRadius));
    private readonly Label _name = Ui.Heading().Centered();
    private readonly Label _status = Ui.Text(Theme.Tag with { Size = 36, Wraps = true }).Centered();
    private readonly Image _statusIcon = Ui.Icon(size: 40);
    private readonly Box _statusPlate;
    private readonly Label _requirement = Ui.Note().Centered();
    private readonly Box _locked;
    private Color _statusColor;
    private (bool IsReady, bool IsOut) _shownState;

    protected AExplorationVehicleCardView(float width, float pictureHeight)
    {
        _statusPlate = new Box(Theme.Green, Theme.ButtonRadius - 8, Ui.Row(_statusIcon, _status).Centered().Spaced(8));
        var face = Ui.Lines(
            _picture.Tall(pictureHeight).Pad(8),
            Ui.Column(_name, Details.Grow(), _statusPlate.Tall(80).Pad(16, 0)).Spaced(8).Pad(Theme.Gap, 12).Grow());
        CardButton = Ui.Clickable(new Box(Theme.Card, Theme.CardRadius, face) { Shadow = (Theme.Track, 8) }, Select);
        _locked = Ui.Well(Ui.Spacer(), Ui.Icon("lock", Theme.LargeIcon), _requirement, Ui.Spacer());
        this.Wide(width).AddRange(CardButton.Hidden(), _locked);
    }

    public ButtonView CardButton { get; }

    /// <summary>Null while the card is locked.</summary>
    public TVehicle? Vehicle { get; private set; }

    /// <summary>Between the name and the state.</summary>
    protected Column Details { get; } = Ui.Column().Spaced(8).Centered();

    /// <summary>What the card's foot says while the vehicle is at home.</summary>
    protected virtual string ReadyTerm => "VEHICLE_CHOOSE";

    /// <summary>The card is the one at this place of its strip.</summary>
    public virtual void Initialize(int index)
    {
    }

    /// <param name="tier">The percentage on the road, which is reached with the phase after it.</param>
    public void SetVehicleUnlockingConditions(int tier)
    {
        var phase = ServiceLocator.Require<GameProgressionService>().GetProgression<TerraformingProgression>().phase;
        _requirement.SetTerm(phase > tier ? "VEHICLE_UNBUILT" : "VEHICLE_LOCKED", ("NUM", tier));
    }

    public void SetData(TVehicle vehicle)
    {
        var look = VehicleLook.Of(vehicle);
        (Vehicle, CardButton.Active, _locked.Active) = (vehicle, true, false);
        _picture.Show(look.Picture, look.Tint);
        _name.SetTerm(look.NameTerm);
        Refresh(vehicle);
    }

    protected abstract void SetVehicleValues(TVehicle vehicle);

    protected abstract void OnCardSelected(TVehicle vehicle);

    /// <summary>A disabled card fades and ignores presses.</summary>
    protected void ToggleVehicleDisabled(bool on)
    {
        (CardButton.Enabled, _picture.Picture.IsGrey, Details.Opacity) = (!on, on, on ? 0.4f : 1);
        PaintStatus();
    }

    protected void ShowStatus(string term, Color color, string? icon = null)
    {
        _status.SetTerm(term);
        _statusIcon.Show(icon);
        (_statusColor, _statusIcon.Active) = (color, icon is not null);
        PaintStatus();
    }

    protected override void OnUpdate()
    {
        if (Vehicle is not { } vehicle || !IsVisible)
            return;

        if (_shownState != (vehicle.IsReadyToSend, vehicle.IsOnMission))
            Refresh(vehicle);
        if (_shownState.IsOut)
            _status.SetNumber((long)vehicle.GetMissionRemainingSeconds(), BackIn);
    }

    private void Refresh(TVehicle vehicle)
    {
        _shownState = (vehicle.IsReadyToSend, vehicle.IsOnMission);
        if (vehicle.IsReadyToSend)
            ShowStatus(ReadyTerm, Theme.Green);
        else if (vehicle.IsOnMission)
            ShowStatus("", Theme.Slate, "clock");
        else
            ShowStatus("VEHICLE_BACK", Theme.Orange, "gift");
        SetVehicleValues(vehicle);
    }

    // The foot says what its clock counts, on every screen that shows the card; on a narrow card the words go above
    // the time.
    private static readonly Func<long, string> BackIn =
        seconds => Texts.Get("VEHICLE_BACK_IN", ("TIME", MissionDurations.Unbroken(seconds)));

    // Only a card that can be pressed has a foot like a button.
    private void PaintStatus() => (_statusPlate.Color, _status.Color) =
        CardButton.Enabled ? (_statusColor, Color.White) : (Color.Clear, Theme.Shade(_statusColor));

    private void Select()
    {
        if (Vehicle is { } vehicle)
            OnCardSelected(vehicle);
    }
}
