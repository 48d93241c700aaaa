using Vadu.Engine.World;

namespace Vadu.Game.ColonyScreens.Input;

/// <summary>A cover on the screen that, while it says so, lets the presses on it reach the world under it.</summary>
public interface IOpensTheWorld
{
    bool OpensTheWorld { get; }
}

/// <summary>Something in the world that answers a click. Its node needs a collider.</summary>
public interface IClickableObject
{
    void OnClicked();
}

/// <summary>Something in the world that answers a long press. Its node needs a collider.</summary>
public interface IHoldableObject
{
    /// <summary>The hold is complete. It comes once in a press.</summary>
    void OnHeld();

    /// <param name="percentage">From 0 to 1.</param>
    void HoldIncrement(float percentage);

    /// <summary>The hold has ended, complete or not.</summary>
    void HoldRelease();
}

/// <summary>Something that a drag which begins on it carries over the ground, in place of the view.</summary>
public interface ICarriedByDrag
{
    /// <summary>Whether a press along this ray takes hold of it.</summary>
    bool TryGrab(Ray pointer);

    void DragTo(Vector3 ground);

    /// <param name="pointer">The ray under the pointer where the button was let go.</param>
    void Release(Ray pointer);
}

/// <summary>Buildings may be picked up by a long press again.</summary>
public sealed record UnlockHold;
