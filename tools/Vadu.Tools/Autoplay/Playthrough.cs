using Vadu.Game.Crafting.Terraforming;
using Vadu.Testing;

namespace Vadu.Tools.Autoplay;

/// <summary>One game from its start: two hours at a stretch, then three visits a day, each a new process.</summary>
internal sealed class Playthrough : IDisposable
{
    private static readonly TimeSpan FirstSitting = TimeSpan.FromHours(2);
    private static readonly TimeSpan VisitLength = TimeSpan.FromMinutes(15);
    private static readonly TimeSpan Patience = TimeSpan.FromDays(10);
    private static readonly int[] VisitHours = [8, 13, 20];

    private readonly Player _player;

    public Playthrough(int seed)
    {
        // Every process draws different numbers, as real ones do.
        var seeds = new Random(seed);
        Game = new GameDriver(configure: options => options with { Seed = seeds.Next() });
        Diary = new Diary(Game);
        _player = new Player(Game, Diary);
    }

    public GameDriver Game { get; }

    public Diary Diary { get; }

    public int Phase => Game.Record<TerraformingProgression>().phase;

    public bool IsPlanetGreen => Game.Table<AnalysisConfig>().GetTerraformerPercentageWithPhase(Phase) == 100;

    public void PlayFirstSitting() => _player.Visit(FirstSitting);

    /// <summary>Keeps visiting. Gives false when days pass without a new phase and the goal is still not met.</summary>
    public bool VisitUntil(Func<bool> goal)
    {
        while (!goal())
        {
            if (Diary.SinceLastPhase > Patience)
                return false;

            Game.NewProcess(UntilNextVisit());
            _player.Visit(VisitLength);
        }

        return true;
    }

    public void Dispose() => Game.Dispose();

    private TimeSpan UntilNextVisit()
    {
        var now = Game.Clock.GetLocalNow().TimeOfDay;
        return TimeSpan.FromHours(VisitHours.FirstOrDefault(hour => hour > now.TotalHours, VisitHours[0] + 24)) - now;
    }
}
