using Vadu.Services.Foundation.Clocks;

namespace Vadu.Services.Foundation.Batching;

/// <summary>What is to become of a batch that has been handed over.</summary>
public enum BATCH_RESPONSE
{
    REMOVE,
    RETRY,

    /// <summary>Keeps the batch, and leaves the older ones for the next flush too.</summary>
    STOP_PROCESSING_QUEUE,
}

/// <summary>Entries that are stored, and later processed, together.</summary>
public sealed class Batch<T>
{
    public List<T> itemsToBatch = [];
    public string id = "";
    public long creationTsInSeconds;
    public int attempts;

    public Batch()
    {
    }

    /// <summary>Rebuilds a batch from an older store, whose count of queue retries has no use any more.</summary>
    public Batch(int timestampInSec, List<T> items, int attempts, int queueRetriesCount, string batchId) =>
        (creationTsInSeconds, itemsToBatch, this.attempts, id) = (timestampInSec, items, attempts, batchId);

    public IReadOnlyList<T> Items => itemsToBatch;
    public int Count => itemsToBatch.Count;
    public string ID => id;

    /// <summary>How often the batch has been handed over, the present time included.</summary>
    public int Attempts => attempts;

    internal static Batch<T> Open() =>
        new() { id = Guid.NewGuid().ToString("N"), creationTsInSeconds = DateUtilities.GetTimestampSeconds() };
}
