namespace Vadu.Art.Colonists;

/// <summary>What a colonist can be seen doing.</summary>
public enum EPersonAnimation
{
    WALK,
    IDLE,
    WORK,
    SLEEP,
    JUMP,
    EAT,
    RUN,
    MISSING_RESOURCE,
}
