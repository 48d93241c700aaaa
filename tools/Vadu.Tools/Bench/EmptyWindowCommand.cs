using Vadu.Desktop.Windowing;

namespace Vadu.Tools.Bench;

/// <summary>The yardstick of the benchmark: the game's window with nothing in it.</summary>
internal sealed class EmptyWindowCommand : ICommand
{
    public string Usage => "empty-window";

    public string Summary => "Shows an empty window until Enter is pressed; bench measures against it.";

    public int Run(Arguments arguments)
    {
        using var window = new GameWindow(WindowSize.Default);
        window.Present();
        Console.WriteLine("The window is open.");
        Console.ReadLine();
        return 0;
    }
}
