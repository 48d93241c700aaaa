using Vadu.Engine.UI;
using Vadu.Engine.World;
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

    /// <summary>The opacity of a word that would only be clutter in a view of many buildings.</summary>
    protected static float CaptionOpacity => FadeBetween(140, 149);

    /// <summary>The opacity of what asks for no click, and so has no place in a view of the whole colony.</summary>
    protected static float StatusOpacity => FadeBetween(200, 210);

    private static float FadeBetween(float nearZoom, float farZoom) =>
        Maths.InverseLerp(farZoom, nearZoom, Camera.Main?.OrthographicSize ?? nearZoom);
}
