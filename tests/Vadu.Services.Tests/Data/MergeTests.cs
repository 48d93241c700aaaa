/*
 * Checks how data fetched from the backend is merged into the local cache: which side wins a
 * conflict, how text gets its type, and how queued changes and forced versions survive restarts. A
 * test sets one value locally and another in backend.Data, then fetches through Start, Restart or
 * FetchAllData. Flush sends queued changes up, so a test that calls it afterwards also sees
 * whether a losing value was still waiting.
 */
using Vadu.Engine.Storage;
using Vadu.Services.Data.Cache;

namespace Vadu.Services.Tests.Data;

public class MergeTests
{
    /// <summary>
    /// 5 fits an int and 2.5 a float. 9007199254740993 is 2^53 + 1, too large for an int and not
    /// exact as a double, so it stays text. "True" is stored as the text "true", and JSON keeps
    /// even its spacing.
    /// </summary>
    [Theory]
    [InlineData("5", 5)]
    [InlineData("2.5", 2.5f)]
    [InlineData("9007199254740993", "9007199254740993")]
    [InlineData("True", "true")]
    [InlineData("NaN", "NaN")]
    [InlineData("""{"a": 1}""", """{"a": 1}""")]
    public void A_key_that_this_device_lacks_is_typed_from_its_text(string remote, object stored)
    {
        using var backend = new FakeBackend { Data = { ["key"] = remote } };
        using var app = new DataDriver(backend).Start();

        Assert.Equal(stored, Preferences.Find("key"));
    }

    /// <summary>
    /// Null means that no comparer is set and the authority decides. The other two rows give the
    /// key a comparer that contradicts the authority, and the comparer wins.
    /// </summary>
    [Theory]
    [InlineData("ClientAuthority", null, "local")]
    [InlineData("ClientAuthority", true, "remote")]
    [InlineData("ServerAuthority", null, "remote")]
    [InlineData("ServerAuthority", false, "local")]
    public void A_keys_comparer_goes_before_the_authority(string authority, bool? prefersRemote, string winner)
    {
        using var backend = new FakeBackend { Data = { ["data"] = "remote" } };
        using var app = new DataDriver(backend);
        app.OverrideSettings(nameof(DataCacheOnlineConfig), $$"""{"authorityType":"{{authority}}"}""");
        if (prefersRemote is { } remote)
        {
            DataCacheOnlineConfig.Instance.SetComparer(
                "data", remote ? new ServerAuthorityKeyComparer() : new ClientAuthorityKeyComparer());
        }

        // Written before Start, so the merge during start-up already finds a local value to
        // compare.
        Preferences.SetString("data", "local");

        Assert.Equal(winner, app.Start().Cache.GetString("data"));
    }

    [Fact]
    public void A_value_that_lost_lingers_neither_in_memory_nor_in_the_queue()
    {
        const string Remote = """{"value":"remote"}""";
        using var backend = new FakeBackend();
        using var app = new DataDriver(backend).Start();
        DataCacheOnlineConfig.Instance.SetComparer("record", new ServerAuthorityKeyComparer());
        // This puts "local" both in memory and, through saveOnline, in the upload queue; losing
        // the merge must clear both.
        app.Cache.SetObject("record", "local", saveOnline: true, wrapInCacheObject: true);
        backend.Data["record"] = Remote;

        Assert.True(app.Await(app.Cache.FetchAllData()));
        // If "local" were still queued, this would write it over the backend's record, which the
        // assertion below reads.
        app.Flush();

        Assert.Equal(("remote", Remote), (app.Cache.GetObject<string>("record"), backend.Data["record"]));
    }

    [Fact]
    public void A_deletion_that_is_still_queued_is_not_undone_by_a_fetch()
    {
        using var backend = new FakeBackend { Data = { ["receipt"] = "paid" } };
        using var app = new DataDriver(backend).Start();

        // The backend was given this key, so the fetch at the next start could bring it back; the
        // waiting deletion has to win.
        app.Cache.DeleteKey("receipt");
        app.Restart();

        Assert.False(app.Cache.HasDataKey("receipt"));
    }

