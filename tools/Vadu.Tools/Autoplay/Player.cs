using Vadu.Game.Core.Wallet;
using Vadu.Game.Tutorials;
using Vadu.Testing;
using Vadu.Tools.Autoplay.Chores;

namespace Vadu.Tools.Autoplay;

/// <summary>A sensible player at a human pace, who spends no gems and watches no ads.</summary>
internal sealed class Player(GameDriver game, Diary diary, Habits habits)
{
    private const int SecondsPerAction = 2;
    private const int SecondsPerGlance = 5;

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
            var seconds = done is null ? SecondsPerGlance : SecondsPerAction;
            diary.Note(done, seconds);

            // The cash loop pays at most one cycle a frame.
            game.Step(seconds, secondsEach: 1);
        }
    }
}
