using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.EditMode;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.ColonyScreens.Buildings;

/// <summary>
/// Widgets that float over a building's roof, and make way while buildings are being placed or moved. Add it to
/// <see cref="BuildingView.Center"/>.
/// </summary>
public class BuildingOverlay : WorldCanvas
{
    public BuildingOverlay(BuildingView building)
    {
        // Kept low over a tall building, where it would seem to belong to the one behind.
        Position = Vector3.UnitY * Math.Clamp(building.Model.Height * 0.9f, 28, 64);
        (NaturalZoom, ZoomInfluence) = (170, 0.7f);
        this.Listen<ToggleWorldUIEvent>(ServiceLocator.Require<EditModeManager>().Events, e => Root.Active = e.show);
    }
}
