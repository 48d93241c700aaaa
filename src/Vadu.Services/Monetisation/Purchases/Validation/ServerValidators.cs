/*
 * Picks the validator for a store from a configured name, the store's type and the server
 * settings. The server validator is the default, so an unknown or empty name leads to it.
 */
using Vadu.Engine.Storage;
using Vadu.Services.Data.Identity;
using Vadu.Services.Monetisation.Purchases.Store;
using Vadu.Services.Monetisation.Purchases.Store.Local;

namespace Vadu.Services.Monetisation.Purchases.Validation;

/// <summary>Pairs a store with its validator, so that no setting can wave a real store's receipts through.</summary>
public static class ServerValidators
{
    public static AIAPServerValidator Choose(
        string configured, IStoreBilling store, IAPManager manager, ApplicationIdService applicationId)
    {
        var server = Settings.Load<ValidationServerSettings>(ValidationServerSettings.ResourcePath) ?? new();
        // Approval without a check needs both a LocalStore and no server address; if either
        // condition fails, that name falls through to the server validator.
        return configured switch
        {
            nameof(IAPServerValidatorAlwaysFail) => new IAPServerValidatorAlwaysFail(manager),
            nameof(IAPServerValidatorAlwaysApprove) when store is LocalStore && !server.HasAddress =>
                new IAPServerValidatorAlwaysApprove(manager),
            _ => new IAPServerValidator(manager, applicationId, server),
        };
    }
}
