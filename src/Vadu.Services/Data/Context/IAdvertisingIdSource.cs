namespace Vadu.Services.Data.Context;

/// <summary>What the system says about ad tracking. The names are reported to analytics.</summary>
public enum USER_CONSENT
{
    NativeError = -3,
    EngineError = -2,
    NotSubmitted = -1,
    NotDetermined = 0,
    Restricted = 1,
    Denied = 2,
    Authorized = 3,
}

/// <summary>The system's advertising identifier. Either call may throw.</summary>
public interface IAdvertisingIdSource
{
    /// <summary>All zeros when there is none to give.</summary>
    string GetAdvertisingId();

    USER_CONSENT GetUserConsent();
}
