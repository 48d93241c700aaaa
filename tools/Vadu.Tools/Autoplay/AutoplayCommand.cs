namespace Vadu.Tools.Autoplay;

/// <summary>Plays the real rules from a new game to the end, and fails when it is stuck or off its pace.</summary>
internal sealed class AutoplayCommand : ICommand
{
    public string Usage => "autoplay [--seed N]";

    public string Summary => "Plays a whole game without a window and prints its pacing.";

    public int Run(Arguments arguments)
    {
        using var run = new Playthrough(arguments.Option("--seed", 1));
        run.PlayFirstSitting();
        run.VisitUntil(() => run.IsPlanetGreen);

        Report.Print(run.Diary);
        var shortcomings = Report.Shortcomings(run).ToList();
        shortcomings.ForEach(Console.Error.WriteLine);
        return shortcomings.Count == 0 ? 0 : 1;
    }
}
