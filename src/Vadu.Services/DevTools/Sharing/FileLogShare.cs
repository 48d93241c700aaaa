namespace Vadu.Services.DevTools.Sharing;

/// <summary>Shares the log as a file in the summary's thread.</summary>
internal sealed class FileLogShare(SlackClient slack, LogReport report, string target, bool isUser)
    : LogShare(slack, report, target, isUser)
{
    private const string Requesting = "sending request to slack channel";

    protected override async Task Send(Action onSettled)
    {
        if (IsUser)
            Address = await FindUser();
        onSettled();

        var thread = await PostSummary(NotFound);
        if (Report.SingleMessage is { } message)
        {
            var posted = await Slack.PostMessage(message, Address, thread);
            Expect(posted ?? throw Failure($"{NoResponse} when sending log detail"), Requesting);
        }

        var id = IsUser ? Address : await FindChannel();
        var content = await Background.Run(Report.WriteFile);
        var upload = await Slack.UploadFile(content, id, Report.FileName, thread);
        if (!IsUser && upload?.IsRefusedWith("not_in_channel") == true)
        {
            Expect(await Slack.JoinChannel(id), "joining slack channel");
            upload = await Slack.UploadFile(content, id, Report.FileName, thread);
        }

        Expect(upload, "sending file to slack channel");
    }

    private static string FindId(SlackReply reply, string list, string kind, string name, string invalid)
    {
        if (!reply.HasList(list))
            throw Failure(invalid, $"Invalid parsing from slack response when finding {kind} ID.", LogKind.Error);
        return reply.FindId(list, name) ?? throw Failure(
            $"no corresponding {kind} ID for {name}",
            $"No corresponding {kind} ID found with this {kind} name: {name}",
            LogKind.Error);
    }

    private async Task<string> FindUser()
    {
        const string NoList = "No response from users list";
        var reply = await Slack.ListMembers() ?? throw Failure(NoList, NoList, LogKind.Error);
        if (!reply.HasSuccessStatus)
            Expect(reply, "sending request to slack user");
        return FindId(reply, "members", "user", Target, InvalidList);
    }

    private async Task<string> FindChannel()
    {
        var reply = Expect(await Slack.ListChannels(), "getting channel id");
        return FindId(reply, "channels", "channel", Target.TrimStart('#'), $"{InvalidList} for channel ID");
    }
}
