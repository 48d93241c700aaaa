/*
 * Checks when values written with saveOnline leave the device and what the upload contains. The
 * tests write through the cache, then either step a few frames to see whether the cache uploads by
 * itself or call Flush to force it. The result is read from the requests the fake backend received
 * on the save route or from its Data. The rest covers failed uploads, a server that appears later,
 * and an install that has not yet seen the backend's save.
 */
using Vadu.Services.Data.Cache;

namespace Vadu.Services.Tests.Data;

public class UploadTests
{
    private const string Route = "/tarvex.vadu/player/data/save/multiple";

    [Fact]
    public void The_tenth_write_sends_the_last_value_of_each_key()
    {
        using var backend = new FakeBackend();
        using var app = new DataDriver(backend).Start();
        var cache = app.Cache;

        // Start-up has queued two keys already.
        cache.SetString("data", "first", saveOnline: true);
        cache.SetString("data", """{"gems":5}""", saveOnline: true);
        cache.SetBool("flag", true, saveOnline: true);
        cache.SetFloat("spent", 0.1f, saveOnline: true);
        cache.SetLong("when", 5, saveOnline: true);
        cache.SetInt("gone", 1, saveOnline: true);
        // Written without saveOnline, so it must be missing from the expected upload.
        cache.SetInt("private", 1);
        // A deleted key is still sent, with an empty string as its value, so that the backend
        // learns of the deletion.
        cache.DeleteKey("gone");
        app.Step(5);
        Assert.Empty(backend.RequestsTo(Route));
        // Two writes from start-up, six online sets (data counts twice) and the delete make nine,
        // which send nothing. This one is the tenth and sets off the upload.
        cache.SetObject("list", new[] { 1 }, saveOnline: true, wrapInCacheObject: true);
        app.Step(5);

        // The spaces inside the quotes are needed because the text itself begins and ends with a
        // quote, which may not touch the raw literal's delimiters. They are stripped along with
        // the line breaks before the comparison, which works only as long as no expected value
        // contains a space.
        const string NoVersions = """ "{\"value\":{\"Versions\":[]}}" """;
        var expected = $$"""
            {"OverrideVersions":{{NoVersions}},"TarvexUserId":"{{Platform.DeviceId}}","data":"{\"gems\":5}","flag":1,
            "spent":0.1,"when":"5","gone":"","list":"{\"value\":[1]}","VersionsOverWritten":{{NoVersions}}}
            """;
        Assert.Equal(
            string.Concat(expected.Split(' ', '\n')), Assert.Single(backend.RequestsTo(Route)).Form["data"]);
    }

    [Fact]
    public void A_write_ten_seconds_after_the_last_upload_goes_at_once()
    {
        using var backend = new FakeBackend();
        using var app = new DataDriver(backend).Start();
        app.Flush();
        app.Run(9);
        app.Cache.SetInt("level", 1, saveOnline: true);
        // Nine seconds and this one make ten since the flush, yet level is still not sent: time
        // alone starts no upload. The next write does, and it carries the newer value 2.
        app.Run(1);
        Assert.False(backend.Data.ContainsKey("level"));

        app.Cache.SetInt("level", 2, saveOnline: true);
        app.Step(5);

        Assert.Equal("2", backend.Data["level"]);
    }

    [Fact]
    public void A_failed_upload_is_queued_again_under_newer_values()
    {
        using var backend = new FakeBackend();
        using var app = new DataDriver(backend).Start();
        // The reply arrives as a normal response, and its status of 2 alone must count as a
        // failure.
        backend.Interfere = _ => """{"status":2}""";
        app.Cache.SetInt("kept", 1, saveOnline: true);
        app.Cache.SetInt("changed", 1, saveOnline: true);
        app.Cache.Save(upload: true);
        // No frame has passed since Save, so this write lands before the failure is handled.
        // Putting the failed values back must restore kept but must not overwrite the 2 with the 1
        // that was sent.
        app.Cache.SetInt("changed", 2, saveOnline: true);
        app.Step(5);

        backend.Interfere = null;
        app.Flush();

        Assert.Equal(("1", "2"), (backend.Data["kept"], backend.Data["changed"]));
    }

    [Fact]
    public void What_was_written_before_there_was_a_server_goes_up_when_there_is_one()
    {
        using var backend = new FakeBackend();
        using var app = new DataDriver().Start();
        app.Cache.SetInt("noAds", 1, saveOnline: true);

        backend.Serve(app);
        app.Restart();
        app.Flush();

        Assert.Equal(("1", Platform.DeviceId), (backend.Data["noAds"], backend.Data["TarvexUserId"]));
    }

    /// <summary>
    /// Until the backend's data has been fetched once, nothing may be uploaded, since it could
    /// overwrite a save from an earlier install. After the fetch, data goes up only if the backend
    /// had none, while noAds, which the backend lacks in both cases, goes up either way.
    /// </summary>
    [Theory]
    [InlineData(true, "old colony")]
    [InlineData(false, "new colony")]
    public void An_install_that_never_heard_from_the_backend_uploads_only_over_nothing(bool hasSave, string expected)
    {
        using var backend = new FakeBackend();
        if (hasSave)
            backend.Data["data"] = "old colony";
        // Drops only the request that fetches the saved data; null lets the others through to the
        // backend's normal answer.
        backend.Interfere = request => request.Path.EndsWith("data/get/all") ? LoopbackReply.Drop : null;
        using var app = new DataDriver(backend).Start();
        app.Cache.SetString("data", "new colony", saveOnline: true);
        app.Cache.SetInt("noAds", 1, saveOnline: true);
        app.Flush();
        Assert.Empty(backend.RequestsTo(Route));

        backend.Interfere = null;
        app.Flush();
        Assert.Equal(expected, backend.Data["data"]);

        app.NewProcess();
        // The comparer is set between the new process and its start, so it is in place when local
        // and remote values are compared. Both sides must then agree on the same value.
        DataCacheOnlineConfig.Instance.SetComparer("data", new ServerAuthorityKeyComparer());
        app.Start().Flush();
        Assert.Equal((expected, expected), (app.Cache.GetString("data"), backend.Data["data"]));
        Assert.Equal("1", backend.Data["noAds"]);
    }
}
