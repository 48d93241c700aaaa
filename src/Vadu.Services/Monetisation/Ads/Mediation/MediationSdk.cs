using Vadu.Services.Monetisation.Ads.Mediation.Local;

namespace Vadu.Services.Monetisation.Ads.Mediation;

/// <summary>The SDK of this process: the local stand-in, unless another is set before the services start.</summary>
public static class MediationSdk
{
    private static readonly ProcessLocal<IMediationSdk> Sdk = new(() => new LocalMediationSdk());

    public static IMediationSdk Current
    {
        get => Sdk.Value;
        set => Sdk.Value = value;
    }
}
