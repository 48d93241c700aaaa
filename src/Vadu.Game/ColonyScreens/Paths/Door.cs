/*
 * Pairs a door of one building with a door of another and keeps both sides in step. ConnectTo,
 * called on either door, sets the partner on both, links their path nodes and makes one corridor
 * that both refer to, so Open works from either side. ResetDoor undoes all of that from whichever
 * door it is called on.
 */
using Vadu.Art.Colonists;
using Vadu.Engine.Scenes;
using Vadu.Engine.Tweens;
using Vadu.Game.Colony.Paths;

namespace Vadu.Game.ColonyScreens.Paths;

/// <summary>A place on a building's outline where a corridor can join it to a neighbour.</summary>
public sealed class Door : Node
{
    private const float FallHeight = 70;

    private Door? _connectedDoor;
    private Corridor? _corridor;

    public Door(Vector3 position, PathFindingNode linkedNode)
    {
        (Position, LinkedNode, Active) = (position, linkedNode, false);
        var inwards = linkedNode.Position - position;
        // Turned a quarter when the walkway lies mainly along X: an inwards of (8, 0, 2) gives 90,
        // while (2, 0, 8) or a tie gives 0.
        Angles = new Vector3(0, MathF.Abs(inwards.X) > MathF.Abs(inwards.Z) ? 90 : 0, 0);
    }

    public PathFindingNode LinkedNode { get; }

    public bool IsConnected => _connectedDoor is not null;

    /// <param name="animationIndex">Corridors that are made together fall into place one after another.</param>
    public void ConnectTo(Door door, bool animated, int animationIndex)
    {
        if (IsConnected)
            return;

        // The other door may still be paired with a third. Releasing it first keeps that third
        // door from pointing at a partner that no longer points back.
        door.ResetDoor();
        (_connectedDoor, door._connectedDoor, Active) = (door, this, true);
        LinkedNode.SetLinkedBuilding(door.LinkedNode);
        _corridor = door._corridor = Add(new Corridor());
        if (!animated)
            return;

        // Index 0 starts at once, index 3 after 0.3 seconds.
        var delay = 0.1f * animationIndex;
        _corridor.ScaleTo(1, 0.3f).From(Vector3.Zero).WithDelay(delay);
        _corridor.MoveTo(Vector3.Zero, 0.5f, Ease.InOutCubic).From(Vector3.UnitY * FallHeight).WithDelay(delay);
    }

    public void ResetDoor()
    {
        if (_connectedDoor is not { } other)
            return;

        LinkedNode.ResetLinkedBuilding(other.LinkedNode);
        // Must come before DeactivateDoor, which drops the reference to the corridor.
        _corridor?.Destroy();
        other.DeactivateDoor();
        DeactivateDoor();
    }

    /// <summary>A colonist is passing through.</summary>
    public void Open() => _corridor?.Open();

    private void DeactivateDoor() => (_connectedDoor, _corridor, Active) = (null, null, false);
}
