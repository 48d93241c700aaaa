/*
 * Plays random actions on a game and gathers what goes wrong: the exception that ended the play,
 * if any, and the proofreader's findings. Faults go to the error stream, the visits and the
 * summary to standard output, and the exit code is 0 only without faults.
 */
using Vadu.Game.Tutorials;
using Vadu.Testing;
using Vadu.Testing.Fuzzing;

namespace Vadu.Tools.Fuzz;

/// <summary>Lets the <see cref="RandomPlayer"/> loose on a saved colony, or on the start of a tutorial.</summary>
internal sealed class FuzzCommand : ICommand
{
    public string Usage => "fuzz STAGE|TUTORIAL [--actions N] [--seed N]";

    public string Summary => "Clicks, drags and restarts at random, and stops at the first fault.";

    public int Run(Arguments arguments)
    {
        var actions = arguments.Option("--actions", 20_000);
        using var game = Open(arguments);
        // The seed is 1 unless given, so plain runs share a seed.
        var player = new RandomPlayer(game, arguments.Option("--seed", 1));
        List<string> faults = [];
        try
        {
            player.Play(actions);
        }
        catch (InvalidOperationException failure)
        {
            // Ends the play but not the command, so the findings and visits up to then are still
            // printed.
            faults.Add(failure.Message);
        }

        faults.AddRange(player.Proofreader.Findings);
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"Visited: {string.Join(", ", player.Visits.Select(it => $"{it.Key} {it.Value}"))}");
        Console.WriteLine($"Not reached: {string.Join(", ", player.Unvisited)}");
        Console.WriteLine(faults.Count == 0 ? $"{actions} actions without a fault." : $"Faults: {faults.Count}.");
        return faults.Count == 0 ? 0 : 1;
    }

    private static GameDriver Open(Arguments arguments)
    {
        // The first argument's ending decides how it is read: as a tutorial if it ends in
        // "Tutorial", in any case of letters, or else as a stage.
        if (arguments.Value(0, "STAGE").EndsWith("Tutorial", StringComparison.OrdinalIgnoreCase))
            return GameDriver.AtTutorial(arguments.Choice<EGameTutorials>(0, "TUTORIAL"));

        // Created without starting, so that tutorials are switched on before the game starts.
        var game = new GameDriver(arguments.Choice<Stage>(0, "STAGE"), start: false) { PlaysTutorials = true };
        game.Start();
        return game;
    }
}
