/*
 * Builds its showcase and name plate once and leaves them empty; Show then fills both from a
 * VehicleLook and can be called again for another vehicle.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Widgets;

/// <summary>A vehicle's picture, with its name on a plate at the foot.</summary>
public sealed class VehiclePortrait : Widget
{
    private readonly Showcase _showcase = new(Theme.CardRadius);
    private readonly Label _name = Ui.Text(Theme.OnButton);

    public VehiclePortrait()
    {
        _showcase.Picture.Bobbing(height: 10);
        AddRange(
            _showcase.Pad(new Insets(Theme.Gap, Theme.Gap, 24, 64)),
            Ui.Pill(Theme.Ink, _name).Pad(40, 8).Pin(Anchor.Bottom, y: Theme.Gap));
    }

    public void Show(AExplorationController vehicle)
    {
        // Looked up before anything changes, so a rejected vehicle leaves the former portrait
        // whole.
        var look = VehicleLook.Of(vehicle);
        _showcase.Show(look.Picture, look.Tint);
        _name.SetTerm(look.NameTerm);
    }
}
