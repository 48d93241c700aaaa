/*
 * Drives a GameDriver with weighted random input until a check or the game itself throws. Play
 * repeats Act, which notes the view on top, draws one action, remembers its description and lets a
 * few frames pass; SanityCheck then inspects the game, and brings it to rest after every 150
 * actions. The choices here and ComeToRest share one seeded Random, so adding, removing or
 * reordering a draw changes the rest of the run for a given seed.
 */
using Vadu.Engine.World;
using Vadu.Game.ColonyScreens.Input;
using Vadu.Services.Foundation.UI;

namespace Vadu.Testing;

/// <summary>Plays by the mouse without any plan, and throws as soon as something is wrong with the game.</summary>
public sealed class RandomPlayer
{
    private const int ActionsBetweenRests = 150;
    private const int ActionsRemembered = 25;

    private readonly GameDriver _game;
    private readonly Random _random;
    private readonly (int Weight, Func<string> Act)[] _actions;
    private readonly Queue<string> _recent = [];

    public RandomPlayer(GameDriver game, int seed)
    {
        (_game, _random) = (game, new Random(seed));
        _actions =
        [
            (440, () => ClickButton(times: 1)),
            (120, () => ClickButton(times: 2)),
            (170, () => ClickWorld(times: 1)),
            (30, () => ClickWorld(times: 2)),
            (60, () => Click("anywhere", AnyPoint(), times: 1)),
            (60, Drag),
            (15, Hold),
            (30, Wheel),
            (50, Wait),
            (20, JumpClock),
            (2, Minimise),
            (2, Restart),
        ];
    }

    /// <summary>How many actions were taken with each view on top.</summary>
    public SortedDictionary<string, int> Visits { get; } = [];

    public void Play(int actions)
    {
        for (var done = 1; done <= actions; done++)
        {
            try
            {
                Act();
                SanityCheck.Always(_game);
                if (done % ActionsBetweenRests == 0)
                    SanityCheck.ComeToRest(_game, _random);
            }
            catch (Exception failure)
            {
                // An action that throws is missing from this list, as it is queued only once it
                // has returned its description; one that fails the check afterwards is the last
                // entry.
                throw new InvalidOperationException(
                    $"Action {done}: {failure.Message}\nIt came after:\n  {string.Join("\n  ", _recent)}", failure);
            }
        }
    }

    private void Act()
    {
        var view = (_game.Screens.Popups.LastOrDefault() ?? _game.Screens.CurrentHud())?.Name ?? "nothing";
        Visits[view] = Visits.GetValueOrDefault(view) + 1;

        var draw = _random.Next(_actions.Sum(action => action.Weight));
        // The weights add up to 999, so draw starts between 0 and 998 and loses weights in list
        // order until it is negative. A draw of 450 becomes 10 after the first entry and -110
        // after the second, which picks the double click on a button.
        _recent.Enqueue($"in {view}: {_actions.First(action => (draw -= action.Weight) < 0).Act()}");
        if (_recent.Count > ActionsRemembered)
            _recent.Dequeue();

        // Often too short for a panel to have come or gone, which is where the faults are.
        _game.Step(_random.Next(1, 6), secondsEach: _random.Next(2) == 0 ? EngineDriver.FrameSeconds : 0.12);
    }

    private string ClickButton(int times)
    {
        if (Pick(_game.FindAll<ButtonView>(_game.CanClick)) is not { } button)
            return ClickWorld(times);

        return Click($"{button.Name} \"{button.Text}\"", button.ScreenRect.Center, times);
    }

    private string ClickWorld(int times)
    {
        var (name, point) = WorldTarget();
        return Click(name, point, times);
    }

    private string Click(string what, Vector2 point, int times)
    {
        _game.Click(point);
        for (var i = 1; i < times; i++)
        {
            // Between 0 and 7 frames pass, so the second click can land in the same frame or after
            // the first has changed the screen.
            _game.Step(_random.Next(8));
            _game.Click(point);
        }

        return $"{times} x click {what} at {point}";
    }

    private string Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        // The pointer covers only 30% of the way to the second point.
        _game.Drag(from, Vector2.Lerp(from, to, 0.3f), frames: 4);
        return $"drag from {from}";
    }

    private string Hold()
    {
        var (name, point) = WorldTarget();
        // The length runs from 0 to 1.5 times HoldSeconds, so about two in three holds end before
        // that threshold.
        _game.Hold(point, _random.NextDouble() * 1.5 * TouchInputDetector.HoldSeconds);
        return $"hold {name}";
    }

    private string Wheel()
    {
        _game.Wheel(AnyPoint(), _random.Next(-5, 6));
        return "wheel";
    }

    private string Wait()
    {
        _game.Run(_random.Next(1, 5), secondsEach: 0.25);
        return "wait";
    }

    private string JumpClock()
    {
        // The exponent is drawn evenly from 1 to 4.7, which spreads jumps from 10 s to about
        // 50,000 s (14 hours) evenly over the magnitudes; a middle draw of 0.5 gives about 708 s.
        var seconds = Math.Pow(10, 1 + 3.7 * _random.NextDouble());
        var isBack = _random.Next(8) == 0;
        if (isBack)
            _game.Clock.Shift(TimeSpan.FromSeconds(-seconds));
        else
            _game.Skip(seconds);
        return $"clock {(isBack ? "back" : "on")} {seconds:F0} s";
    }

    private string Minimise()
    {
        _game.App.SetFocus(false);
        _game.App.SetPaused(true);
        _game.Skip(_random.Next(1, 20_000));
        _game.App.SetFocus(true);
        _game.App.SetPaused(false);
        return "minimise and restore";
    }

    private string Restart()
    {
        var killed = _random.Next(2) == 0;
        _game.NewProcess(TimeSpan.FromMinutes(_random.Next(600)), killed);
        return killed ? "kill and start" : "close and start";
    }

    private (string Name, Vector2 Point) WorldTarget()
    {
        if (Camera.Main is not { } camera)
            return ("anywhere", AnyPoint());

        // A collider counts as in view when its centre projects onto the screen, since that centre
        // is the point to be clicked.
        var inView = _game.FindAll<BoxCollider>(collider => Screen.Bounds.Contains(PointOn(collider)));
        return Pick(inView) is { } target ? (target.Node.Name, PointOn(target)) : ("the ground", AnyPoint());

        Vector2 PointOn(BoxCollider collider) => camera.WorldToScreen(collider.WorldBounds.Center);
    }

    private Vector2 AnyPoint() => Screen.Size * new Vector2(_random.NextSingle(), _random.NextSingle());

    /// <summary>
    /// Null for an empty list lets the callers fall back to another target.
    /// </summary>
    private T? Pick<T>(List<T> items)
        where T : class => items.Count == 0 ? null : items[_random.Next(items.Count)];
}
