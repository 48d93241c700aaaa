/*
 * Draws one grid square and turns clicks on it into moves of the building in hand. GridView
 * creates the tiles and calls UpdateTile on each when a building is taken in hand. A click goes
 * back to GridView, which moves the building or says why it cannot go there.
 */
using Vadu.Art.Terrain;
using Vadu.Engine.World;
using Vadu.Game.Colony.Grid;
using Vadu.Game.ColonyScreens.Input;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.ColonyScreens.Placing;

/// <summary>One tile of the grid, which shows whether the building in hand can go there.</summary>
public sealed class GridTileView : SpriteNode, IClickableObject
{
    private readonly GridView _gridView;
    private readonly TutorialTag _tutorialTag;

    public GridTileView(GridView gridView, int id)
        : base(GridMarks.Tile, new Vector2(GridView.cellSize))
    {
        (_gridView, this.id, tilePos) = (gridView, id, GridController.GetTilePosition(id + 1));
        FacesCamera = false;
        // GetWorldPosition gives the tile's corner, so half a tile is added to reach its middle:
        // tile (2, 1) is centred 2.5 cells along X and 1.5 along Z.
        Position = GridView.GetWorldPosition(tilePos) + new Vector3(Size.X / 2, GridMarks.Height, Size.Y / 2);
        _tutorialTag = Attach(new TutorialTag($"gridtile_{id}"));
        Attach(new BoxCollider(Vector3.Zero, new Vector3(Size.X, 0.1f, Size.Y)));
    }

    /// <summary>
    /// Also the index into GridView's tiles and the grid's tilesInfo, so it must match the tile's
    /// place in both.
    /// </summary>
    public int id { get; }

    public GridPoint tilePos { get; }

    public TileState tileState { get; private set; }

    /// <summary>
    /// The state may be stricter than the grid's own: GridView passes Bloqued for a fillable tile
    /// where the building in hand does not fit.
    /// </summary>
    public void UpdateTile(TileState state)
    {
        tileState = state;
        (Shape, Tint) = state switch
        {
            TileState.Fillable => (GridMarks.OpenTile, GridMarks.Open),
            TileState.Bloqued => (GridMarks.BlockedTile, GridMarks.Wrong),
            _ => (GridMarks.Tile, Color.White),
        };
    }

    public void OnClicked()
    {
        if (tileState != TileState.Fillable)
        {
            _gridView.RefuseTile(this);
            return;
        }

        // Reached only by an accepted click, so a refused one does not count as a press for the
        // tutorial.
        _tutorialTag.TagPressed();
        _gridView.MoveBuildingToNewPlace(this);
    }
}
