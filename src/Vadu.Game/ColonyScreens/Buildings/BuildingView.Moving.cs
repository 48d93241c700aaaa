using Vadu.Art.Effects;
using Vadu.Engine.Scenes;
using Vadu.Engine.Tweens;
using Vadu.Game.Colony.Grid;
using Vadu.Game.ColonyScreens.Placing;
using Vadu.Game.Core.Loading;

namespace Vadu.Game.ColonyScreens.Buildings;

// Being lifted, carried and put down. The view jumps to its tile at once, and only the model trails behind.
public sealed partial class BuildingView
{
    // At twice this, a lifted deck would line up with the tile behind it and seem to stand there.
    private const float LiftHeight = 24;
    private const float GlideSeconds = 0.2f;
    private const float DropSeconds = 0.3f;

    private readonly Node _glide = new("glide");
    private readonly Node _lift = new("lift");
    private Node? _levitateFx;

    public void MoveBuildingToTile(GridTileInfo tile, bool animate)
    {
        var before = _glide.WorldPosition;
        Position = GridView.GetWorldPosition(tile.tilePos);
        _glide.KillTweens();
        _glide.Position = animate ? before - Center.WorldPosition : Vector3.Zero;
        if (animate)
            _glide.MoveTo(Vector3.Zero, GlideSeconds);
        _gridView.CheckEnvironmentCollisions();
    }

    public void RiseBuilding(float seconds)
    {
        SetLifted(true);
        Doors.DeactivateDoors();
        _levitateFx = AssetLoaderService.GetParticleEffect(ColonyEffects.Levitation).Instantiate(_glide);
        _levitateFx.Position = Vector3.UnitY;
        _lift.PunchScale(0.25f, 0.5f);
        _lift.MoveTo(Vector3.UnitY * LiftHeight, seconds, Ease.OutBack).WithDelay(0.2f);
    }

    public void DropBuilding(bool animated)
    {
        SetLifted(false);
        if (!animated)
        {
            _lift.Position = Vector3.Zero;
            return;
        }

        ResetDoors(animated: true);
        _lift.MoveTo(Vector3.Zero, DropSeconds, Ease.InQuad).Then(() =>
        {
            _lift.PunchScale(-0.15f, DropSeconds);
            ColonyEffects.Play(ColonyEffects.Drop(Model.Footprint.Width, Model.Footprint.Depth), Center.WorldPosition);
        });
    }

    private void SetLifted(bool isLifted)
    {
        _levitateFx?.Destroy();
        _lift.KillTweens();
        _lift.Scale = Vector3.One;
        _placingIndicator.ShowPlacingIndicator(isLifted);

        // A building in the air hides tiles that it could go to.
        BuildingCollider.Enabled = !isLifted;
    }
}
