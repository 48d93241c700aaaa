/*
 * Runs the one command whose usage text begins with the first argument, and returns its result as
 * the exit code. A missing or unknown command, or a UsageException, gives 2 and help on the error
 * stream.
 */
using Vadu.Tools;
using Vadu.Tools.Autoplay;
using Vadu.Tools.Balance;
using Vadu.Tools.Bench;
using Vadu.Tools.Fuzz;
using Vadu.Tools.Gallery;
using Vadu.Tools.Markers;
using Vadu.Tools.Packaging;

ICommand[] commands =
[
    new GalleryCommand(),
    new BenchCommand(),
    new EmptyWindowCommand(),
    new CountClicksCommand(),
    new BalanceCommand(),
    new AutoplayCommand(),
    new FuzzCommand(),
    new MarkersCommand(),
    new StagesCommand(),
    new ColonyCommand(),
    new IconsCommand(),
    new MacAppCommand(),
    new CheckFolderCommand(),
];

var command = commands.FirstOrDefault(candidate => candidate.Usage.Split(' ')[0] == args.FirstOrDefault());
if (command is null)
{
    Console.Error.WriteLine("Commands:");
    foreach (var known in commands)
        Console.Error.WriteLine($"  {known.Usage,-50}{known.Summary}");
    return 2;
}

try
{
    // A match means that args holds at least the command's name, so slicing from 1 cannot throw.
    return command.Run(new Arguments(args.AsSpan(1), command.Usage));
}
catch (UsageException error)
{
    Console.Error.WriteLine($"{error.Message} Usage: {command.Usage}");
    return 2;
}
