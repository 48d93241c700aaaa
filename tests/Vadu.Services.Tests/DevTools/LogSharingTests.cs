/*
 * Shares logs from the console to a chat service that a loopback server plays, and checks the
 * requests sent and the result shown. OpenShareDialog points the app at the server and opens the
 * dialog, ShareWith picks a target and presses a button, and Parts reads the form fields of a
 * recorded request. A test sets _server.Answer before sharing, and its rules often go by
 * _server.Requests.Count, which already includes the request being answered. The order of requests
 * is therefore part of what the tests fix.
 */
using System.Text.RegularExpressions;
using Vadu.Engine.UI;
using Vadu.Services.DevTools.Logs;
using Vadu.Services.DevTools.Sharing;
using Vadu.Services.Foundation.UI;

namespace Vadu.Services.Tests.DevTools;

public sealed class LogSharingTests : IDisposable
{
    private const string Token = "secret-token";
    /// <summary>
    /// One body answers all the calls: ts serves the posts, members the search for a user and
    /// channels the search for a channel. Unneeded fields are ignored by the reader.
    /// </summary>
    private const string Ok = """
        {"ok": true, "ts": "17.5", "members": [{"name": "ada", "id": "U1"}],
         "channels": [{"name": "share-logs", "id": "C1"}, {"name": "qa", "id": "C2"}]}
        """;

    /// <summary>
    /// The test framework creates a new instance for each test case, so the recorded requests start
    /// empty every time and Dispose closes the server afterwards.
    /// </summary>
    private readonly LoopbackServer _server = new(_ => Ok);

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_long_text_follows_its_summary_in_pieces_and_an_unknown_channel_falls_back()
    {
        _server.Answer = request => Parts(request)["channel"] == "#app_vadu" ? Refusal("channel_not_found") : Ok;
        using var app = OpenShareDialog(new string('é', 45_000));

        app.Choose(app.Find<Dropdown>(), "#app_vadu");
        // A double click must share only once, or there would be more than four posts.
        app.DoubleClick(app.Find<ButtonView>(button => button.Text == "As text"));
        app.Find<ShareResultPopup>();

        var posts = _server.Requests.Select(Parts).ToList();
        Assert.True(app.Shows("Check on #share-logs"));
        // The first post is refused by #app_vadu. The second brings the summary to #share-logs,
        // the third carries the first 39,500 characters and the fourth the rest, as a reply in the
        // summary's thread through its ts of 17.5.
        Assert.Equal(4, posts.Count);
        Assert.Equal(["as_user", "text", "token", "channel"], posts[1].Keys);
        Assert.StartsWith($"*App:* vadu | *Version:* {Platform.Version} | *Build:* 1\n*Logs Count:*", posts[1]["text"]);
        Assert.Equal((39_500, "17.5"), (posts[2]["text"].Length, posts[3]["thread_ts"]));
        Assert.Equal(45_000, (posts[2]["text"] + posts[3]["text"]).Count('é'));
    }

    [Fact]
    public void A_file_is_sent_again_after_joining_the_channel()
    {
        // The third request is the first upload. Its refusal must lead to a join and a second
        // upload, as the list of paths below shows.
        _server.Answer = request => _server.Requests.Count == 3 ? Refusal("not_in_channel") : Ok;
        using var app = OpenShareDialog();

        ShareWith(app, "#qa", "As a file");

        var upload = Parts(_server.Requests[^1]);
        Assert.True(app.Shows("Check on #qa"));
        Assert.Equal(
            ["chat.postMessage", "conversations.list", "files.upload", "conversations.join", "files.upload"],
            _server.Requests.Select(request => request.Path["/api/".Length..]));
        Assert.Equal(["title", "token", "channels", "content", "filename", "thread_ts"], upload.Keys);
        // An upload names its channel by id, so #qa has to appear as C2, found through the list
        // request.
        Assert.Equal(("C2", Token), (upload["channels"], upload["token"]));
        Assert.Matches(@"^logs_[\d.]+\(1\)_vadu_\d{4}_\d+_\d+ \d\d:\d\d:\d\d [AP]M\.txt$", upload["filename"]);
        Assert.Contains("Type: Info\nDust\n\n---", upload["content"]);
    }

    [Fact]
    public void An_open_message_is_posted_to_a_user_who_is_looked_up_by_name()
    {
        using var app = OpenShareDialog(opensDetail: true);

        ShareWith(app, "@ada", "As a file");

        Assert.True(app.Shows("user: ada"));
        // With a message open in the detail view, that message is posted as text before the
        // upload, which is then addressed to the user's id and not to the name.
        Assert.EndsWith("Type: Info\nDust```", Parts(_server.Requests[2])["text"]);
        Assert.Equal("U1", Parts(_server.Requests[3])["channels"]);
    }

