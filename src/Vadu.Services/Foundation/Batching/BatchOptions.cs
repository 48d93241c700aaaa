namespace Vadu.Services.Foundation.Batching;

/// <summary>The limits of a batch manager, and where it stores. A time or item limit of 0 is not used.</summary>
public sealed record BatchOptions(
    int TimeFrameInSeconds, int ItemsLimitPerBatch, string DatacacheSuffix, int MaxBatchesToKeep)
{
    private const uint LongestTimeFrame = 90;
    private const uint MostBatches = 50_000;

    /// <summary>The last argument has no effect: a full store refuses new entries and keeps the old.</summary>
    public static BatchOptions WithSizeAndTimeLimit(
        uint timeFrameInSeconds, uint itemsLimitPerBatch, string? dataCacheSuffix, uint maxBatchesToKeep,
        uint amountToDeleteOnMaxReached = 0)
    {
        if (timeFrameInSeconds == 0 && itemsLimitPerBatch == 0)
            throw new ArgumentException("Either a time or items limit must be used to use the BatchManager.");
        if (string.IsNullOrEmpty(dataCacheSuffix))
            throw new ArgumentException("You must provide a non null nor empty string as datacacheSuffix.");

        return new BatchOptions(
            (int)Math.Min(timeFrameInSeconds, LongestTimeFrame),
            int.CreateSaturating(itemsLimitPerBatch),
            dataCacheSuffix,
            (int)Math.Min(maxBatchesToKeep, MostBatches));
    }
}
