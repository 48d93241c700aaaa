/*
 * Checks how numbers are written for the player in English, French and Spanish. Each case starts
 * an engine with a single culture and disposes it afterwards. The formatters take no language
 * argument, so the engine must be running before they are called.
 */
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Utilities;
using Vadu.Game.DevTools.Commands;

namespace Vadu.Game.Tests.Core.Utilities;

public class UsefulToolsTests
{
    /// <summary>
    /// Shortening starts just above 10,000 and cuts digits off instead of rounding: 12,345 gives
    /// 12.34k and 999,999 gives 999.99k, not 1000k. Negative amounts stay in full, so -20,000 has
    /// no suffix.
    /// </summary>
    [Theory]
    [InlineData(Languages.English, 0, "0")]
    [InlineData(Languages.English, 9999.9f, "9999")]
    [InlineData(Languages.English, 10_000, "10000")]
    [InlineData(Languages.English, 10_001, "10.00k")]
    [InlineData(Languages.English, 12_345, "12.34k")]
    [InlineData(Languages.English, 15_500, "15.5k")]
    [InlineData(Languages.English, 999_999, "999.99k")]
    [InlineData(Languages.English, 1_000_000, "1M")]
    [InlineData(Languages.English, 1_234_567, "1.23M")]
    [InlineData(Languages.English, int.MaxValue, "2.14b")]
    [InlineData(Languages.English, -20_000, "-20000")]
    [InlineData(Languages.French, 9999.9f, "9999")]
    [InlineData(Languages.French, 10_001, "10,00k")]
    [InlineData(Languages.French, 12_345, "12,34k")]
    [InlineData(Languages.French, 15_500, "15,5k")]
    [InlineData(Languages.French, 1_000_000, "1M")]
    [InlineData(Languages.French, 1_234_567, "1,23M")]
    [InlineData(Languages.French, -20_000, "-20000")]
    [InlineData(Languages.Spanish, 33_880, "33,88k")]
    [InlineData(Languages.Spanish, 999_999, "999,99k")]
    [InlineData(Languages.Spanish, int.MaxValue, "2,14b")]
    public void AmountsAreCompactAndWrittenAsTheLanguageWritesThem(string language, float amount, string text)
    {
        using var app = new EngineDriver(options => options with { Cultures = [language] });

        Assert.Equal(text, UsefulTools.FormatPrettyNumber(amount));
    }

    /// <summary>
    /// One decimal is kept and a zero tenth is dropped, so 6.94 gives 6.9 and 7.02 gives 7. Large
    /// rates get the compact form, 12.34k.
    /// </summary>
    [Theory]
    [InlineData(Languages.English, "6.9 7 12.34k")]
    [InlineData(Languages.French, "6,9 7 12,34k")]
    [InlineData(Languages.Spanish, "6,9 7 12,34k")]
    public void RatesKeepATenthInTheLanguagesOwnWay(string language, string texts)
    {
        using var app = new EngineDriver(options => options with { Cultures = [language] });

        Assert.Equal(texts, string.Join(' ', Numbers.Rate(6.94f), Numbers.Rate(7.02f), Numbers.Rate(12_345)));
    }
}
