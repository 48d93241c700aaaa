namespace Vadu.Services.Data.Context;

/// <summary>Stands in on a computer, which has no identifier and no switch of its own against tracking.</summary>
public sealed class NoAdvertisingId : IAdvertisingIdSource
{
    public string GetAdvertisingId() => IdfaBridge.DefaultIdfa;

    // Anything else would hide the game's own consent choices from the player.
    public USER_CONSENT GetUserConsent() => USER_CONSENT.Authorized;
}
