/*
 * Simulates the outside half of a purchase from settings that staff can change. The store
 * controller reads the store mode and the purchase delay from here, SimulateServerResponse turns
 * serverValidationResult into a wait and then a JSON answer or an exception, and StartSubscription
 * makes a subscription that begins now.
 */
using System.Text.Json.Nodes;
using Vadu.Services.Monetisation.Purchases.Store;

namespace Vadu.Services.Monetisation.Purchases.Staff;

/// <summary>Lets staff buy, validate and subscribe without money or a server. Times are in seconds.</summary>
public sealed class IAPEditorTester
{
    private const int RefusalCode = 442;

    public FakeStoreUIMode fakeStoreUIMode;
    public float purchaseDelayedTime;
    public IAPEditorTesterResult serverValidationResult;
    public float serverValidationDelayedTime = 0.5f;
    public uint subscriptionDuration = 10;
    public bool autoRenewSubscription = true;

    /// <summary>The text that the validation server would answer with.</summary>
    public async Task<string> SimulateServerResponse()
    {
        await (serverValidationResult.IsDelayed() ? Delay.Seconds(serverValidationDelayedTime) : Delay.NextFrame());
        if (serverValidationResult.IsParsingFailure())
            throw new FormatException("Fake parsing error");

        var reply = new JsonObject
        {
            ["data"] = new JsonObject
            {
                ["isRestorePurchase"] = false,
                ["isSandbox"] = true,
                ["valid"] = serverValidationResult.IsSuccess(),
                ["fakeServerResponse"] = true,
            },
        };
        // Success gives valid true and no errors entry; both failure results give valid false and
        // one error that carries 442 as code and as httpStatus.
        if (serverValidationResult.IsFailure())
        {
            reply["errors"] = new JsonArray(new JsonObject
            {
                ["code"] = RefusalCode,
                ["message"] = "Fake receipt was deemed invalid by SimulateServerResponse",
                ["httpStatus"] = RefusalCode,
            });
        }

        return reply.ToJsonString();
    }

    /// <summary>
    /// With a duration of 0 the result counts as not subscribed, because FakeSubscriptionInfo asks
    /// for more than zero time left.
    /// </summary>
    internal FakeSubscriptionInfo StartSubscription(string productId) =>
        new(productId, TimeSpan.FromSeconds(subscriptionDuration), autoRenewSubscription, Time.UtcNow);
}
