/*
 * Runs the intro from StartIntro to the caller's callback. It adds the titles and the landing as
 * children, lets the landing's touchdown show the title, and sets timers for the fade and the end.
 * A skip and the timed end both close through IntroFinished.
 */
using Vadu.Engine.Routines;
using Vadu.Engine.Scenes;
using Vadu.Engine.Storage;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.Tutorials.Intro;

/// <summary>Plays the landing that opens a new game, until it is over or the player skips it.</summary>
public sealed class IntroSequenceLogic : Node
{
    public const string Address = "IntroSequence";
    public const float secondsToWait = 9.5f;

    private readonly EventDispatcher _events = ServiceLocator.Require<EventDispatcher>();
    private Action? _onIntroFinished;
    private double _introStartedAt;

    public void StartIntro(Action onFinished)
    {
        (_onIntroFinished, _introStartedAt) = (onFinished, Time.RealElapsed);
        _events.Raise(new TutorialStepCompletedEvent(GameTutorialService.INITIAL_TUTORIAL, -1));
        var titles = Add(new IntroTitles(SkipIntro));
        Add(new IntroLanding(onTouchdown: titles.ShowTitle));
        // The fade starts at 9.5 - 0.5 = 9 s, so it is over just as the intro ends.
        After(Wait.Seconds(secondsToWait - IntroTitles.LeaveSeconds), titles.Leave);
        After(Wait.Seconds(secondsToWait), IntroFinished);
    }

    public void SkipIntro()
    {
        if (IsCondemned)
            return;

        _events.Raise(new SkipIntroEvent((float)(Time.RealElapsed - _introStartedAt)));
        IntroFinished();
    }

    private void IntroFinished()
    {
        // After a skip the timed end is still waiting, and would run the callback a second time.
        StopAllRoutines();
        Preferences.SetInt(GameTutorialService.IntroDoneKey, 1);
        Destroy();
        _onIntroFinished?.Invoke();
    }
}
