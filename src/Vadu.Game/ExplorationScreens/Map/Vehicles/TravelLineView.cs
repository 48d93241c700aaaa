using Vadu.Engine.World;

namespace Vadu.Game.ExplorationScreens.Map.Vehicles;

/// <summary>A vehicle's route, in dashes that run the way it is going.</summary>
public sealed class TravelLineView : LineNode
{
    private const float DashesPerSecond = 1;

    public TravelLineView(Color color) => (Tint, Width, DashPeriod) = (color, 3.2f, 13);

    public void Initialize(Vector3 startPoint, Vector3 endPoint) => SetPoints(startPoint, endPoint);

    protected override void OnUpdate() => Scroll = (Scroll + Time.Delta * DashesPerSecond) % 1;
}
