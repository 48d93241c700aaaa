using Vadu.Testing;

namespace Vadu.Tools.Fuzz;

/// <summary>Lets the <see cref="RandomPlayer"/> loose on a saved colony.</summary>
internal sealed class FuzzCommand : ICommand
{
    public string Usage => "fuzz STAGE [--actions N] [--seed N]";

    public string Summary => "Clicks, drags and restarts at random, and stops at the first fault.";

    public int Run(Arguments arguments)
    {
        var stage = arguments.Choice<Stage>(0, "STAGE");
        var actions = arguments.Option("--actions", 20_000);
        using var game = new GameDriver(stage);
        var player = new RandomPlayer(game, arguments.Option("--seed", 1));
        try
        {
            player.Play(actions);
        }
        catch (InvalidOperationException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }

        Console.WriteLine($"{actions} actions without a fault, in:");
        Console.WriteLine(string.Join(", ", player.Visits.Select(visit => $"{visit.Key} {visit.Value}")));
        return 0;
    }
}
