/*
 * Checks the time service against a device clock the test controls, and the texts that durations
 * are written as. The engine driver is created before the service in each test, since it supplies
 * the clock, the frames and the focus changes.
 */
using Vadu.Engine.Localisation;
using Vadu.Game.Core.Clock;

namespace Vadu.Game.Tests.Core.Clock;

public class ClockTests
{
    [Fact]
    public void CountsLocalTimeStandsStillWithTheGameAndCatchesUpOnFocus()
    {
        using var app = new EngineDriver();
        app.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), "East", "East");
        using var clock = new VaduTimeService();
        // The zone is two hours ahead of UTC, hence 7200 seconds on top of the UTC time.
        var start = app.Clock.GetUtcNow().ToUnixTimeSeconds() + 7200;

        app.Step(10, secondsEach: 1);
        Time.Scale = 0;
        app.Step(20, secondsEach: 1);
        // Only the 10 seconds before the pause count; the 20 at scale zero are added when focus
        // returns, giving 30.
        Assert.Equal(start + 10, clock.TimestampSeconds);

        app.App.SetFocus(false);
        app.App.SetFocus(true);
        Assert.Equal(start + 30, clock.TimestampSeconds);
    }

    /// <summary>
    /// The long form keeps the two largest units, so 3725 seconds lose their 5. The brief form has
    /// no days and no padding: 90,000 seconds are 25 hours.
    /// </summary>
    [Theory]
    [InlineData(0, "0m 0s", "0:0")]
    [InlineData(3599, "59m 59s", "59:59")]
    [InlineData(3725, "1h 2m", "1:2:5")]
    [InlineData(90_000, "1d 1h", "25:0:0")]
    public void FormatsDurations(int seconds, string twoUnits, string brief)
    {
        using var app = new EngineDriver();
        using var clock = new VaduTimeService();

        Assert.Equal((twoUnits, brief), (clock.FormatTime(seconds), clock.FormatTimeShort(seconds, ":")));
    }

    /// <summary>
    /// Negative durations read as zero, and French writes days with a j.
    /// </summary>
    [Theory]
    [InlineData(-5, "0m 0s", "0m 0s", "0m 0s")]
    [InlineData(0, "0m 0s", "0m 0s", "0m 0s")]
    [InlineData(59, "0m 59s", "0m 59s", "0m 59s")]
    [InlineData(60, "1m 0s", "1m 0s", "1m 0s")]
    [InlineData(3599, "59m 59s", "59m 59s", "59m 59s")]
    [InlineData(3600, "1h 0m", "1h 0m", "1h 0m")]
    [InlineData(86_400, "1d 0h", "1j 0h", "1d 0h")]
    [InlineData(3 * 86_400 + 7200 + 59, "3d 2h", "3j 2h", "3d 2h")]
    public void WritesADurationInThePlayersLanguage(long seconds, string en, string fr, string es)
    {
        using var app = new EngineDriver();
        string[] written = [.. new[] { "en", "fr", "es" }.Select(
            language => In(language, () => Durations.Write(seconds)))];

        Assert.Equal([en, fr, es], written);
    }

    /// <summary>
    /// The language is shared by the whole process, so English is restored even if writing throws.
    /// </summary>
    private static string In(string language, Func<string> write)
    {
        Texts.Language = language;
        try
        {
            return write();
        }
        finally
        {
            Texts.Language = Texts.English;
        }
    }
}
