/*
 * Turns a purchase's receipt into an approved or failed record by asking the validation server.
 * AskForServerValidation runs the steps in order: Request gets the reply text, from a staff
 * tester's simulation or over HTTP with retries, Parse makes a JSON object of it, and the reply's
 * "data.valid" decides. An empty string from Request means no answer, and Parse maps that and
 * unreadable text alike to null. The purchase record is shared by the steps, which fill in its
 * product and count its attempts.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Vadu.Engine.Net;
using Vadu.Services.Data.Identity;
using Vadu.Services.Data.Login;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Monetisation.Purchases.Store;

namespace Vadu.Services.Monetisation.Purchases.Validation;

/// <summary>Posts the receipt to the purchase-validation server and reads its verdict.</summary>
public sealed class IAPServerValidator(
    IAPManager manager, ApplicationIdService applicationId, ValidationServerSettings server)
    : AIAPServerValidator(manager)
{
    /// <summary>The server refuses a receipt with this status, and gives its reasons in the body.</summary>
    private const int NotAcceptable = 406;

    public string ValidateEndpoint => server.ValidateEndpoint;

    public override async Task<IAPPurchaseData> AskForServerValidation(IAPPurchaseData purchase)
    {
        // A missing receipt ends here, before analytics are sent or an attempt is counted.
        if (string.IsNullOrEmpty(purchase.receipt))
        {
            return Manager.Fail(purchase, IAPErrorCodes.NO_RECEIPT,
                "Server validation failed, product is null or has no receipt",
                "Server validation failed, product has no receipt");
        }

        Manager.Analytics.SendValidationServerAnalytics(
            purchase.Funnel, Manager.Queries.GetProductMetaData(purchase.productId),
            purchase.AdditionalAnalyticsParameters.Entries);
        // Form reads the bundle id from Product, so it has to be filled in before Request runs. A
        // product already set is kept.
        purchase.Product ??= Manager.GetIAPProductById(purchase.productId);

        // No verdict was read, so this is reported as a connection error and not as a refused
        // receipt.
        if (Parse(await Request(purchase)) is not { } reply)
        {
            return Manager.Fail(purchase, IAPErrorCodes.CONNECTION_ERROR,
                "No Response", "Server validation failed, server response is null");
        }

        // Compares the JSON kind, so a real boolean is needed: {"data":{"valid":true}} approves,
        // while "valid":"true" is a string and ends as NO_DATA, as does a missing "data" or
        // "valid".
        return (reply["data"] as JsonObject)?["valid"]?.GetValueKind() switch
        {
            JsonValueKind.True => Approve(purchase),
            JsonValueKind.False => Manager.Fail(purchase, IAPErrorCodes.VALIDATION_FAILED, DescribeRefusal(reply)),
            _ => Manager.Fail(purchase, IAPErrorCodes.NO_DATA, "Server validation failed, no data in response"),
        };
    }

    private static JsonObject? Parse(string reply)
    {
        // Parsing an empty text would throw and log an exception, though it only means that nobody
        // answered.
        if (reply.Length == 0)
            return null;

        try
        {
            // Well-formed JSON that is no object, such as [] or null, is thrown into the catch
            // below and treated like malformed text.
            return JsonNode.Parse(reply) as JsonObject ?? throw new JsonException("The reply is not an object.");
        }
        catch (JsonException exception)
        {
            Log.Exception(exception);
            return null;
        }
    }

    private static string DescribeRefusal(JsonObject reply)
    {
        // Entries of the array that are not objects are dropped, so an empty array gives the
        // heading line alone.
        if (reply["errors"] is not JsonArray errors)
            return "Server validation failed with no error message";

        return "Server validation failed. Error(s):\n" + string.Concat(errors.OfType<JsonObject>().Select(error =>
            $"Code {error["code"]}, {error["message"]} (httpStatus : {error["httpStatus"]})\n"));
    }

    /// <summary>The reply's text, empty when every attempt went unanswered.</summary>
    private async Task<string> Request(IAPPurchaseData purchase)
    {
        // The simulated text replaces the HTTP exchange, counts as one attempt and then goes
        // through the same parsing as a real reply.
        if (Manager.StaffTester is { } tester)
        {
            var simulated = await tester.SimulateServerResponse();
            purchase.validationAttempts++;
            return simulated;
        }

        // Without a player to name, the server is as good as unreachable, and the purchase is kept for later.
        if (ServicesManager.Instance?.GetService<QorLogin>() is not { } login)
            return "";

        var form = Form(purchase, login.GetAuthID());
        // Counts the sends after the first: with 1 the loop sends at most twice, with 0 or less
        // once.
        var retriesLeft = server.validationRetries;
        do
        {
            var response = await Http.Send(
                HttpRequest.Form(ValidateEndpoint, form) with { TimeoutSeconds = server.requestTimeout });
            purchase.validationAttempts++;
            // A 406 with a body is an answer, so it is returned for parsing and not retried. A
            // success with an empty body counts as unanswered.
            if ((response.IsSuccess || response.StatusCode == NotAcceptable) && response.Text.Length > 0)
                return response.Text;
        }
        while (retriesLeft-- > 0);
        return "";
    }

    private List<KeyValuePair<string, string>> Form(IAPPurchaseData purchase, string userId)
    {
        List<KeyValuePair<string, string>> form =
        [
            new("userId", userId),
            new("gameVersion", Platform.Version),
            new("funnelId", purchase.funnelId),
            new("entityId", applicationId.EntityId),
            new("receipt", purchase.receipt),
        ];
        // For other stores neither field is sent. A product without a bundle id still sends its
        // platform.
        var (platform, bundleId) = Manager.StoreController.Store.Platform switch
        {
            StorePlatform.Android => ("android", purchase.Product?.AndroidBundleId),
            StorePlatform.IPhone => ("ios", purchase.Product?.IosBundleId),
            _ => (null, null),
        };
        if (platform is not null)
            form.Add(new("platform", platform));
        if (bundleId is not null)
            form.Add(new("bundleId", bundleId));
        return form;
    }
}
