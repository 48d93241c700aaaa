using System.Runtime;
using Vadu.Desktop;
using Vadu.Desktop.Rendering;
using Vadu.Desktop.Windowing;
using Vadu.Engine.Loading;
using Vadu.Engine.Localisation;
using Vadu.Engine.World;
using Vadu.Game;
using Vadu.Services.Foundation;

try
{
    var options = LaunchOptions.Parse(args);
    if (options.ShowHelp)
        Say(LaunchOptions.Help);
    else if (options.ShowVersion)
        Say($"{Platform.ProductName} {Platform.Version}");
    else
        return Ended(Play(options));
    return 0;
}
catch (StartupException refusal)
{
    // Said in the player's language, as the other programs of their system say their complaints.
    var (advice, detail, close) = refusal.Explain(AppOptions.ShippedContentFolder, SystemLanguages.Read());
    Console.Error.WriteLine(detail == "" ? advice : $"{advice} {detail}");

    // A player who starts the game from the desktop's menu or a file manager never sees standard error, on any system;
    // where there is no display to show the box on, it stays unseen and the terminal has the message.
    MessageBox.ShowError(advice, detail, close);
    return 1;
}

// A thread that faulted waits for the process to end, and returning from here would wait for it in turn.
static int Ended(int exitCode)
{
    if (exitCode != 0)
        Environment.Exit(exitCode);
    return exitCode;
}

// Like a refusal, the help and the version would otherwise go to a console that a windowed program lacks.
static void Say(string text)
{
    Console.WriteLine(text);
    if (OperatingSystem.IsWindows())
        MessageBox.ShowInformation(text);
}

static int Play(LaunchOptions options)
{
    var presence = new Presence(TimeProvider.System);
    using var app = App.Start(new()
    {
        DataFolder = options.DataFolder,
        Clock = presence,
        Host = new DesktopHost(),
        Cultures = SystemLanguages.Read(),
    });
    using var crash = new Crash(app, ShowFault);
    try
    {
        Run(options, app, presence);
    }
    catch (Exception fault) when (fault is not StartupException)
    {
        // The window has gone by now, and the log, the saving and the texts are still there.
        return crash.Report(fault);
    }

    return crash.Elsewhere is { } elsewhere ? crash.Report(elsewhere) : 0;
}

// The game has read its texts by the time that anything faults.
static void ShowFault(string message) => MessageBox.ShowError(message, close: Texts.Get(StartupException.Close.Term));

static void Run(LaunchOptions options, App app, Presence presence)
{
    // The runtime notes which methods a launch needs, and next time compiles them on an idle core.
    ProfileOptimization.SetProfileRoot(options.DataFolder);
    ProfileOptimization.StartProfile("launch.profile");
    VaduGame.Prepare();

    using var window = new GameWindow(options.Size, keptIn: options.DataFolder);
    using var renderer = OpenRenderer();
    using var speakers = new Speakers(app);
    window.MeasureScreen();
    Log.Info($"[Desktop] {window.Description}, drawn by {renderer.Driver}");
    ModelPictures.Renderer = renderer;

    VaduGame.Start();
    ShowIcon(window).HandleBackgroundException();
    new GameLoop(app, window, renderer, presence).Run();
}

// The first frame can do without the icon, whose picture would wait on the main thread for the first SVG.
static async Task ShowIcon(GameWindow window)
{
    var icon = Assets.Get<Sprite>("app_icon");
    window.SetIcon(await Background.Run(() => icon.ToPixels(GameWindow.IconSide, GameWindow.IconSide)));
}

static Renderer OpenRenderer()
{
    try
    {
        return new Renderer();
    }
    catch (InvalidOperationException fault)
    {
        var reason = fault.Message.ReplaceLineEndings(" ").TrimEnd(' ', '.');
        throw new StartupException(
            GameWindow.GraphicsAdvice,
            new("REFUSAL_CANNOT_DRAW", "Vadu cannot draw ({REASON}).", ("REASON", reason)),
            fault);
    }
}
