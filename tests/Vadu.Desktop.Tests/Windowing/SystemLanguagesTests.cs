/*
 * Checks how SystemLanguages picks cultures from the environment: a LANGUAGE list wins, then
 * LC_ALL, LC_MESSAGES and LANG, an empty value counting as unset.
 */
using Vadu.Desktop.Windowing;

namespace Vadu.Desktop.Tests.Windowing;

public class SystemLanguagesTests
{
    /// <summary>
    /// Encoding and @ suffixes are dropped and underscores become hyphens. C in LC_ALL gives no
    /// language and still hides the French in LANG.
    /// </summary>
    [Theory]
    [InlineData("", "", "", "fr_FR.UTF-8", "fr-FR")]
    [InlineData("", "", "es_ES.UTF-8", "fr_FR.UTF-8", "es-ES")]
    [InlineData("", "de_DE@euro", "es_ES.UTF-8", "fr_FR.UTF-8", "de-DE")]
    [InlineData("fr:en", "de_DE.UTF-8", "", "", "fr,en")]
    [InlineData("pt_BR:es", "", "", "en_US.UTF-8", "pt-BR,es")]
    [InlineData("", "C", "", "fr_FR.UTF-8", "")]
    [InlineData("", "", "", "POSIX", "")]
    [InlineData("", "", "", "C.UTF-8", "")]
    [InlineData("", "", "", "", "")]
    public void The_first_variable_that_is_set_names_the_languages(
        string language, string all, string messages, string lang, string cultures)
    {
        var variables = new Dictionary<string, string>
        {
            ["LANGUAGE"] = language,
            ["LC_ALL"] = all,
            ["LC_MESSAGES"] = messages,
            ["LANG"] = lang,
        };

        // RemoveEmptyEntries turns an empty expectation into an empty list.
        Assert.Equal(
            cultures.Split(',', StringSplitOptions.RemoveEmptyEntries),
            SystemLanguages.OfTheEnvironment(variables.GetValueOrDefault));
    }
}
