/*
 * Follows a paid purchase through server validation: what is posted, how each reply is judged, and
 * what is kept when no usable reply comes. A LoopbackServer answers the requests and a
 * ScriptedStore supplies the payment. The dividing line is between a refusal, which closes the
 * purchase, and a connection error, which leaves it pending for another try. Only an explicit yes
 * grants the product and adds to the total spent.
 */
using Vadu.Engine.Storage;
using Vadu.Services.Data.Identity;
using Vadu.Services.Data.Login;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Monetisation.Purchases;
using Vadu.Services.Monetisation.Purchases.Store;
using Vadu.Services.Monetisation.Purchases.Validation;
using static Vadu.Services.Monetisation.Purchases.IAPErrorCodes;

namespace Vadu.Services.Tests.Monetisation.Purchases;

public class ValidationTests
{
    private const string Valid = """{"data": {"valid": true}}""";

    private const string Refusal = """
        {"data": {"valid": false}, "errors": [
            {"code": 7, "message": "Forged", "httpStatus": 406}, {"code": 8, "message": "Old", "httpStatus": 410}]}
        """;

    [Theory]
    [InlineData(StorePlatform.Other)]
    [InlineData(StorePlatform.Android, "platform=android", "bundleId=android.gems")]
    public void PostsTheReceiptWithThePlayersIdentity(StorePlatform platform, params string[] platformFields)
    {
        using var server = new LoopbackServer(_ => Valid);
        var store = new ScriptedStore { Platform = platform };
        using var app = new MonetisationDriver { Store = store }.ValidatingAt(server).Start();

        var purchase = app.Await(app.Buy("gems", "funnel-1"));

        var request = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/api/public/iap/validate"), (request.Method, request.Path));
        // Compared as a sequence, so the order of the form fields matters too. On Android two more
        // fields follow the receipt; otherwise platformFields is empty and adds nothing.
        Assert.Equal(
            [
                $"userId={ServicesManager.Require<QorLogin>().GetAuthID()}",
                $"gameVersion={Platform.Version}",
                "funnelId=funnel-1",
                $"entityId={ServicesManager.Require<ApplicationIdService>().EntityId}",
                $"receipt={store.Receipt}",
                .. platformFields,
            ],
            request.Form.Select(field => $"{field.Key}={field.Value}"));
        Assert.Equal(IAPStatus.SuccessValidation, purchase.status);
        // The order id is taken from the receipt only on Android, although both cases send the
        // same receipt.
        Assert.Equal(platform == StorePlatform.Android ? "order-1" : "", purchase.orderId);
    }

    /// <summary>
    /// A 500 or an empty body is tried twice. A body that is not a JSON object counts as a
    /// connection error too, but after one attempt. The 500 case carries a valid yes, which must
    /// not count; the 406 case shows that a refusal's body is read despite its status.
    /// </summary>
    [Theory]
    [InlineData(500, Valid, CONNECTION_ERROR, 2, "No Response")]
    [InlineData(200, "", CONNECTION_ERROR, 2, "No Response")]
    [InlineData(200, "<html>", CONNECTION_ERROR, 1, "No Response")]
    [InlineData(200, "[true]", CONNECTION_ERROR, 1, "No Response")]
    [InlineData(200, """{"errors": []}""", NO_DATA, 1, "Server validation failed, no data in response")]
    [InlineData(200, """{"data": 1}""", NO_DATA, 1, "Server validation failed, no data in response")]
    [InlineData(200, """{"data": {"valid": false}}""", VALIDATION_FAILED, 1,
        "Server validation failed with no error message")]
    [InlineData(406, Refusal, VALIDATION_FAILED, 1,
        "Server validation failed. Error(s):\nCode 7, Forged (httpStatus : 406)\nCode 8, Old (httpStatus : 410)\n")]
    public void GrantsNothingWithoutAYes(int status, string body, int errorCode, int attempts, string message)
    {
        using var server = new LoopbackServer(_ => new LoopbackReply(body, status));
        using var app = new MonetisationDriver { Store = new() }.ValidatingAt(server).Start();

        var purchase = app.Await(app.Buy("gems"));

        Assert.Equal(
            (IAPStatus.Failure, errorCode, message), (purchase.status, purchase.errorCode, purchase.errorMessage));
        Assert.Equal((attempts, attempts), (purchase.validationAttempts, server.Requests.Count));
        // Connection errors keep the paid purchase for later. A reply that lacks data or says no
        // removes it.
        Assert.Equal(errorCode == CONNECTION_ERROR ? 1 : 0, app.Pending.Count);
        Assert.Equal(0, app.Purchases.GetTotalAmountSpent());
    }

