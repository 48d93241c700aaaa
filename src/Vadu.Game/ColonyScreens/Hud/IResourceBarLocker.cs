namespace Vadu.Game.ColonyScreens.Hud;

/// <summary>A counter that can be held still while a reward flies to it.</summary>
public interface IResourceBarLocker
{
    void LockResource(float valueToReach);

    void PartialUnlockResource(float increasingFactor, float newCap);

    void UnlockResource();
}
