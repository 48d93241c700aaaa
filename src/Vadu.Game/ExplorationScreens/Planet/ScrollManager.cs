/*
 * Runs the planet carousel around one number, _scroll, which is the position along the strip in
 * world units. Each frame it is set by a drag, or a turn of the wheel picks a neighbour, or it
 * glides towards the selected planet; then all planets are placed from it. Select is the one way
 * to change the selection, and it keeps the info panel in step.
 */
using Vadu.Art.Map;
using Vadu.Engine.Input;
using Vadu.Engine.UI;
using Vadu.Engine.World;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Startup;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ExplorationScreens.Planet;

/// <summary>The planet carousel: a strip of worlds that the player drags up and down, and that snaps to one.</summary>
public sealed class ScrollManager : SpaceScene
{
    private const float PlanetsDistance = 1150;
    /// <summary>
    /// The strip moves twice as far as the pointer.
    /// </summary>
    private const float Speed = 2;
    private const float SnapRate = 5;
    private const float SwingReach = 1500;
    private const float Swing = 250;

    private readonly PlanetModel[] _planets = [PlanetModel.Vadu(), PlanetModel.Stranger(0), PlanetModel.Stranger(1)];
    private readonly PlanetInfoPanel _infoPanel = new();
    private float _scroll;
    /// <summary>
    /// The value of _scroll when the press began, or null when nothing is being dragged.
    /// </summary>
    private float? _scrollAtPress;

    public ScrollManager() : base(size: 900)
    {
        // The cast keeps the division from being cut to a whole number, so the planet shows the
        // share of phases reached.
        var progress = (float)ServiceLocator.Require<GameProgressionService>()
            .GetProgression<TerraformingProgression>().phase
            / ServiceLocator.Require<GameConfigService>().GetConfig<AnalysisConfig>().LastPhase;
        (_planets[0].Threshold, _planets[0].Halo.Tint) = (progress, PlanetModel.AirAt(progress));
        foreach (var planet in _planets)
            Add(planet).Scale = new Vector3(planet == _planets[0] ? 500 : 400);
        Add(new Canvas(UiLayers.Hud, _infoPanel));
    }

    public int selectedIndex { get; private set; }

    protected override void OnStart()
    {
        _infoPanel.ShowPanel(selectedIndex);
        Events.Raise<GameSceneLoadedEvent>();
    }

    protected override void OnUpdate()
    {
        // A press on a control, such as the close button, does not start a drag.
        if (Pointer.WentDown && UiSystem.UnderPress is null)
        {
            _scrollAtPress = _scroll;
            _infoPanel.HidePanel();
        }

        // A drag comes before the wheel, and the snap runs when there is neither, so they never
        // write to _scroll in the same frame.
        if (_scrollAtPress is { } start)
            Drag(start);
        else if (Pointer.Wheel != 0)
            Select(selectedIndex - Math.Sign(Pointer.Wheel));
        else
            _scroll = float.Lerp(_scroll, selectedIndex * PlanetsDistance, Maths.Clamp01(Time.Delta * SnapRate));

        for (var i = 0; i < _planets.Length; i++)
        {
            // With _scroll at 1150, planet 1 is at height 0 and planet 0 is 1150 above it. That
            // one also swings aside by 1150 / 1500 * 250 = 192 units, while the chosen one has no
            // swing and stands furthest left.
            var height = _scroll - i * PlanetsDistance;
            var aside = Maths.Clamp01(MathF.Abs(height) / SwingReach) * Swing;
            _planets[i].Position = Camera.View.Up * height + Camera.View.Right * (aside - 420);
        }
    }

    private void Drag(float start)
    {
        // Measured from the press rather than added up per frame, so no error builds up. It also
        // runs in the frame of the release, which gives the snap below the final position.
        _scroll = start + (Pointer.Position.Y - Pointer.PressPosition.Y) / Camera.CanvasUnitsPerWorldUnit * Speed;
        if (Pointer.IsDown)
            return;

        // Half way between two, the earlier one wins.
        _scrollAtPress = null;
        // At 575 the sum is 0.5 - 0.5 = 0, which picks planet 0; at 576 it is just above 0 and
        // rounds up to planet 1.
        Select((int)MathF.Ceiling(_scroll / PlanetsDistance - 0.5f));
    }

    private void Select(int index)
    {
        // Dragging or turning past either end keeps the first or last planet, and its card is
        // shown again.
        selectedIndex = Math.Clamp(index, 0, _planets.Length - 1);
        _infoPanel.ShowPanel(selectedIndex);
    }
}
