namespace Vadu.Tools.Autoplay;

/// <summary>
/// Plays the real rules from a new game to the end, and fails when it is stuck or off its pace. A second player, who
/// collects as they go and buys only what the game leads them to, plays the first hour of the same game to show how
/// long the cash stands at its cap for someone who does not spend each coin at once; and a third, a newcomer who
/// finds no upgrade that the game does not lead them to by hand, shows it for a stranger.
/// </summary>
internal sealed class AutoplayCommand : ICommand
{
    public string Usage => "autoplay [--seed N]";

    public string Summary => "Plays a whole game without a window and prints its pacing.";

    public int Run(Arguments arguments)
    {
        var seed = arguments.Option("--seed", 1);
        List<string> shortcomings = [];
        var collector = PlayFirstHour(seed, Habits.Collector, shortcomings);
        var newcomer = PlayFirstHour(seed, Habits.Newcomer, shortcomings);

        using var run = new Playthrough(seed);
        run.PlayFirstSitting();
        run.VisitUntil(() => run.IsPlanetGreen);

        Report.Print(run.Diary, collector, newcomer);
        shortcomings.InsertRange(0, Report.Shortcomings(run));
        shortcomings.ForEach(Console.Error.WriteLine);
        return shortcomings.Count == 0 ? 0 : 1;
    }

    private static Diary PlayFirstHour(int seed, Habits habits, List<string> shortcomings)
    {
        using var firstHour = new Playthrough(seed, habits);
        firstHour.Play(Pacing.FirstHour);
        shortcomings.AddRange(Report.FirstHourShortcomings(firstHour, habits));
        return firstHour.Diary;
    }
}