    /// <summary>
    /// From request number badRequest on, the server gives the bad reply, and the share must stop
    /// there. A user is looked up before anything is posted, so the unknown bob ends after one
    /// request; a channel is looked up after the summary, so #gone ends after two. In those two
    /// rows the reply is well formed and merely lacks the name.
    /// </summary>
    [Theory]
    [InlineData("As text", "ada", 1, 200, "<html>", "invalid parsing from slack response")]
    [InlineData("As text", "ada", 2, 200, """{"ok": false, "error": "channel_not_found"}""", "channel_not_found")]
    [InlineData("As text", "ada", 3, 429, "", "status code: TooManyRequests, reason phrase: TooManyRequests")]
    [InlineData("As a file", "#qa", 1, 200, "[]", "invalid_response")]
    [InlineData("As a file", "#qa", 3, 0, "", "No response from request")]
    [InlineData("As a file", "#gone", 2, 200, Ok, "no corresponding channel ID for gone")]
    [InlineData("As a file", "bob", 1, 200, Ok, "no corresponding user ID for bob")]
    public void A_bad_reply_ends_the_share_with_its_reason(
        string button, string target, int badRequest, int status, string body, string reason)
    {
        // A status of 0 stands for a connection dropped without a reply.
        var bad = status == 0 ? LoopbackReply.Drop : new LoopbackReply(body, status);
        _server.Answer = _ => _server.Requests.Count >= badRequest ? bad : Ok;
        using var app = OpenShareDialog();

        ShareWith(app, target, button);

        Assert.Contains(app.Find<ShareResultPopup>().GetAllBelow<Label>(), label => label.Text.Contains(reason));
        Assert.False(app.Shows("Successfully"));
        // Nothing may be sent after the bad reply, neither a retry nor a fallback to another
        // channel.
        Assert.Equal(badRequest, _server.Requests.Count);
        Assert.DoesNotContain(app.Logged, entry => entry.Message.Contains(Token));
    }

    /// <summary>
    /// Checks the log, which says more than the popup. The two rows with the same "[]" reply look
    /// for two different messages that one failure must leave. Channel rows fail at request 2
    /// because the summary goes out first.
    /// </summary>
    [Theory]
    [InlineData("bob", 1, 200, Ok, "No user found in slack: bob: no corresponding user ID for bob")]
    [InlineData("bob", 1, 200, "[]", "Invalid parsing from slack response when finding user id. invalid_response")]
    [InlineData("bob", 1, 200, "[]", "No user found in slack: bob: invalid parsing from slack response")]
    [InlineData("#qa", 2, 500, "", "Error when when getting channel id: #qa: status code: InternalServerError,")]
    [InlineData("#qa", 2, 200, """{"ok": false, "error": "ratelimited"}""", "#qa: ratelimitedstatus code: OK")]
    public void A_failed_look_up_for_a_file_says_which(
        string target, int badRequest, int status, string body, string line)
    {
        _server.Answer = _ => _server.Requests.Count >= badRequest ? new LoopbackReply(body, status) : Ok;
        using var app = OpenShareDialog();

        ShareWith(app, target, "As a file");

        Assert.Contains(app.Logged, entry => entry.Message.Contains(line));
    }

    [Theory]
    [InlineData("As text", "No response from request")]
    [InlineData("As a file", "No response from request when sending message to slack channel: #share-logs")]
    public void A_service_that_never_answers_times_out(string button, string line)
    {
        _server.Answer = _ => LoopbackReply.Hang;
        using var app = OpenShareDialog();
        // Shortened only after the dialog is open, so that the driver does not wait long in real
        // time for a reply that never comes.
        app.Patience = TimeSpan.FromMilliseconds(20);

        app.Click(button);
        // A single frame that lasts 99 seconds takes the app past its own time limit at once.
        app.Step(secondsEach: 99);

        app.Find<ShareResultPopup>();
        Assert.True(app.Shows("No response from request"));
        Assert.Contains(app.Logged, entry => entry.Message.Contains(line));
    }

    [Fact]
    public void Without_a_service_it_says_so_at_once()
    {
        // Started without chat settings, so Share must show the message right away and not open a
        // dialog that cannot send.
        using var app = new StaffDriver();
        app.OpenTools("Logs");

        app.Click("Share");

        Assert.True(app.Shows("No chat service is set up"));
    }

    private static string Refusal(string code) => $$"""{"ok": false, "error": "{{code}}"}""";

    /// <summary>
    /// Each match takes a field's name and then the text from the blank line to the next boundary;
    /// Singleline lets a value span several lines. The dictionary keeps the order of the fields,
    /// which the tests compare through Keys, and a repeated name would throw.
    /// </summary>
    private static OrderedDictionary<string, string> Parts(LoopbackRequest request) => new(
        Regex.Matches(request.Body, "name=\"(\\w+)\".*?\r\n\r\n(.*?)\r\n--", RegexOptions.Singleline)
            .Select(part => KeyValuePair.Create(part.Groups[1].Value, part.Groups[2].Value)));

    private static void ShareWith(StaffDriver app, string target, string button)
    {
        // The text field for a free target comes with the Custom choice, so this has to precede
        // the typing.
        app.Choose(app.Find<Dropdown>(), DropdownHandler.Custom);
        app.Type(app.Find<TextInput>(), target);
        app.Click(button);
        // Looked up for its check alone: the share must have ended with a result before the test
        // examines the requests.
        app.Find<ShareResultPopup>();
    }

    private StaffDriver OpenShareDialog(string message = "Dust", bool opensDetail = false)
    {
        var app = new StaffDriver($$"""{"slackBaseUrl": "{{_server.Url}}", "slackBotToken": "{{Token}}"}""");
        Log.Info(message);
        app.OpenTools("Logs");
        // Found by its text, because start-up may have logged other rows. Opening it first makes
        // the share cover this message in particular.
        var row = app.Find<LogRow>(row => row.Entry?.Description == message);
        if (opensDetail)
            app.Click(row);
        app.Click("Share");
        return app;
    }
}
