using Vadu.Art.Terrain;
using Vadu.Engine.Scenes;
using Vadu.Engine.World;

namespace Vadu.Game.ColonyScreens.Placing;

/// <summary>The footprint under a building in hand: green with breathing corners, or red when it is cut off.</summary>
public sealed class PlacingIndicator : Node
{
    private readonly SpriteNode _plate;
    private readonly SpriteNode _corners;
    private bool _isInHand;
    private bool _isWrong;

    public PlacingIndicator(int width, int height)
    {
        var size = new Vector2(width, height) * GridView.cellSize;
        Position = Vector3.UnitY * GridMarks.Height * 2;
        _plate = Add(new SpriteNode(GridMarks.Footprint(size), Vector2.One) { FacesCamera = false });
        _corners = Add(new SpriteNode(GridMarks.Corners(size), Vector2.One) { FacesCamera = false });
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

    protected override void OnUpdate() =>
        _corners.Size = new Vector2(1.04f + 0.04f * (float)Math.Sin(Time.Elapsed * 5));

    private void Refresh()
    {
        (Active, _corners.Active) = (_isInHand || _isWrong, _isInHand);
        _plate.Tint = _isWrong ? GridMarks.Wrong : GridMarks.Chosen;
    }
}
