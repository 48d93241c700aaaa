/*
 * Posts the summary and then the whole report as replies in its thread. The pieces are awaited one
 * after another, which keeps them in reading order, and the first one refused ends the share.
 */
namespace Vadu.Services.DevTools.Sharing;

/// <summary>Shares the log as replies to the summary.</summary>
internal sealed class TextLogShare(SlackClient slack, LogReport report, string target, bool isUser)
    : LogShare(slack, report, target, isUser)
{
    private const int LongestMessage = 40_000;
    private const int PieceLength = 39_500;

    protected override async Task Send(Action onSettled)
    {
        // Called before the user lookup, so the dialog is closed even if that lookup then fails.
        onSettled();
        if (IsUser)
            Address = await FindUser() ?? Target;

        var (summary, unknown) = await PostSummary();
        if (unknown is not null && summary is { HasSuccessStatus: false })
            throw Failure($"{UnknownChannel} {summary.StatusText}");

        var thread = Expect(summary).Ts;
        if (unknown is not null)
            WarnOfBackup($"Channel not found: {unknown}");
        foreach (var piece in await Background.Run(() => Split(Report.WriteThread())))
            Expect(await Slack.PostMessage(piece, Address, thread));
    }

    private static SlackReply Expect(SlackReply? reply) =>
        reply is { IsOk: true } ? reply : throw Failure(reply?.Problem ?? NoResponse);

    /// <summary>
    /// Up to 40,000 characters go as one message. A text of 80,000 is cut into 39,500, 39,500 and
    /// 1,000.
    /// </summary>
    private static string[] Split(string text) =>
        text.Length <= LongestMessage ? [text] : [.. text.Chunk(PieceLength).Select(piece => new string(piece))];

    /// <summary>
    /// Gives null when the list holds no such name, and Send then keeps Target as the address.
    /// </summary>
    private async Task<string?> FindUser()
    {
        var reply = await Slack.ListMembers()
            ?? throw Failure("no response from users list", "No response from users list", LogKind.Error);
        return reply.HasList("members")
            ? reply.FindId("members", Target)
            : throw Failure(InvalidList, $"Invalid parsing from slack response. {reply.Problem}", LogKind.Error);
    }
}