    [Fact]
    public void A_raised_version_forces_its_key_once_even_across_a_run_whose_fetch_failed()
    {
        using var backend = new FakeBackend();
        using var app = new DataDriver(backend).Start();
        app.Cache.SetString("data", "broken", saveOnline: true);
        app.Flush();
        // The backend now holds another value and a version of 2 for the key, which makes the next
        // start take the remote value over the local one.
        backend.Data["data"] = "repaired";
        backend.Data["OverrideVersions"] = """{"value":{"Versions":[{"Key":"data","Version":2}]}}""";

        app.Restart();
        Assert.Equal("repaired", app.Cache.GetString("data"));
        // Version 2 has been applied by now, so later changes by the player must hold against it.
        app.Cache.SetString("data", "played on", saveOnline: true);
        app.Flush();

        // In this run the versions cannot be fetched. That must not make the device forget that it
        // applied version 2, or the last start would put "played on" over "played offline".
        backend.Interfere = _ => LoopbackReply.Drop;
        app.Restart();
        app.Cache.SetString("data", "played offline", saveOnline: true);
        app.Flush();
        backend.Interfere = null;
        app.Restart();

        Assert.Equal("played offline", app.Cache.GetString("data"));
    }

    [Fact]
    public void A_reply_that_comes_after_a_later_fetch_has_ended_is_not_merged_under_the_running_game()
    {
        using var backend = new FakeBackend();
        using var app = new DataDriver(backend).Start();
        var release = new TaskCompletionSource();
        LoopbackReply stale = """{"status":1,"data":{"userData":[{"data_key":"key","data":"stale"}]}}""";
        var asked = 0;
        // The first fetch from here gets the held reply, and later ones get a 500.
        backend.Interfere = _ => asked++ == 0 ? stale with { HeldUntil = release.Task } : new(Status: 500);
        var slow = app.Cache.FetchAllData();
        // The held exchange is taken out of the tracked work so that the second fetch can be
        // awaited while the first still hangs; it is handed back after the release.
        var slowExchange = Background.TakeTracked();
        // Two requests are the one from start-up and the slow one. Waiting for both makes sure
        // that the slow fetch, not the next, receives the held reply.
        Assert.True(SpinWait.SpinUntil(() => backend.RequestsTo("data/get/all").Length == 2, app.Patience));
        Assert.False(app.Await(app.Cache.FetchAllData()));

        release.SetResult();
        Background.Track(Task.WhenAll(slowExchange));

        // The late reply is a valid success, yet its fetch reports false and its key is not
        // stored.
        Assert.False(app.Await(slow));
        Assert.False(app.Cache.HasDataKey("key"));
    }

    /// <summary>
    /// Text that is not JSON is reported as an error, whereas JSON of the wrong shape is passed
    /// over in silence. In both cases the merge goes on.
    /// </summary>
    [Theory]
    [InlineData("not json", true)]
    [InlineData("""{"value":[1]}""", false)]
    [InlineData("""{"value":{"Versions":null}}""", false)]
    public void An_unreadable_override_record_forces_nothing_and_stops_no_merge(string overrides, bool isReported)
    {
        using var backend = new FakeBackend { Data = { ["OverrideVersions"] = overrides, ["data"] = "remote" } };
        using var app = new DataDriver(backend);
        backend.Data["new"] = "remote";
        Preferences.SetString("data", "local");
        app.Start();

        // "data" exists on both sides and stays local because nothing forced it; "new" was missing
        // here and is taken from the backend.
        Assert.Equal(("local", "remote"), (app.Cache.GetString("data"), app.Cache.GetString("new")));
        Assert.Equal(isReported, app.Errors.Any(entry => entry.Exception?.Message.StartsWith("[DataCache]") is true));
    }
}
