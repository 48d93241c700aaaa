using Vadu.Engine.Localisation;

namespace Vadu.Engine.Tests.Localisation;

public class TextsTests
{
    [Theory]
    [InlineData("fr-FR", "fr", "Bonjour")]
    [InlineData("de-DE,es-419,fr", "es", "Hola")]
    [InlineData("en-GB,fr-FR", "en", "Hello")]
    [InlineData("pt-BR,ja", "en", "Hello")]
    [InlineData("FR", "fr", "Bonjour")]
    [InlineData("../en", "en", "Hello")]
    [InlineData("", "en", "Hello")]
    public void The_game_starts_in_the_first_of_the_users_languages_that_it_has(
        string cultures, string language, string greeting)
    {
        var content = Directory.CreateTempSubdirectory("vadu-content-").FullName;
        foreach (var (code, text) in new[] { ("en", "Hello"), ("fr", "Bonjour"), ("es", "Hola") })
        {
            Directory.CreateDirectory(Path.Combine(content, "texts", code));
            File.WriteAllText(Path.Combine(content, "texts", code, "greetings.json"), $$"""{ "HELLO": "{{text}}" }""");
        }

        using var app = new EngineDriver(options => options with
        {
            ContentFolder = content,
            Cultures = cultures.Split(',', StringSplitOptions.RemoveEmptyEntries),
        });

        Assert.Equal((language, greeting), (Texts.Language, Texts.Get("HELLO")));
    }
}
