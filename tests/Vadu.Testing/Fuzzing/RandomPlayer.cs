/*
 * Drives a game with weighted random actions and checks it after each one. Play calls Act, then
 * SanityCheck.Always, reads the texts on every third action and brings the game to rest on every
 * 150th. A failure is rethrown with the number of the action and the latest lines of the log in
 * _recent. Hand, fate and player draw from one Random made from the seed, so the order of the
 * draws is part of what a seed reproduces.
 */
using Vadu.Services.Foundation.UI;

namespace Vadu.Testing.Fuzzing;

/// <summary>Plays by the mouse without any plan, and throws as soon as something is wrong with the game.</summary>
public sealed class RandomPlayer
{
    private const int ActionsBetweenRests = 150;
    private const int ActionsBetweenReadings = 3;
    private const int ActionsRemembered = 80;

    private readonly GameDriver _game;
    private readonly Random _random;
    /// <summary>
    /// Weights are relative and need not add up to a round number. A new entry shifts what every
    /// seed plays.
    /// </summary>
    private readonly (int Weight, Func<string> Act)[] _actions;
    private readonly Queue<string> _recent = [];
    private readonly HashSet<Type> _kindsSeen = [];

    public RandomPlayer(GameDriver game, int seed)
    {
        (_game, _random) = (game, new Random(seed));
        var (hand, fate) = (new RandomHand(game, _random), new RandomFate(game, _random));
        _actions =
        [
            (450, () => hand.ClickWidget(times: 1)),
            (110, () => hand.ClickWidget(times: 2)),
            (150, () => hand.ClickWorld(times: 1)),
            (30, () => hand.ClickWorld(times: 2)),
            (30, hand.ClickAnywhere),
            (40, hand.Drag),
            (15, hand.Hold),
            (25, hand.Wheel),
            (25, hand.LookAround),
            (50, fate.Wait),
            (20, fate.JumpClock),
            (6, fate.ChangeFortune),
            (2, fate.Resize),
            (2, fate.Minimise),
            (2, fate.Restart),
        ];
    }

    /// <summary>How many actions were taken with each view on top.</summary>
    public SortedDictionary<string, int> Visits { get; } = [];

    public Proofreader Proofreader { get; } = new();

    /// <summary>The game's screens that never opened.</summary>
    public IEnumerable<string> Unvisited => typeof(Game.VaduGame).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(AUIView)) && !type.IsAbstract && !_kindsSeen.Contains(type))
        .Select(type => type.Name)
        .Order();

    public void Play(int actions)
    {
        for (var done = 1; done <= actions; done++)
        {
            try
            {
                Act();
                SanityCheck.Always(_game);
                if (done % ActionsBetweenReadings == 0)
                    Proofreader.Read(_game);
                if (done % ActionsBetweenRests == 0)
                    SanityCheck.ComeToRest(_game, _random);
            }
            catch (Exception failure)
            {
                // A failed check explains itself by its message, while other exceptions are
                // written out in full with their stack trace. The original stays attached as the
                // inner exception.
                var what = failure is InvalidOperationException ? failure.Message : $"{failure}";
                throw new InvalidOperationException(
                    $"Action {done}: {what}\nIt came after:\n  {string.Join("\n  ", _recent)}", failure);
            }
        }
    }

    private void Act()
    {
        // The HUD comes first and the popups after it, so the last entry is the view on top.
        // OfType also drops a missing HUD. Views are noted once before each action, so one that
        // opens and closes in between is not counted as seen.
        List<AUIView> open = [.. _game.Screens.Popups.Prepend(_game.Screens.CurrentHud()).OfType<AUIView>()];
        open.ForEach(view => _kindsSeen.Add(view.GetType()));
        var top = open.LastOrDefault()?.Name ?? "nothing";
        Visits[top] = Visits.GetValueOrDefault(top) + 1;

        var draw = _random.Next(_actions.Sum(action => action.Weight));
        // Subtracts weights until the draw falls below zero. A draw of 600 leaves 150 after the
        // first entry and 40 after the second, so the third acts. The line is queued only when the
        // action has returned: if the action itself throws, the report ends with the one before
        // it.
        _recent.Enqueue($"in {top}: {_actions.First(action => (draw -= action.Weight) < 0).Act()}");
        if (_recent.Count > ActionsRemembered)
            _recent.Dequeue();

        // Often too short for a panel to have come or gone, which is where the faults are.
        _game.Step(_random.Next(1, 5), secondsEach: _random.Next(2) == 0 ? EngineDriver.FrameSeconds : 0.16);
    }
}
