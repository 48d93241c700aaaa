using Vadu.Engine.Scenes;

namespace Vadu.Game.Colony.Paths;

/// <summary>A point of a building that colonists walk through.</summary>
public class PathFindingNode : Node
{
    private const int NodesPerBuilding = 1000;

    /// <summary>-1 until the node is numbered.</summary>
    public int BuildingId { get; private set; } = -1;

    /// <summary>The node's place among those of its building; -1 until it is numbered.</summary>
    public int Id { get; private set; } = -1;

    /// <summary>The node's identity in the colony.</summary>
    public int UId => UIdOf(BuildingId, Id);

    /// <summary>Where it leads within its building.</summary>
    public List<LinkedNode> linkedNodes { get; } = [];

    /// <summary>Where it leads through a corridor.</summary>
    public LinkedNode? LinkedBuildingNode { get; private set; }

    public static int UIdOf(int buildingId, int nodeId) => buildingId * NodesPerBuilding + nodeId;

    public void SetId(int buildingInstanceId, int nodeId) => (BuildingId, Id) = (buildingInstanceId, nodeId);

    /// <summary>Links two nodes of one building both ways.</summary>
    public void Join(PathFindingNode other)
    {
        linkedNodes.Add(LinkTo(other));
        other.linkedNodes.Add(other.LinkTo(this));
    }

    public void SetLinkedBuilding(PathFindingNode otherBuildingNode) =>
        (LinkedBuildingNode, otherBuildingNode.LinkedBuildingNode) =
        (LinkTo(otherBuildingNode), otherBuildingNode.LinkTo(this));

    public void ResetLinkedBuilding(PathFindingNode otherBuildingNode) =>
        LinkedBuildingNode = otherBuildingNode.LinkedBuildingNode = null;

    private LinkedNode LinkTo(PathFindingNode other) =>
        new(other, Vector3.Distance(WorldPosition, other.WorldPosition));

    /// <summary>A step to another node, and its length.</summary>
    public readonly record struct LinkedNode(PathFindingNode node, float distance);
}
