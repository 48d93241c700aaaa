using Vadu.Art.Buildings;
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
    private readonly BuildingModel _model;
    private (float Left, float Right) _across;
    private int? _acrossShape;

    /// <summary>
    /// How high over a building's middle a marker stands at most: over a taller one it stands on the roof, where it
    /// would otherwise stand over the building behind and read as that one's.
    /// </summary>
    public const float HighestRoof = 64;

    /// <summary>How high over a building's middle a marker stands at least, where the building is seen there.</summary>
    public const float LowestRoof = 28;

    /// <summary>
    /// How far over its tip a bubble's middle is seen, as a height over the ground, at the zoom where it has its own
    /// size: half of a bubble's height.
    /// </summary>
    public const float HalfBubble = 14;

    /// <summary>
    /// On what stands over the building's middle, not on a chimney or a mast at its side: over a low middle it would
    /// float in the air and point at the building behind. Its tip stands low enough that the bubble's middle is on the
    /// top that the camera sees there, as the lander's bubble is on its rocket's nose: a bubble wholly over the top of
    /// a tall building stands over the one behind it, and reads as that one's. Where the camera would see even its tip
    /// in the air, past the edge of the roof, it comes down onto the roof that it sees.
    /// </summary>
    public BuildingOverlay(BuildingView building)
    {
        var model = building.Model;
        var top = model.SeenOverMiddle(model.MiddleHeight);
        var roof = Math.Clamp(top - HalfBubble, LowestRoof, HighestRoof);
        var seen = model.SeenOverMiddle(roof);
        RoofHeight = seen < roof ? seen * 0.9f : roof;
        Position = Vector3.UnitY * RoofHeight;

        // Making way for another marker, it stays on its own building: lifted past its top, or stepped aside past its
        // plot, it would read as the one behind's or the one beside's.
        Top = Math.Max(top, RoofHeight);
        _model = model;
        (NaturalZoom, ZoomInfluence) = (170, 0.7f);
        this.Listen<ToggleWorldUIEvent>(ServiceLocator.Require<EditModeManager>().Events, e => Root.Active = e.show);
    }

    /// <summary>
    /// How far the building is seen either side of the marker's point, found from its model the first time a marker
    /// on it makes way aside, and kept until a level it shows comes or goes, as an upgrade or its preview: most
    /// buildings never need it, and finding it walks the whole model.
    /// </summary>
    public override (float Left, float Right) Across
    {
        get
        {
            var shape = _model.Shape;
            if (_acrossShape != shape)
                (_across, _acrossShape) = (_model.SeenAcross(RoofHeight), shape);
            return _across;
        }

        set => (_across, _acrossShape) = (value, _model.Shape);
    }

    /// <summary>How high over the building's middle it stands while nothing lifts it off.</summary>
    protected float RoofHeight { get; }

    /// <summary>The opacity of a word that would only be clutter in a view of many buildings.</summary>
    protected static float CaptionOpacity => FadeBetween(140, 149);

    /// <summary>The opacity of what asks for no click, and so has no place in a view of the whole colony.</summary>
    protected static float StatusOpacity => FadeBetween(200, 210);

    private static float FadeBetween(float nearZoom, float farZoom) =>
        Maths.InverseLerp(farZoom, nearZoom, Camera.Main?.OrthographicSize ?? nearZoom);
}
