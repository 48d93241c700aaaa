using Vadu.Engine.Scenes;

namespace Vadu.Game.ColonyScreens.Buildings;

/// <summary>Keeps its node where another is, without taking on that one's turn or scale.</summary>
public sealed class FollowTransform(Node elementToFollow) : Behaviour
{
    protected override void OnLateUpdate() => Node.WorldPosition = elementToFollow.WorldPosition;
}
