using Vadu.Art.Buildings;
using Vadu.Art.Colonists;
using Vadu.Game.Colony.Paths;
using Vadu.Game.ColonyScreens.Colonists;

namespace Vadu.Game.ColonyScreens.Paths;

/// <summary>A spot where one colonist at a time works, eats, rests or plays for a while.</summary>
public sealed class ActionNode(ActionSpot spot) : PathFindingNode, INode
{
    private readonly AnimationAction _action = spot.Activity switch
    {
        SpotActivity.Work => new(EPersonAnimation.WORK, 9),
        SpotActivity.Sleep => new(EPersonAnimation.SLEEP, 12),
        SpotActivity.Jump => new(EPersonAnimation.JUMP, 6),
        SpotActivity.Eat => new(EPersonAnimation.EAT, 10),
        _ => new(EPersonAnimation.IDLE, 5),
    };

    /// <summary>Whether a colonist is here or on the way.</summary>
    public bool IsUsed { get; private set; }

    public void ToggleActionNodeUse(bool used) => IsUsed = used;

    public void OnNodeReached(PersonView personView) => _action.PerformAction(personView, spot.Facing);
}
