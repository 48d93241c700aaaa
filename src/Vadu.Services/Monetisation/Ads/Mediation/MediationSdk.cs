using Vadu.Services.Monetisation.Ads.Mediation.Local;

namespace Vadu.Services.Monetisation.Ads.Mediation;

/// <summary>The SDK of this process: the local stand-in, unless another is set before the services start.</summary>
public static class MediationSdk
{
    private static readonly ProcessLocal<IMediationSdk> Sdk = new(() => new LocalMediationSdk());
    private static readonly StaticEvent<Action<AdInfo>> RevenuePaid = new();

    /// <summary>Every paid impression of any format, a banner's refreshes included.</summary>
    public static event Action<AdInfo> AdRevenuePaid
    {
        add => RevenuePaid.Add(value);
        remove => RevenuePaid.Remove(value);
    }

    public static IMediationSdk Current
    {
        get => Sdk.Value;
        set => Sdk.Value = value;
    }

    internal static void AnnounceRevenue(AdInfo ad) => Log.Guard(RevenuePaid.Listeners, ad);
}
