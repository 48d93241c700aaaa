/*
 * Checks that SaveNotices.Date follows the player's language, taken from the driver's Cultures, in
 * month name, word order and joining words, with the hour padded to 09:05 in each.
 */
using Vadu.Game.Core.Startup;
using Vadu.Game.DevTools.Commands;

namespace Vadu.Game.Tests.Core.Startup;

public class SaveNoticeDateTests
{
    [Theory]
    [InlineData(Languages.English, "14 March 2030, 09:05")]
    [InlineData(Languages.French, "14 mars 2030 à 09:05")]
    [InlineData(Languages.Spanish, "14 de marzo de 2030, a las 09:05")]
    public void TheCopysDateIsWrittenInThePlayersLanguage(string language, string date)
    {
        using var app = new EngineDriver(options => options with { Cultures = [language] });

        Assert.Equal(date, SaveNotices.Date(new DateTime(2030, 3, 14, 9, 5, 0)));
    }
}
