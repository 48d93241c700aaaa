/*
 * Tests where the game's remote settings come from: a download, the stored copy or the configs
 * built into the asset, and how version diffs are laid over them. Most tests set
 * backend.RemoteSettings, start the driver and read the outcome through GameOf. Restart with a
 * time away ages the stored copy, and the If-None-Match header shows whether the service asked for
 * a confirmation or a full download. The later tests work on the load, the storage and the JSON
 * check directly.
 */
using Vadu.Engine.Serialization;
using Vadu.Services.Data.Cache;
using Vadu.Services.Data.RemoteSettings;

namespace Vadu.Services.Tests.Data;

public class RemoteSettingsTests
{
    private const string FileName = "/vadu_android_prod.json";

    /// <summary>
    /// The app is version 3.0.0. In the first row 1.0 applies before 3.0.0 despite the order in the
    /// text, and each replaces "game" whole, leaving only c; 3.1 is too new and "beta" is no
    /// version. In the second row 1.0 and 01.0 are the same version, so neither applies.
    /// </summary>
    [Theory]
    [InlineData("""{"3.0.0":{"game":{"c":3}},"1.0":{"game":{"b":2}},"3.1":{"game":4},"beta":{}}""", """{"c":3}""")]
    [InlineData("""{"1.0":{"game":2},"01.0":{"game":3}}""", """{"a":1}""")]
    [InlineData("null", """{"a":1}""")]
    public void Diffs_up_to_this_version_replace_whole_members_or_none_apply(string diffs, string game)
    {
        using var backend = new FakeBackend();
        backend.RemoteSettings = """{"configs":{"game":{"a":1}},"diffs":""" + diffs + "}";
        using var app = new DataDriver(backend).Start();

        Assert.Equal(game, GameOf(app));
    }

    [Fact]
    public void A_copy_too_flat_to_count_as_stored_is_downloaded_again_instead_of_confirmed()
    {
        // "game" is a plain number, so the configs hold no object inside an object and the copy
        // does not count as stored. Sending its tag could bring a mere confirmation, with no
        // settings to use.
        using var backend = new FakeBackend { RemoteSettings = """{"configs":{"game":5},"diffs":{}}""" };
        using var app = new DataDriver(backend).Start();

        app.Restart();

        Assert.Equal("5", GameOf(app));
    }

