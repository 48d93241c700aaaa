/*
 * Checks that DrawnBox.Writing wraps text to a width it measures itself, cutting a word that is
 * wider than the box.
 */
using Vadu.Desktop.Windowing;

namespace Vadu.Desktop.Tests.Windowing;

public class DrawnBoxTests
{
    [Theory]
    [InlineData(1f, "Vadu cannot read its settings. /home/joueur/Documents/漢字/une-colonie-au-nom-long/settings.json")]
    [InlineData(2f, "Un_mot_sans_la_moindre_espace_qui_est_plus_large_que_toute_la_boite_a_lui_seul")]
    [InlineData(1f, "Deux paragraphes.\n\nLe second, après une ligne vide.")]
    public void Lines_are_broken_to_the_width_and_keep_every_character(float scale, string text)
    {
        using var writing = new DrawnBox.Writing(scale);
        var width = 200 * scale;

        var lines = writing.Wrap(text, width);

        Assert.All(lines, line => Assert.True(writing.Measure(line) <= width, $"\"{line}\" is too wide"));
        // Spaces may vanish at a break, so both sides are compared without them.
        Assert.Equal(text.Replace(" ", "").Replace("\n", ""), string.Concat(lines).Replace(" ", ""));
        // An empty line appears exactly when the text has a blank one.
        Assert.Equal(text.Contains("\n\n"), lines.Contains(""));
    }
}
