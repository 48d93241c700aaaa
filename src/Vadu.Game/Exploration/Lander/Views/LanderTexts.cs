using Vadu.Engine.Localisation;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Services.Foundation;
using static Vadu.Game.Core.Clock.Durations;

namespace Vadu.Game.Exploration.Lander.Views;

/// <summary>How the lander's screens write cash and time.</summary>
public static class LanderTexts
{
    /// <summary>9999, 12.0K: whole thousands only.</summary>
    public static string ParseCash(long cash) =>
        cash < 10_000 ? $"{cash}" : string.Create(Texts.NumberFormat, $"{cash / 1000:F1}K");

    /// <summary>The length of a flight. From an hour on, a last unit of zero is left out.</summary>
    public static string FormatTime(long seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { Days: > 0, Minutes: 0 } time => $"{time.Days}{DayUnit} {time.Hours}{HourUnit}",
        { Days: 0, Hours: > 0, Seconds: > 0 } time =>
            $"{time.Hours}{HourUnit} {time.Minutes}{MinuteUnit} {time.Seconds}{SecondUnit}",
        _ => Countdown(seconds),
    };

    public static string Countdown(long seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { Days: > 0 } time => $"{time.Days}{DayUnit} {time.Hours}{HourUnit} {time.Minutes}{MinuteUnit}",
        { Hours: > 0 } time => $"{time.Hours}{HourUnit} {time.Minutes}{MinuteUnit}",
        var time => $"{time.Minutes}{MinuteUnit} {time.Seconds}{SecondUnit}",
    };

    /// <summary>How much of the planet must be terraformed before a mission can fly.</summary>
    public static string TerraformedShare(LanderMissionInfoData mission)
    {
        var phases = ServiceLocator.Require<GameConfigService>().GetConfig<AnalysisConfig>().LastPhase;
        return $"{(float)mission.terraformPhaseNeeded / phases * 100:F0}";
    }
}
