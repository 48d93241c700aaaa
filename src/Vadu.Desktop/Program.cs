using System.Runtime;
using Vadu.Desktop;
using Vadu.Desktop.Rendering;
using Vadu.Desktop.Windowing;
using Vadu.Engine.Loading;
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
        Play(options);
    return 0;
}
catch (StartupException refusal)
{
    Console.Error.WriteLine(refusal.Message);

    // A player who starts the game from the desktop's menu or a file manager never sees standard error, on any system;
    // where there is no display to show the box on, it stays unseen and the terminal has the message.
    MessageBox.ShowError(refusal.Message);
    return 1;
}

// Like a refusal, the help and the version would otherwise go to a console that a windowed program lacks.
static void Say(string text)
{
    Console.WriteLine(text);
    if (OperatingSystem.IsWindows())
        MessageBox.ShowInformation(text);
}

static void Play(LaunchOptions options)
{
    var presence = new Presence(TimeProvider.System);
    using var app = App.Start(new() { DataFolder = options.DataFolder, Clock = presence, Host = new DesktopHost() });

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
        throw new StartupException($"Vadu cannot draw ({reason}). Install or update your graphics driver.", fault);
    }
}
