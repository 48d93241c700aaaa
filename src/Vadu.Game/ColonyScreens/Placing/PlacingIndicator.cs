/*
 * Marks the ground under a building with a plate, corners and a beam up to the building.
 * ShowPlacingIndicator and ShowError each set one flag and call Refresh, which derives visibility
 * and colour from both, so they may be called in any order. Corner size and beam follow time and
 * the building's height in OnLateUpdate.
 */
using Vadu.Art.Terrain;
using Vadu.Engine.Scenes;
using Vadu.Engine.World;

namespace Vadu.Game.ColonyScreens.Placing;

/// <summary>The footprint under a building in hand: green with breathing corners, or red when it is cut off.</summary>
public sealed class PlacingIndicator : Node
{
    private readonly SpriteNode _plate;
    private readonly SpriteNode _corners;
    private readonly MeshNode _beam;
    private readonly Node _building;
    private bool _isInHand;
    private bool _isWrong;

    /// <param name="building">What may rise above the footprint.</param>
    public PlacingIndicator(int width, int height, Node building)
    {
        var size = new Vector2(width, height) * GridView.cellSize;
        // Twice the height of the grid tiles, so that the plate does not share their plane.
        Position = Vector3.UnitY * GridMarks.Height * 2;
        _plate = Add(new SpriteNode(GridMarks.Footprint(size), Vector2.One) { FacesCamera = false });
        _corners = Add(new SpriteNode(GridMarks.Corners(size), Vector2.One) { FacesCamera = false });
        _beam = Add(new MeshNode(GridMarks.Beam(size)) { CastsShadow = false, Active = false });
        _building = building;
        Refresh();
    }

    public void ShowPlacingIndicator(bool show)
    {
        _isInHand = show;
        Refresh();
    }

    public void ShowError(bool error)
    {
        _isWrong = error;
        Refresh();
    }

    protected override void OnLateUpdate()
    {
        // Swings between 1.00 and 1.08, so the corners never shrink below their base size.
        _corners.Size = new Vector2(1.04f + 0.04f * (float)Math.Sin(Time.Elapsed * 5));
        // The beam shows only above a height of 1 and stretches with it: at 12 its Y scale is 12.
        _beam.Active = _building.Position.Y > 1;
        _beam.Scale = Vector3.One with { Y = _building.Position.Y };
    }

    /// <summary>
    /// An error without a building in hand shows a red plate and no corners; with neither flag set,
    /// the whole node is switched off.
    /// </summary>
    private void Refresh()
    {
        (Active, _corners.Active) = (_isInHand || _isWrong, _isInHand);
        _plate.Tint = _isWrong ? GridMarks.Wrong : GridMarks.Chosen;
    }
}
