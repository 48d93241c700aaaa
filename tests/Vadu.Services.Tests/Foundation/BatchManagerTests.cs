/*
 * Checks how BatchManager groups entries, keeps them in Preferences and hands them over with
 * retries. Start brings up the needed services and builds a manager whose handler is Process.
 * Process notes the entries and the attempt number in _handed and answers with the current
 * _verdict, which a test can swap between passes. Restarting the driver's process and calling
 * Start again shows what was saved.
 */
using Vadu.Engine.Storage;
using Vadu.Services.Data.Cache;
using Vadu.Services.Foundation.Batching;
using Vadu.Services.Foundation.Logging;
using Vadu.Services.Foundation.Scheduling;

namespace Vadu.Services.Tests.Foundation;

public class BatchManagerTests
{
    private readonly List<string> _handed = [];
    private Func<Batch<string>, BATCH_RESPONSE> _verdict = _ => BATCH_RESPONSE.REMOVE;

    [Fact]
    public void BatchesTakeOneOverTheLimitAndOutliveTheProcess()
    {
        using var app = new EngineDriver();
        var ids = Add(Start(app), "abcdefg");
        Assert.Equal("", ids[^1]);
        // The id doubles as the Preferences key and is replaced by a fixed text, so the whole JSON
        // can be compared.
        Assert.Equal(
            """{"value":{"itemsToBatch":["a","b"],"id":"ID","creationTsInSeconds":1899709200,"attempts":0}}""",
            Preferences.GetString(ids[0]).Replace(ids[0], "ID"));

        app.Step();
        app.NewProcess(killed: true);
        Start(app);

        // Two entries fill a batch, and the newest batch goes first; g is in none of the three.
        Assert.Equal(["ef 1", "cd 1", "ab 1"], _handed);
        Assert.False(Preferences.HasKey(ids[0]));
        Assert.Equal("""{"value":[]}""", Preferences.GetString("BatchManager_batches_test"));
    }

    [Fact]
    public void AThrowRetriesAStopEndsThePassAndTheTimerRestsOutOfFocus()
    {
        using var app = new EngineDriver();
        Add(Start(app), "abcde");
        _verdict = batch => batch.Count == 1 ? throw new IOException() : BATCH_RESPONSE.STOP_PROCESSING_QUEUE;

        app.App.SetFocus(false);
        app.Run(12);
        // The throw leaves e in place and the pass goes on to cd, whose verdict ends it before ab;
        // twelve seconds without focus bring no second pass.
        Assert.Equal(["e 1", "cd 1"], _handed);

        _verdict = _ => BATCH_RESPONSE.REMOVE;
        app.App.SetFocus(true);
        app.Run(12);
        Assert.Equal(["e 1", "cd 1", "e 2", "cd 2", "ab 1"], _handed);
    }

    [Theory]
    [InlineData("{broken")]
    [InlineData("{}")]
    [InlineData("""{"value":{"itemsToBatch":null}}""")]
    public void AnUnreadableBatchDoesNotBlockTheOlderOnes(string damaged)
    {
        using var app = new EngineDriver();
        var ids = Add(Start(app), "abc");
        Preferences.SetString(ids[2], damaged);
        app.Step();
        app.NewProcess(killed: true);
        Start(app);

        Assert.Equal(["ab 1"], _handed);
        Assert.False(Preferences.HasKey(ids[2]));
    }

    [Fact]
    public void LegacyListsAreTakenOver()
    {
        using var app = new EngineDriver();
        Preferences.SetString("OnProcessBatchestest", """{"value":[{"itemsToBatch":["a"],"id":"1","attempts":4}]}""");
        Preferences.SetString("FailedBatchestest", """{"value":[{"itemsToBatch":["b"],"id":"2"}]}""");
        app.Await(Start(app).Flush());

        // Attempts carry over, so the stored 4 becomes 5, and a missing count starts at 0.
        Assert.Equal(["b 1", "a 5"], _handed);
        Assert.False(Preferences.HasKey("FailedBatchestest"));
    }

    private static string[] Add(BatchManager<string> manager, string entries) =>
        [.. entries.Select(entry => manager.AddToBatch($"{entry}"))];

    private BatchManager<string> Start(EngineDriver app)
    {
        app.StartServices(typeof(QorLogger), typeof(MainThreadExecutor), typeof(DataCacheLocal));
        return new BatchManager<string>(Process, BatchOptions.WithSizeAndTimeLimit(5, 1, "test", 3), "Test");
    }

    private Task<BATCH_RESPONSE> Process(Batch<string> batch)
    {
        // Noted before the verdict runs, so an attempt that throws is recorded too.
        _handed.Add($"{string.Concat(batch.Items)} {batch.Attempts}");
        return Task.FromResult(_verdict(batch));
    }
}
