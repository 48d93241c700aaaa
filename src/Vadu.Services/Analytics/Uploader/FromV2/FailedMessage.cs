using System.Text.Json.Nodes;
using Vadu.Engine.Serialization;
using Vadu.Services.Data.Cache;
using Vadu.Services.Foundation.Batching;

namespace Vadu.Services.Analytics.Uploader.FromV2;

/// <summary>A request that the older uploader could not send.</summary>
internal sealed class FailedMessage
{
    public string endPoint = "";
    public string dataString = "";
    public string batchId = "";
    public int ownRetryCount = 1;
    public int queueRetryCount = 0;
    public int creationTs = 0;

    public bool IsEmpty => new[] { endPoint, dataString, batchId }.Any(string.IsNullOrEmpty);

    /// <summary>Null when there is nothing in it to send.</summary>
    public Batch<SerializableJSONNode>? ToBatch() =>
        !IsEmpty && Json.ParseOrNull(dataString).Member("messages") is JsonArray messages
            ? new(
                creationTs, [.. messages.Select(SerializableJSONNode.FromJSONNode)],
                ownRetryCount, queueRetryCount, batchId)
            : null;
}

/// <summary>The older uploader's queue of them.</summary>
internal sealed class FailedMessagesDataStore
{
    public List<FailedMessage?>? queue = null;
}
