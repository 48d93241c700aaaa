/*
 * Checks what the player is told when Platform.OpenLink opens nothing: one message if the host
 * refuses a web link, another if the kind of link is not allowed at all.
 */
using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Tests.Core.Startup;

public class LinkRefusedTests
{
    [Theory]
    [InlineData(
        "https://vadu.example.org/legal/privacy-and-cookies/players?section=analytics&lang=en",
        "LINK_REFUSED_MESSAGE", "LINK_NOT_ALLOWED_MESSAGE")]
    [InlineData(
        "file:///home/player/.local/share/vadu/tools/a-program-that-nothing-may-start-from-the-game",
        "LINK_NOT_ALLOWED_MESSAGE", "LINK_REFUSED_MESSAGE")]
    public void ALinkThatDoesNotOpenSaysWhyAndShowsItsWholeAddressAtTheSizeOfItsText(
        string link, string told, string notTold)
    {
        using var game = new GameDriver(SmallGame.Create());
        game.Host.RefusesLinks = true;

        Platform.OpenLink(link);
        game.Run(1);

        Assert.True(game.Shows(Texts.Get(told)));
        Assert.False(game.Shows(Texts.Get(notTold)));
        // The label must hold the complete link at the normal note size, neither shortened nor
        // shrunk, which is why both addresses are long.
        var address = game.Find<Label>(label => label.Text == link);
        Assert.Equal(Theme.Note.Size, address.FittedSize);
        Assert.False(address.Overflows);
    }
}
