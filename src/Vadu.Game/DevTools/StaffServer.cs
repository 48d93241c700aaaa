using System.Text.Json.Nodes;
using Vadu.Engine.Localisation;
using Vadu.Engine.Net;
using Vadu.Engine.Serialization;

namespace Vadu.Game.DevTools;

/// <summary>A server behind a staff tool, and the words for what can go wrong with it.</summary>
/// <param name="Setting">Where the address comes from, for telling staff what to fill in.</param>
/// <param name="ErrorPrefix">What the message of a failed request begins with.</param>
internal sealed record StaffServer(string Url, (string Path, string Member) Setting, string ErrorPrefix)
{
    /// <summary>Like <see cref="Ask"/> for the bare address, but gives up at once when the device is offline.</summary>
    public async Task<Outcome> AskForList(Func<string, Outcome> take) => Url.Length > 0 && !Platform.IsNetworkReachable
        ? Outcome.Failure("No internet connection")
        : await Ask(HttpRequest.Get(Url), take);

    /// <summary>Sends a request and hands the text of a successful answer to <paramref name="take"/>.</summary>
    public async Task<Outcome> Ask(HttpRequest request, Func<string, Outcome> take)
    {
        if (Url.Length == 0)
            return Outcome.Failure(Texts.Get("DEV_NO_SERVER", ("member", Setting.Member), ("path", Setting.Path)));

        var answer = await Http.Send(request);
        return answer.IsSuccess
            ? take(answer.Text)
            : Outcome.Failure(ErrorPrefix + (answer.Text.Length > 0 ? answer.Text : answer.Error));
    }

    /// <summary>The records that an answer lists under a member, or null when it is no such answer.</summary>
    public static List<T>? ListIn<T>(string answer, string member) =>
        Json.ParseOrNull(answer).Member(member) is JsonArray rows && rows.All(row => row is JsonObject)
            ? Json.Read<List<T>>(rows)
            : null;
}
