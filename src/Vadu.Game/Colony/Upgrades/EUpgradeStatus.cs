namespace Vadu.Game.Colony.Upgrades;

/// <summary>The state of a track's last bought level.</summary>
public enum EUpgradeStatus
{
    NOT_STARTED = 0,
    IN_PROGRESS = 20,

    /// <summary>Its time is over and it waits to be claimed.</summary>
    FINISHED = 40,
}
