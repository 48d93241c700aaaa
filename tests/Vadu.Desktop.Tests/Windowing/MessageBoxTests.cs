/*
 * Checks that MessageBox.Wrap keeps blank lines and reduces a double space to one.
 */
using Vadu.Desktop.Windowing;

namespace Vadu.Desktop.Tests.Windowing;

public class MessageBoxTests
{
    /// <summary>
    /// In the last row the path starts its own line and is cut every 12 characters, 漢 and 字
    /// counting one each.
    /// </summary>
    [Theory]
    [InlineData("Short.", 20, "Short.")]
    [InlineData("Vadu is already open. Switch to its window.", 20, "Vadu is already\nopen. Switch to its\nwindow.")]
    [InlineData("One.\n\nTwo  words.", 20, "One.\n\nTwo words.")]
    [InlineData("In /home/漢字/a-very-long-folder-name/x", 12, "In\n/home/漢字/a-v\nery-long-fol\nder-name/x")]
    public void Lines_are_broken_between_words_and_within_a_word_longer_than_a_line(
        string text, int length, string wrapped) => Assert.Equal(wrapped, MessageBox.Wrap(text, length));
}
