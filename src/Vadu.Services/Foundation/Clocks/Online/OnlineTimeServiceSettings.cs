using Vadu.Engine.Serialization;

namespace Vadu.Services.Foundation.Clocks.Online;

/// <summary>Where the online time comes from, and when it is asked for.</summary>
public sealed class OnlineTimeServiceSettings
{
    public const string ResourcePath = "OnlineTime/OnlineTimeServiceSettings";

    /// <summary>Any page that sends a Date header.</summary>
    public string onlineCheckUrl = "";

    [Stored] private DebugStateEnum _debugState;
    [Stored] private ServiceUpdateStateEnum _servceUpdateState;

    /// <summary>Forces the outcome of every update, for trying out what depends on it.</summary>
    public enum DebugStateEnum
    {
        NONE,
        WAITING_FOR_CLOCK,
        FAILURE,
        SUCCESS,
    }

    /// <summary>Whether the time is fetched at the start and at each focus gain, or only on request.</summary>
    public enum ServiceUpdateStateEnum
    {
        AUTOMATIC,
        MANUAL,
    }

    public string OnlineCheckUrl => onlineCheckUrl;

    public DebugStateEnum DebugState
    {
        get => _debugState;
        set => _debugState = value;
    }

    public ServiceUpdateStateEnum ServiceUpdateState
    {
        get => _servceUpdateState;
        set => _servceUpdateState = value;
    }
}
