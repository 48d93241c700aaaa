/*
 * Posts a summary, then uploads the full log as a file in that message's thread. Send awaits its
 * calls one by one, since the later ones need the address, the channel id or the thread timestamp
 * that the earlier ones give. A step that gets no usable reply throws what Failure builds, which
 * ends Send, and LogShare.Run turns it into the returned error text. Most of the helpers exist to
 * word the log line for the step that failed.
 */
namespace Vadu.Services.DevTools.Sharing;

/// <summary>Shares the log as a file in the summary's thread, and logs which of its many calls failed.</summary>
internal sealed class FileLogShare(SlackClient slack, LogReport report, string target, bool isUser)
    : LogShare(slack, report, target, isUser)
{
    private const string Messaging = "when sending message to slack channel";
    private const string Requesting = "when sending request to slack channel";

    protected override async Task Send(Action onSettled)
    {
        // The name is looked up before onSettled, so an unknown user fails while the request
        // dialog is still open to correct it.
        if (IsUser)
            Address = await FindUser();
        onSettled();

        var thread = await OpenThread();
        if (Report.SingleMessage is { } message)
            await PostDetail(message, thread);

        // This has to follow OpenThread, which may have moved Target to the backup channel. The
        // file must go to the channel that holds the thread.
        var id = IsUser ? Address : await FindChannel();
        await Upload(await Background.Run(Report.WriteFile), id, thread);
    }

    /// <summary>
    /// An empty context would leave a blank at the end of the line, so it is trimmed.
    /// </summary>
    private static Exception Silence(string context) => Failure(NoResponse, $"{NoResponse} {context}".TrimEnd());

    /// <param name="invalid">What is being looked for, and the error when the list cannot be read.</param>
    private static string FindId(
        SlackReply reply, string list, string kind, string name, (string Id, string Error) invalid)
    {
        // A reply without the list is told apart from a list that lacks the name: the first throws
        // invalid.Error, the second names what was not found.
        if (!reply.HasList(list))
        {
            var line = $"Invalid parsing from slack response when finding {invalid.Id}. {reply.Problem}";
            throw Failure(invalid.Error, line, LogKind.Error);
        }

        return reply.FindId(list, name) ?? throw Failure(
            $"no corresponding {kind} ID for {name}",
            $"No corresponding {kind} ID found with this {kind} name: {name}",
            LogKind.Error);
    }

    private Exception Refusal(SlackReply reply, string doing) =>
        Failure(reply.Problem, $"Error {doing}: {Target}: {reply.Problem}");

    /// <summary>Gives a good reply back. Any other ends the share, with a line that says what was being done.</summary>
    private SlackReply Expect(SlackReply reply, string onRefusal, string? onBadStatus = null) =>
        reply.IsOk ? reply : throw Refusal(reply, reply.HasSuccessStatus ? onRefusal : onBadStatus ?? onRefusal);

    private async Task<string> FindUser()
    {
        const string NoList = "No response from users list";
        var reply = await Slack.ListMembers() ?? throw Failure(NoList, NoList, LogKind.Error);
        if (!reply.HasSuccessStatus)
            throw Refusal(reply, "when sending request to slack user");
        try
        {
            return FindId(reply, "members", "user", Target, ("user id", InvalidList));
        }
        catch (ShareException failure)
        {
            // FindId has already logged its own line. This adds one that names the user and keeps
            // the same short message for the caller.
            throw Failure(failure.Message, $"No user found in slack: {Target}: {failure.Message}");
        }
    }

    private async Task<string> OpenThread()
    {
        var (reply, unknown) = await PostSummary();
        if (reply is null)
            throw Silence($"{Messaging}: {Target}: {NoResponse}");
        if (unknown is null)
            return Expect(reply, Requesting).Ts;

        // After the move Target is already the backup channel, so the name that was given up comes
        // from unknown.
        var notFound = $"Error {Messaging}: {unknown}: {UnknownChannel}.";
        if (reply.IsOk)
        {
            WarnOfBackup(notFound);
            return reply.Ts;
        }

        var line = $"{notFound}\nFailed to backup on {Target} channel: {reply.Problem}";
        // Both cases log the same text. Only a refusal that came with a success status is raised
        // to a warning, and only a bad status adds the unknown channel code to the error.
        throw reply.HasSuccessStatus
            ? Failure(reply.Problem, line, LogKind.Warning)
            : Failure($"{reply.Problem} {UnknownChannel}", line);
    }

    private async Task PostDetail(string message, string thread)
    {
        const string Error = $"{NoResponse} when sending log detail";
        var reply = await Slack.PostMessage(message, Address, thread)
            ?? throw Failure(Error, $"{NoResponse} {Messaging}: {Target} to share a log detail. Error: {Error}");
        Expect(reply, Requesting);
    }

    private async Task<string> FindChannel()
    {
        const string Getting = "when getting channel id";
        var reply = await Slack.ListChannels() ?? throw Silence($"{Getting}: {Target}");
        if (!reply.IsOk)
        {
            // The code runs straight into the status here.
            var error = reply.HasSuccessStatus ? reply.Code + reply.StatusText : reply.StatusText;
            throw Failure(error, $"Error when {Getting}: {Target}: {error}");
        }

        // Names are compared without the leading mark, so "#share-logs" is looked up as
        // "share-logs".
        var name = Target.TrimStart('#');
        return FindId(reply, "channels", "channel", name, ("channel ID", $"{InvalidList} for channel ID"));
    }

    private async Task Upload(string content, string id, string thread)
    {
        var upload = await Slack.UploadFile(content, id, Report.FileName, thread) ?? throw Silence("");
        // Only a channel that refuses because the sender is not a member goes on to the join
        // below. Success and every other refusal are settled here by Expect.
        if (IsUser || !upload.IsRefusedWith("not_in_channel"))
        {
            Expect(upload, Requesting, onBadStatus: "when sending file to slack channel");
            return;
        }

        // Joining must succeed before the file is sent again. There is one retry, and a second
        // refusal ends the share.
        ExpectWhileJoining(await Slack.JoinChannel(id), "when joining slack channel");
        ExpectWhileJoining(await Slack.UploadFile(content, id, Report.FileName, thread), Requesting);
    }

    private void ExpectWhileJoining(SlackReply? reply, string onRefusal) => Expect(
        reply ?? throw Silence($"when joining channel: {Target}"),
        onRefusal,
        onBadStatus: "when sending request when joining channel");
}