    [Fact]
    public void The_stored_copy_serves_while_valid_and_is_then_confirmed_by_its_tag()
    {
        using var backend = new FakeBackend();
        backend.RemoteSettings =
            """{"rev":7,"configs":{"game":1,"remotesettings":{"delay":2,"delayType":"Hours"}},"diffs":{}}""";
        using var app = new DataDriver(backend).Start();

        // The settings set their own lifetime of 2 hours. After 1.5 hours no request is made; one
        // hour later, at 2.5, the copy has run out and its tag is sent.
        app.Restart(TimeSpan.FromHours(1.5));
        Assert.Null(Assert.Single(backend.RequestsTo(FileName)).Header("If-None-Match"));
        app.Restart(TimeSpan.FromHours(1));

        var storage = app.Get<RemoteSettingsDataStorage>();
        Assert.Equal(storage.ETag, backend.RequestsTo(FileName)[1].Header("If-None-Match"));
        Assert.Equal(("1", "7", true), (GameOf(app), storage.Revision, storage.IsValid));

        // Another build number makes the stored copy unfit for confirmation, so the third request
        // carries no tag.
        app.OverrideSettings("ApplicationId/ApplicationIdSettings", """{"_buildNumber":2}""");
        app.Restart();
        Assert.Null(backend.RequestsTo(FileName)[2].Header("If-None-Match"));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void An_outage_falls_back_on_the_stored_copy_and_the_built_in_one_is_never_pinned()
    {
        using var backend = new FakeBackend();
        using var app = new DataDriver(backend).Start();

        // Two days away let the stored copy run out, so each call has to ask the backend again. A
        // null reply leaves the normal answer in place.
        string GameAfter(LoopbackReply? reply)
        {
            backend.Interfere = request => request.Path == FileName ? reply : null;
            app.Restart(TimeSpan.FromDays(2));
            return GameOf(app);
        }

        Assert.Equal("""{"speed":1}""", GameAfter(new(Status: 500)));
        // An unreadable reply leads to other configs than the backend's; the next call shows that
        // they do not stick once a good answer comes.
        Assert.NotEqual("""{"speed":1}""", GameAfter("{{ garbage"));
        Assert.Equal("""{"speed":1}""", GameAfter(null));
    }

    /// <summary>
    /// No backend is served. With an unusable address the load still succeeds on the asset's
    /// built-in configs, but not when those are broken too.
    /// </summary>
    [Theory]
    [InlineData("""{"baseUrl":"no address"}""", true)]
    [InlineData("""{"baseUrl":"no address","dataAsJson":"{{"}""", false)]
    [InlineData("""{"dataAsJson":""}""", false)]
    public void A_load_succeeds_exactly_when_it_ends_with_configs(string settings, bool succeeds)
    {
        using var app = new DataDriver();
        app.OverrideSettings(nameof(RemoteSettingsScriptable), settings);
        var service = app.Start().Get<TarvexRemoteSettings>();

        Assert.Equal((succeeds, succeeds), (app.Await(service.UpdateCache()), service.HasData));
    }

    [Fact]
    public void A_copy_that_cannot_be_stored_still_serves_this_run_and_the_load_goes_on()
    {
        using var app = new DataDriver().Start();
        var asset = new RemoteSettingsScriptable { dataAsJson = """{"configs":{"game":{"a":1}},"diffs":{}}""" };
        // The load is run by hand against a storage whose Keep throws. The configs must still be
        // there, with the failure kept in Error and logged once.
        var load = new RemoteSettingsLoad(asset, new FullStorage());

        app.Await(load.Run());
        load.Report(buildNumber: 1);

        Assert.Equal("""{"a":1}""", load.Configs.Member("game").AsText());
        Assert.EndsWith(" DataStorage save failed", load.Error);
        var error = Assert.Single(app.Errors);
        Assert.Contains("] Failed to save json configs in DataStorage! System.IO.IOException: No space", error.Message);
    }

    /// <summary>
    /// The argument 2 is the depth asked for. A brace after an escaped quote is still inside the
    /// string and does not count, whereas "\\" is an escaped backslash, so the string ends there
    /// and the object in b counts. Two opening braces after a stray closing one are not enough.
    /// </summary>
    [Theory]
    [InlineData("""{"a":1}""", false)]
    [InlineData("""{"a":{}}""", true)]
    [InlineData("""{"a":"\"{"}""", false)]
    [InlineData("""{"a":"\\","b":{}}""", true)]
    [InlineData("}{{", false)]
    public void Data_means_an_object_inside_an_object(string json, bool hasData) =>
        Assert.Equal(hasData, JsonDataUtils.DoesJsonHaveData(json, 2));

    [Fact]
    public void The_older_layout_is_taken_over_while_valid_and_a_new_version_forgets_the_copy()
    {
        const string Older = """{"game":{"speed":2}}""";
        using var app = new DataDriver().Start();
        var (cache, storage) = (app.Get<DataCacheLocal>(), app.Get<RemoteSettingsDataStorage>());
        // The copy from start-up is cleared first, so that Init finds only the older layout, where
        // the configs stand directly under "remoteSettings". It is taken over because it is marked
        // valid.
        storage.SetDataStatusToDefault();
        cache.SetObject("remoteSettings", Older);
        storage.SetIsValid(true);
        storage.ResetService();
        storage.Init();
        Assert.Equal((Older, true), (storage.RemoteSettings, storage.DataExist));

        app.Run(25 * 3600, 600);
        Assert.False(storage.IsValid);

        // A new version empties the configs and records the version and build that the next copy
        // will belong to.
        storage.ResetDataForVersion("2.0", 7);
        Assert.Equal(("", "2.0", 7), (storage.RemoteSettings, storage.AppVersion, storage.AppBuildId));
    }

    private static string GameOf(DataDriver app) => app.Get<TarvexRemoteSettings>().GetGameData().AsText();
}

/// <summary>
/// Fails only when a copy is to be kept; the message starts with the "No space" that the log
/// assertion looks for.
/// </summary>
internal sealed class FullStorage : RemoteSettingsDataStorage
{
    internal override void Keep(string configs, string version, string revision, string tag) =>
        throw new IOException("No space left on the device");
}
