/*
 * Plays both servers that the staff tools talk to, from lists that a test can fill and inspect.
 * StartGame points a game's settings at the loopback server; Answer then picks the reply by path,
 * and requests to save or remove change Snapshots. Dispose stops the server, so keep this object
 * alive as long as the game may call it.
 */
using Vadu.Engine.Serialization;
using Vadu.Game.DevTools.Environments;
using Vadu.Game.DevTools.Snapshots;

namespace Vadu.Testing;

/// <summary>The snapshot server and the configuration backend, on loopback.</summary>
public sealed class StaffBackend : IDisposable
{
    /// <summary>
    /// Fault is read anew for each request. While it is set Answer does not run, so a posted
    /// snapshot is not stored.
    /// </summary>
    public StaffBackend() => Server = new LoopbackServer(request => Fault ?? Answer(request));

    public LoopbackServer Server { get; }

    public List<ProgressionInfo> Snapshots { get; } = [];

    /// <summary>
    /// The last id contains "/" and "&amp;", which have a meaning in addresses, so it arrives whole
    /// only if the game escapes it.
    /// </summary>
    public List<BackendEnvironment> Environments { get; } =
    [
        new() { Name = "Live", Owner = "Mira", SpreadsheetId = "live" },
        new() { Name = "Remote settings", Owner = "Everyone", SpreadsheetId = "remote" },
        new() { Name = "Faster rovers", Owner = "Tomas", SpreadsheetId = "a/b&c" },
    ];

    public string Export { get; set; } = "";

    /// <summary>While set, the answer to every request.</summary>
    public LoopbackReply? Fault { get; set; }

    /// <summary>Starts a game on a staff device that knows these servers, with its inspector open.</summary>
    public GameDriver StartGame(Stage stage = Stage.Early)
    {
        // The start is held back so that the switch and the addresses are in place before the game
        // runs.
        var game = new GameDriver(stage, start: false);
        game.TurnOnStaffSwitch();
        game.OverrideSettings(SaveGameLoaderSO.ResourcePath, $$"""{"ProgressionsUrl": "{{Url("saves")}}"}""");
        game.OverrideSettings(
            DevelopmentEnvironmentsSO.ResourcePath,
            $$"""{"EnvironmentsUrl": "{{Url("list")}}", "ConfigBackendUrl": "{{Url("export/{0}")}}"}""");
        game.Start();
        game.OpenInspector();
        return game;
    }

    public void Dispose() => Server.Dispose();

    private string Url(string path) => $"{Server.Url.TrimEnd('/')}/{path}";

    private LoopbackReply Answer(LoopbackRequest request) => request.Path switch
    {
        "/list" => Json.Write(new Dictionary<string, object> { ["Environments"] = Environments }),
        "/saves" => AnswerForSaves(request),
        _ => Export,
    };

    /// <summary>
    /// Saving and removing fall through to the full list, as does a request without a name. A name
    /// alone returns that snapshot's data, and Single throws unless exactly one has it.
    /// </summary>
    private string AnswerForSaves(LoopbackRequest request)
    {
        var query = System.Web.HttpUtility.ParseQueryString(request.Query);
        if (request.Method == "POST")
            Snapshots.Add(Json.Read<ProgressionInfo>(request.Body));
        else if (query["remove"] == "true")
            Snapshots.RemoveAll(snapshot => snapshot.Name == query["name"]);
        else if (query["name"] is { } name)
            return Snapshots.Single(snapshot => snapshot.Name == name).Data;

        return Json.Write(new Dictionary<string, object> { ["Progressions"] = Snapshots });
    }
}
