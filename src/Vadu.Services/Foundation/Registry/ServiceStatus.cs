namespace Vadu.Services.Foundation.Registry;

/// <summary>How far a shared service's initialisation has come.</summary>
public enum ServiceStatus
{
    SUCCESS,
    FAILURE,
    IN_PROGRESS,
    NOT_STARTED,

    /// <summary>The class asked for is not a registered service.</summary>
    UNKNOWN,
}