    [Fact]
    public void APaidPurchaseOutlivesASilentServerAndARestart()
    {
        using var server = new LoopbackServer(_ => LoopbackReply.Hang);
        using var app = new MonetisationDriver { Store = new() }.ValidatingAt(server).Start();
        app.Patience = TimeSpan.FromMilliseconds(20);
        var buying = app.Buy("gems", "funnel-1");
        // 110 simulated seconds of silence are not yet enough to give up; the error comes after
        // that.
        app.Run(110, secondsEach: 1);
        Assert.False(buying.IsCompleted);
        Assert.Equal(CONNECTION_ERROR, app.Await(buying).errorCode);

        app.Patience = TimeSpan.FromSeconds(5);
        server.Answer = _ => Valid;
        app.Restart();
        // Pins the saved format exactly, including key order and the status stored as a number.
        // Renaming a field or renumbering the status would make purchases saved by players
        // unreadable or change their meaning. The line breaks are only for reading and are removed
        // before comparing.
        Assert.Equal(
            """
            {"value":[{"Context":{"m_keys":["Id"],"m_values":["item"]},
            "AdditionalAnalyticsParameters":{"m_keys":[],"m_values":[]},"status":6,"productId":"gems",
            "receipt":"{\"orderId\":\"order-1\"}","funnelId":"funnel-1","source":"card","location":"shop",
            "validationAttempts":2,"errorMessage":"No Response","errorCode":100,"orderId":""}]}
            """.ReplaceLineEndings(""),
            Preferences.GetString(IAPPersistantData.IAP_IN_PROGRESS_CACHE_KEY));

        // Uses only what was loaded from storage, and the context comes back with it, so the game
        // still knows what to hand over.
        var recovered = app.Await(app.Purchases.Transactions.ProcessPendingPurchase(app.Pending[0]));

        Assert.Equal((IAPStatus.SuccessValidation, "item"), (recovered.status, recovered.Context["Id"]));
        Assert.Empty(app.Pending);
        Assert.Equal(4.99f, app.Purchases.GetTotalAmountSpent());
    }

    [Fact]
    public void OnlyTheLocalStoreWithoutAServerIsApprovedUnseen()
    {
        // Each driver is disposed before the next one starts, because they share static state such
        // as ServicesManager.Instance.
        using (var local = new MonetisationDriver().Start())
            Assert.IsType<IAPServerValidatorAlwaysApprove>(local.Purchases.ServerValidator);

        using var server = new LoopbackServer();
        using (var withServer = new MonetisationDriver().ValidatingAt(server).Start())
            Assert.IsType<IAPServerValidator>(withServer.Purchases.ServerValidator);

        using var otherStore = new MonetisationDriver { Store = new() }.Start();
        // A store other than the local one gets no automatic approval: without a server address
        // the purchase fails as a connection error.
        Assert.Equal(CONNECTION_ERROR, otherStore.Await(otherStore.Buy("gems")).errorCode);
    }

    [Fact]
    public void StaffCanSimulateARefusal()
    {
        // This tester result yields a refusal without a server, yet it counts as one validation
        // attempt.
        using var app = new MonetisationDriver { Store = new() }.AsStaff("""{"serverValidationResult": 3}""").Start();

        var purchase = app.Await(app.Buy("gems"));

        Assert.Equal((VALIDATION_FAILED, 1), (purchase.errorCode, purchase.validationAttempts));
        Assert.Contains("Code 442, Fake receipt was deemed invalid", purchase.errorMessage);
    }
}
