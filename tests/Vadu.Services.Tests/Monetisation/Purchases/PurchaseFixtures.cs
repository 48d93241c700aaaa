/*
 * Prepares a driver for purchase tests by overriding settings, which has to happen before Start,
 * and returns the same driver for chaining.
 */
using Vadu.Services.Data.Identity;
using Vadu.Services.Monetisation.Purchases;
using Vadu.Services.Monetisation.Purchases.Validation;
using Vadu.Testing;

namespace Vadu.Services.Tests.Monetisation.Purchases;

internal static class PurchaseFixtures
{
    public const string Valid = """{"data": {"valid": true}}""";

    public static MonetisationDriver ValidatingAt(this MonetisationDriver app, LoopbackServer server)
    {
        // With two dollar signs, double braces insert a value and single braces stay JSON.
        app.OverrideSettings(ValidationServerSettings.ResourcePath, $$"""{"baseUrl": "{{server.Url}}"}""");
        return app;
    }

    public static MonetisationDriver AsStaff(this MonetisationDriver app, string tester = "{}")
    {
        app.OverrideSettings(IsTarvexerSettings.ResourcePath, """{"IsTarvexer": true}""");
        // The tester text goes in unquoted, so it must be JSON itself.
        app.OverrideSettings(
            IAPConfig.SETTINGS_RESOURCE_PATH,
            $$"""{"serverValidator": "IAPServerValidator", "editorTester": {{tester}}}""");
        return app;
    }
}
