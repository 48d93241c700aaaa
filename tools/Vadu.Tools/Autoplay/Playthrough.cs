using Vadu.Engine.Scenes;
using Vadu.Game.ColonyScreens.World;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Tutorials;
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

    public Playthrough(int seed, Habits habits = Habits.Optimiser)
    {
        // Every process draws different numbers, as real ones do.
        var seeds = new Random(seed);
        Game = new GameDriver(start: false, configure: options => options with { Seed = seeds.Next() })
        {
            PlaysTutorials = true,
        };
        Diary = new Diary(Game);
        _player = new Player(Game, Diary, habits);
        Diary.WatchProcess();
        Game.Start();
        FollowTutorial();
    }

    public GameDriver Game { get; }

    public Diary Diary { get; }

    public int Phase => Game.Record<TerraformingProgression>().phase;

    public bool IsPlanetGreen => Game.Table<AnalysisConfig>().GetTerraformerPercentageWithPhase(Phase) == 100;

    public void PlayFirstSitting() => Play(FirstSitting);

    /// <summary>Keeps visiting. Gives false when days pass without a new phase and the goal is still not met.</summary>
    public bool VisitUntil(Func<bool> goal)
    {
        while (!goal())
        {
            if (Diary.SinceLastPhase > Patience)
                return false;

            Restart(UntilNextVisit());
            Play(VisitLength);
        }

        return true;
    }

    public void Dispose() => Game.Dispose();

    /// <summary>Plays on at a stretch, following the tutorials as they come.</summary>
    public void Play(TimeSpan length)
    {
        var end = Diary.Now + length;
        for (FollowTutorial(); Diary.Now < end; FollowTutorial())
        {
            LookAway();
            _player.Visit(end - Diary.Now);
        }
    }

    /// <summary>The chores need only the rules, and the views would take most of the run's time.</summary>
    private void LookAway()
    {
        SceneLoader.FindAll<ColonyWorld>().ForEach(world => world.Destroy());
        Game.Screens.HideHud();
    }

    /// <summary>The only thing played by clicks. A fresh start clears away the popups that nobody closed.</summary>
    private void FollowTutorial()
    {
        var tutorials = Game.Get<GameTutorialService>();
        if (tutorials.IsInitialTutorialCompleted() && !tutorials.IsTutorialDue)
            return;

        Restart();
        new TutorialPlayer(Game) { ReactionSeconds = 2 }.Play();
        Restart();
        Diary.NoteMilestones();
    }

    private void Restart(TimeSpan away = default)
    {
        Game.NewProcess(away);
        Diary.WatchProcess();
    }

    private TimeSpan UntilNextVisit()
    {
        var now = Game.Clock.GetLocalNow().TimeOfDay;
        return TimeSpan.FromHours(VisitHours.FirstOrDefault(hour => hour > now.TotalHours, VisitHours[0] + 24)) - now;
    }
}
