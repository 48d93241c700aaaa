using Vadu.Art.Buildings;
using Vadu.Art.Colonists;
using Vadu.Game.Colony.Paths;
using Vadu.Game.ColonyScreens.Colonists;

namespace Vadu.Game.ColonyScreens.Paths;

/// <summary>A spot where one colonist at a time works, eats, rests or plays for a while.</summary>
public sealed class ActionNode(ActionSpot spot) : PathFindingNode
{
    /// <summary>Whether a colonist is here or on the way.</summary>
    public bool IsUsed { get; private set; }

    public void ToggleActionNodeUse(bool used) => IsUsed = used;

    public void OnNodeReached(PersonView personView)
    {
        var (animation, seconds) = spot.Activity switch
        {
            SpotActivity.Work => (EPersonAnimation.WORK, 9),
            SpotActivity.Sleep => (EPersonAnimation.SLEEP, 12),
            SpotActivity.Jump => (EPersonAnimation.JUMP, 6),
            SpotActivity.Eat => (EPersonAnimation.EAT, 10),
            _ => (EPersonAnimation.IDLE, 5),
        };
        personView.Perform(animation, seconds, spot.Facing);
    }
}
