namespace Vadu.Testing;

/// <summary>What a <see cref="LoopbackServer"/> answers. A text converts to a reply with status 200.</summary>
public sealed record LoopbackReply(string Body = "", int Status = 200)
{
    /// <summary>Closes the connection without a word.</summary>
    public static LoopbackReply Drop { get; } = new(Status: 0);

    /// <summary>Never answers. Each such request costs the driver its <see cref="EngineDriver.Patience"/>.</summary>
    public static LoopbackReply Hang { get; } = new() { HeldUntil = new TaskCompletionSource().Task };

    public Dictionary<string, string> Headers { get; init; } = [];

    public Task HeldUntil { get; init; } = Task.CompletedTask;

    public static implicit operator LoopbackReply(string body) => new(body);
}
