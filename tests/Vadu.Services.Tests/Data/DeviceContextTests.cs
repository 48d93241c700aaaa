/*
 * Covers what the data services learn about the device: its location, looked up through the
 * backend, and its advertising id. The location tests start the full driver and count requests to
 * the lookup path. The advertising id tests build IdfaManager by hand over different sources,
 * which share the id kept by the running app.
 */
using Vadu.Services.Data.Cache;
using Vadu.Services.Data.Context;
using Vadu.Services.Foundation.Logging;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.Scheduling;

namespace Vadu.Services.Tests.Data;

public class DeviceContextTests
{
    [Fact]
    public void The_location_is_looked_up_once_a_day_and_outlives_an_outage()
    {
        using var backend = new FakeBackend();
        using var app = new DataDriver(backend).Start();
        // 23 hours is still within the day, so no new lookup is made. The next restart comes at 25
        // hours, when the record is due but requests are dropped, so the stored place has to stay.
        app.Restart(TimeSpan.FromHours(23));
        backend.Interfere = _ => LoopbackReply.Drop;

        app.Restart(TimeSpan.FromHours(2));

        var place = app.Get<GeoLocationService>().GeoLocationData;
        Assert.Equal(("NO", "unknown"), (place.CountryCode, place.City));
        Assert.Equal("ip=203.0.113.7", Assert.Single(backend.RequestsTo("/json.gp")).Query);
    }

    [Fact]
    public void An_echo_that_is_no_address_goes_no_further()
    {
        // The reply to "/" is the address that goes into the lookup's query, where "&a=1" would
        // add a parameter of its own. Null leaves a request to the backend's normal answer.
        using var backend = new FakeBackend { Interfere = request => request.Path == "/" ? new("1.2.3.4&a=1") : null };
        using var app = new DataDriver(backend).Start();

        Assert.Empty(backend.RequestsTo("/json.gp"));
    }

    [Fact]
    public void A_record_without_a_country_replaces_one_with_only_if_it_knows_enough_more()
    {
        var held = new GeoLocationData { geoplugin_countryCode = "NO" };

        // Losing the country needs more than one gain: a city alone is refused, while a city and a
        // region together are accepted.
        Assert.False(held.ShouldChangeFor(new() { geoplugin_city = "Oslo" }));
        Assert.True(held.ShouldChangeFor(new() { geoplugin_city = "Oslo", geoplugin_region = "Oslo" }));
    }

    [Fact]
    public void A_blank_or_failing_advertising_id_never_replaces_the_last_good_one()
    {
        using var app = new DataDriver().Start();
        // This call stores "good"; the managers below are new objects and can get it only from
        // there.
        new IdfaManager(new Source(() => "good")).GetIdfa();

        Assert.Equal("good", new IdfaManager(new Source(() => throw new IOException())).GetIdfa());
        Assert.Equal("good", new IdfaManager(new NoAdvertisingId()).GetIdfa());
    }

    [Fact]
    public void The_advertising_id_step_succeeds_without_an_analytics_centre()
    {
        using var app = new EngineDriver();
        // AnalyticsCenter is left out of the list on purpose, and the step must still report
        // success.
        var registry = app.StartServices(
            typeof(QorLogger), typeof(MainThreadExecutor), typeof(DataCacheLocal), typeof(IdfaManager));

        Assert.Equal(ServiceStatus.SUCCESS, registry.GetServiceStatus<IdfaManager>());
    }

    /// <summary>
    /// Takes a delegate so that a test can make the source throw as well as return an id.
    /// </summary>
    private sealed class Source(Func<string> id) : IAdvertisingIdSource
    {
        public string GetAdvertisingId() => id();

        public USER_CONSENT GetUserConsent() => USER_CONSENT.Denied;
    }
}
