namespace Vadu.Services.DevTools.Sharing;

/// <summary>One sending of the log: a summary in a channel or to a user, and the rest in its thread.</summary>
internal abstract class LogShare(SlackClient slack, LogReport report, string target, bool isUser)
{
    public const string BackupChannel = "#share-logs";
    public const string Prefix = "InGameEditor: Sharing Logs: ";

    protected const string NoResponse = "No response from request";
    protected const string InvalidList = "invalid parsing from slack response";
    protected const string UnknownChannel = "channel_not_found";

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

    /// <summary>Posts the summary. When the channel is unknown, the share moves to the backup channel.</summary>
    /// <returns>The last reply, and the name of the channel that was given up, if any.</returns>
    protected async Task<(SlackReply? Reply, string? Unknown)> PostSummary()
    {
        var reply = await slack.PostMessage(report.Summary, Address);
        if (isUser || Target == BackupChannel || reply?.IsRefusedWith(UnknownChannel) != true)
            return (reply, null);

        var unknown = Target;
        Target = Address = BackupChannel;
        return (await slack.PostMessage(report.Summary, Address), unknown);
    }

    protected static void WarnOfBackup(string reason) =>
        Log.Warning($"{Prefix}{reason}\nSuccessfully sent on the Slack backup channel! Check on {BackupChannel}");

    protected sealed class ShareException(string message) : Exception(message);
}
