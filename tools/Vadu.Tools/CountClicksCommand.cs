/*
 * Puts a single button into a real window and hands control to the game's loop until that ends.
 * The driver's clock and the loop share one Presence. The exit code is 0 only if the driver
 * gathered no errors.
 */
using Vadu.Desktop.Rendering;
using Vadu.Desktop.Windowing;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Testing;

namespace Vadu.Tools;

/// <summary>Tests the way from the system's mouse to a button, through the game's own window and loop.</summary>
internal sealed class CountClicksCommand : ICommand
{
    public string Usage => "count-clicks";

    public string Summary => "Shows a button at the window's right edge, and prints its count at every click.";

    public int Run(Arguments arguments)
    {
        var presence = new Presence(TimeProvider.System);
        using var driver = new EngineDriver(options => options with { Clock = presence });
        using var window = new GameWindow(WindowSize.Default);
        using var renderer = new Renderer();
        window.MeasureScreen();

        var clicks = 0;
        var button = new ButtonView(Theme.Grey, new Widget());
        // Counts before printing, so the first click prints 1.
        button.OnClick += () => Console.WriteLine(++clicks);
        driver.Add(new Canvas(0, button.Sized(400).Pin(Anchor.Right)));
        // Reads the count when the app runs the posted action, not here, so it prints 0 if no
        // click came before.
        driver.App.Post(() => Console.WriteLine(clicks));

        new GameLoop(driver.App, window, renderer, presence).Run();
        return driver.Errors.Count == 0 ? 0 : 1;
    }
}
