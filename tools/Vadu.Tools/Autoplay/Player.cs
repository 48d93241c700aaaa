using Vadu.Game.Core.Wallet;
using Vadu.Game.Tutorials;
using Vadu.Testing;
using Vadu.Tools.Autoplay.Chores;

namespace Vadu.Tools.Autoplay;

/// <summary>A sensible player at a human pace, who spends no gems and watches no ads.</summary>
internal sealed class Player(GameDriver game, Diary diary, Habits habits)
{
    /// <summary>
    /// An optimiser knows the screens and acts every couple of seconds. A collector or a newcomer plays as a stranger
    /// does: a few seconds to find the button and read what it says before each action, and ten to look the colony
    /// over when there is nothing to do.
    /// </summary>
    private readonly (int Action, int Glance) _seconds = habits == Habits.Optimiser ? (2, 5) : (6, 10);

    private readonly HashSet<(int, EResourceType)> _relieved = [];

    /// <summary>Plays for a while in the running process, or until a tutorial is due.</summary>
    public void Visit(TimeSpan length)
    {
        var end = game.Clock.GetUtcNow() + length;
        double SecondsLeft() => (end - game.Clock.GetUtcNow()).TotalSeconds;

        IChore[] chores =
        [
            new Claims(game), new Research(game), new Workshops(game), new Expeditions(game, SecondsLeft),
            new Spending(game, habits, _relieved), new Harvest(game),
        ];
        diary.BeginVisit();
        while (SecondsLeft() > 0 && !game.Get<GameTutorialService>().IsTutorialDue)
        {
            var done = Array.Find(chores, chore => chore.TryAct());
            var seconds = done is null ? _seconds.Glance : _seconds.Action;
            diary.Note(done, seconds);

            // The cash loop pays at most one cycle a frame.
            game.Step(seconds, secondsEach: 1);
        }
    }
}
