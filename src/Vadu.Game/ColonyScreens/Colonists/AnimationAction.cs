using Vadu.Art.Colonists;

namespace Vadu.Game.ColonyScreens.Colonists;

/// <summary>What a colonist does at a spot, and for how many seconds before moving on.</summary>
public readonly record struct AnimationAction(EPersonAnimation animation, float duration)
{
    public void PerformAction(PersonView personView, Vector3 facing) => personView.Perform(animation, duration, facing);
}
