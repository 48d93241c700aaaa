using Vadu.Engine.Scenes;
using Vadu.Game.Colony.Paths;

namespace Vadu.Game.ColonyScreens.Colonists;

/// <summary>Moves its node along a route of path nodes, and turns it the way it goes.</summary>
public sealed class Walker(PathFindingNode start) : Behaviour
{
    private const float DegreesPerUnit = 50;

    private readonly List<PathFindingNode> _route = [];
    private int _next;
    private float _heading;

    /// <summary>The route has ended.</summary>
    public event Action? Arrived;

    /// <summary>It is stepping from this node into a corridor.</summary>
    public event Action<PathFindingNode>? LeavingBuilding;

    /// <summary>The node last reached.</summary>
    public PathFindingNode CurrentNode { get; private set; } = start;

    public float Speed { get; set; }

    public bool IsWalking => _next < _route.Count;

    public void PlaceAt(PathFindingNode node)
    {
        Stop();
        (CurrentNode, Node.WorldPosition) = (node, node.WorldPosition);
    }

    /// <summary>An empty route leads to the current node, and so ends like any other.</summary>
    public void Follow(IReadOnlyList<PathFindingNode> route)
    {
        Stop();
        _route.AddRange(route);
        if (_route.Count == 0)
            _route.Add(CurrentNode);
    }

    public void Stop()
    {
        _route.Clear();
        _next = 0;
    }

    public void Face(Vector3 direction) => Face(float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z)));

    public void Face(float yaw) => _heading = yaw;

    protected override void OnUpdate()
    {
        var (stride, yaw) = (Speed * Time.Delta, Node.Angles.Y);
        var turn = Maths.MoveTowards(0, Maths.DeltaAngle(yaw, _heading), stride * DegreesPerUnit);
        Node.Angles = new Vector3(0, (yaw + turn) % 360, 0);
        if (IsWalking && Advance(stride))
            Arrived?.Invoke();
    }

    /// <returns>Whether that reached the route's end.</returns>
    private bool Advance(float stride)
    {
        while (IsWalking)
        {
            var way = _route[_next].WorldPosition - Node.WorldPosition;
            var distance = way.Length();
            if (distance > stride)
            {
                Node.Position += way * (stride / distance);
                Face(way);
                return false;
            }

            stride -= distance;
            CurrentNode = _route[_next++];
            Node.WorldPosition = CurrentNode.WorldPosition;
            if (IsWalking && _route[_next].BuildingId != CurrentNode.BuildingId)
                LeavingBuilding?.Invoke(CurrentNode);
        }

        return true;
    }
}
