/*
 * Puts a caching and error-catching layer over the system's source: each question runs through
 * Ask, which logs an exception and returns the given fallback.
 */
namespace Vadu.Services.Data.Context;

/// <summary>Asks the system once for each value, and turns its failures into values.</summary>
internal sealed class IdfaBridge(IAdvertisingIdSource source)
{
    public const string DefaultIdfa = "00000000-0000-0000-0000-000000000000";
    public const string EngineErrorIdfa = "ENGINE_ERROR";

    private string _idfa = "";
    private USER_CONSENT? _consent;

    /// <summary>
    /// An empty identifier is not kept, so the next call asks again; the engine error text is kept
    /// like a real one.
    /// </summary>
    public string GetIdfa() => _idfa.Length > 0 ? _idfa : _idfa = Ask(source.GetAdvertisingId, EngineErrorIdfa);

    public USER_CONSENT GetUserConsent() => _consent ??= RetrieveUserConsent();

    /// <summary>Asks afresh each time.</summary>
    public bool IsUserLat() => RetrieveUserConsent() is not USER_CONSENT.Authorized;

    /// <summary>
    /// Restricted and NotSubmitted become NotDetermined, while an exception gives EngineError.
    /// </summary>
    private USER_CONSENT RetrieveUserConsent() => Ask(
        () => source.GetUserConsent() is var answer
            && answer is USER_CONSENT.NativeError or USER_CONSENT.Denied or USER_CONSENT.Authorized
                ? answer
                : USER_CONSENT.NotDetermined,
        USER_CONSENT.EngineError);

    private static T Ask<T>(Func<T> question, T onFailure)
    {
        try
        {
            return question();
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return onFailure;
        }
    }
}
