/*
 * Keeps the clock and the game counts that IsDue weighs against the configured limits. Games are
 * added by CountGame, and Reset starts both measures afresh after an ad. The limits are read from
 * the configuration at each check, so a change applies at once.
 */
using Vadu.Services.Monetisation.Ads.Configuration;

namespace Vadu.Services.Monetisation.Ads.Mechanisms;

/// <summary>Decides when an interstitial is due, from the seconds of play and the games since the last ad.</summary>
public sealed class InterstitialPacing(AdsConfigProvider config, float startTime)
{
    /// <summary>
    /// Stays true once set, so raising TimeBeforeFirstAd later has no effect.
    /// </summary>
    private bool _isTimeSinceStartupElapsed;

    public float OnGameStartTime => startTime;

    /// <summary>-1 before any ad.</summary>
    public float LastTimeAdsSeen { get; private set; } = -1;
    public int WonGamesCount { get; private set; }
    public int LostGamesCount { get; private set; }
    public bool IsLastGameWon { get; private set; }

    /// <summary>Holds until the next game is counted.</summary>
    public bool IgnoreGameCondition { get; set; }

    private bool IsLastGameAcceptable =>
        IsLastGameWon || !config.OnlyPrintAfterLoseWhenMaxLoseReached || HasLostEnough;

    private bool HasLostEnough => LostGamesCount >= config.LostGamesCountBetweenAds;

    /// <summary>
    /// Any one route is enough. With limits of 3 wins, 2 losses and 4 games, two wins and one loss
    /// fall short, but a second loss meets the loss limit.
    /// </summary>
    private bool HasPlayedEnough =>
        WonGamesCount >= config.WonGamesCountBetweenAds
        || HasLostEnough
        || (WonGamesCount + LostGamesCount >= config.GamesCountBetweenAds && IsLastGameAcceptable);

    public void CountGame(bool won)
    {
        IsLastGameWon = won;
        IgnoreGameCondition = false;
        if (won)
            WonGamesCount++;
        else
            LostGamesCount++;
    }

    public void Reset(float now)
    {
        LastTimeAdsSeen = now;
        WonGamesCount = LostGamesCount = 0;
        IsLastGameWon = false;
    }

    public bool IsDue(float now)
    {
        if (IgnoreGameCondition)
            return HasWaitedEnough(now);
        // When either condition may suffice, the last game must be acceptable even if enough time
        // has passed; otherwise that rule affects only the total-games route.
        return config.PrintWhenTimersAndGamesConditionsAreFulfilled
            ? HasWaitedEnough(now) && HasPlayedEnough
            : IsLastGameAcceptable && (HasWaitedEnough(now) || HasPlayedEnough);
    }

    private bool HasWaitedEnough(float now)
    {
        // With a start at 5 and both limits at 30, the first ad is due from 35; after an ad at 40,
        // the next is due from 70.
        _isTimeSinceStartupElapsed |= now - startTime >= config.TimeBeforeFirstAd;
        return _isTimeSinceStartupElapsed && (LastTimeAdsSeen < 0 || now - LastTimeAdsSeen >= config.TimeBetweenAds);
    }
}
