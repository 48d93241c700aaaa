using Vadu.Game.Tutorials;
using Vadu.Game.Tutorials.Dialogs;
using Vadu.Game.Tutorials.Infographics;
using Vadu.Game.Tutorials.Intro;
using Vadu.Game.Tutorials.Pointers;

namespace Vadu.Testing;

/// <summary>A newcomer who reads every line and clicks only where a tutorial points.</summary>
public sealed class TutorialPlayer(GameDriver game)
{
    private const double FrameSeconds = 0.1;
    private const double Patience = 45;
    private const int MostClicks = 100;

    /// <summary>How long it takes to find the mouse, once it is clear where to click.</summary>
    public double ReactionSeconds { get; init; } = 0.7;

    public EGameTutorials Playing => game.Get<GameTutorialService>().GetPlayingTutorial();

    public bool IsBusy => Playing != EGameTutorials.NONE || game.FindAll<IntroSequenceLogic>().Count > 0;

    /// <summary>Plays the intro and the running tutorial to their end.</summary>
    public void Play()
    {
        foreach (var point in Invitations())
            game.Click(point);
    }

    /// <summary>Waits for each click that the tutorial asks for, and leaves the clicking to the caller.</summary>
    public IEnumerable<Vector2> Invitations()
    {
        var steps = game.Listen<TutorialStepCompletedEvent>();
        for (var clicks = 0; IsBusy; clicks++)
        {
            var place = $"{Playing} after step {steps.LastOrDefault()?.tutorialStep}";
            if (clicks > MostClicks)
                throw new TimeoutException($"Clicks lead nowhere in {place}.");

            // A line types a character a frame, so it is watched at the window's own pace.
            do
            {
                game.RunUntil(() => !IsBusy || Invitation() is not null || IsTyping, Patience, FrameSeconds,
                    $"a cue in {place}");
                game.RunUntil(() => !IsTyping, Patience, EngineDriver.FrameSeconds, $"a line in {place}");
            }
            while (IsBusy && Invitation() is null);

            game.Run(ReactionSeconds, FrameSeconds);
            if (Invitation() is { } point)
                yield return point;
        }
    }

    private bool IsTyping => game.FindAll<Typewriter>().Exists(line => line.IsTyping && line.IsVisible);

    /// <summary>Where the tutorial wants a click just now, if anywhere.</summary>
    public Vector2? Invitation()
    {
        if (game.FindAll<TargetPointer>() is [var pointer])
            return pointer.IsInviting ? pointer.Area?.Center : null;
        if (game.FindAll<InfographicStepUIView>() is [var infographic])
            return infographic.ContinueButton.AcceptsPointer ? infographic.ContinueButton.ScreenRect.Center : null;
        return game.FindAll<SpeechBox>() is [{ ContinueSign.Active: true } speech] ? speech.ScreenRect.Center : null;
    }
}
