namespace Vadu.Services.DevTools.Sharing;

/// <summary>One sending of the log: a summary in a channel or to a user, and the rest in its thread.</summary>
internal abstract class LogShare(SlackClient slack, LogReport report, string target, bool isUser)
{
    public const string BackupChannel = "#share-logs";
    public const string Prefix = "InGameEditor: Sharing Logs: ";

    protected const string NoResponse = "No response from request";
    protected const string InvalidList = "invalid parsing from slack response";

    private const string UnknownChannel = "channel_not_found";

    /// <summary>The channel or the user as staff know it.</summary>
    public string Target { get; private set; } = target;

    public bool IsUser => isUser;

    public LogReport Report => report;

    protected SlackClient Slack => slack;

    /// <summary>The channel or the user as the service is told it.</summary>
    protected string Address { get; set; } = target;

    /// <summary>Ends with null when everything has been sent, and otherwise with the reason why not.</summary>
    /// <param name="onSettled">Called once it is clear where the log goes.</param>
    public async Task<string?> Run(Action onSettled)
    {
        try
        {
            await Send(onSettled);
            return null;
        }
        catch (ShareException failure)
        {
            return failure.Message;
        }
    }

    protected abstract Task Send(Action onSettled);

    /// <summary>Logs a line, and gives the exception that ends the share.</summary>
    protected static Exception Failure(string error, string? line = null, LogKind kind = LogKind.Info)
    {
        if (line is not null)
            Log.Write(new LogEntry(kind, Prefix + line));
        return new ShareException(error);
    }

    /// <summary>Gives a good reply back. Any other ends the share, with a line that says what was being done.</summary>
    protected SlackReply Expect(SlackReply? reply, string doing) => reply switch
    {
        null => throw Failure(NoResponse, $"{NoResponse} when {doing}: {Target}"),
        { IsOk: false } => throw Failure(reply.Problem, $"Error when {doing}: {Target}: {reply.Problem}"),
        _ => reply,
    };

    /// <summary>Posts the summary, in the backup channel if need be, and gives its thread.</summary>
    protected async Task<string> PostSummary(Func<string, string> backupWarning)
    {
        var reply = await slack.PostMessage(report.Summary, Address);
        if (isUser || Target == BackupChannel || reply?.IsRefusedWith(UnknownChannel) != true)
            return Expect(reply, "sending request to slack channel").Ts;

        var unknown = Target;
        Target = Address = BackupChannel;
        reply = await slack.PostMessage(report.Summary, Address);
        if (reply is not { IsOk: true })
        {
            var error = reply is null ? NoResponse
                : reply.HasSuccessStatus ? reply.Problem
                : $"{UnknownChannel} {reply.Problem}";
            var line = $"{NotFound(unknown)}\nFailed to backup on {Target} channel: {error}";
            throw Failure(error, line, LogKind.Warning);
        }

        Log.Warning(Prefix + backupWarning(unknown)
            + $"\nSuccessfully sent on the Slack backup channel! Check on {Target}");
        return reply.Ts;
    }

    protected static string NotFound(string channel) =>
        $"Error when sending message to slack channel: {channel}: {UnknownChannel}.";

    private sealed class ShareException(string message) : Exception(message);
}
