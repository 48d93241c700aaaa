using Vadu.Engine.Scenes;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.Foundation.UI;

/// <summary>Tells the player that the system opened no browser for a link, and where it leads.</summary>
public sealed class LinkRefusedDialog : SystemDialog
{
    private LinkRefusedDialog(string address)
    {
        var panel = Add(Ui.Dialog("LINK_REFUSED_TITLE", onClose: Destroy,
            Ui.Body("LINK_REFUSED_MESSAGE"),
            Ui.Well(new Label(Theme.Note with { Color = Theme.Ink }, address)),
            Ui.Button("LINK_REFUSED_OK", Destroy, Theme.Green)));
        panel.WithIcon("warning");
        Present(panel);
    }

    /// <param name="address">The page's address, or the path of a page that ships with the game.</param>
    public static void Show(string address) => SceneLoader.Persistent.Add(new LinkRefusedDialog(address));
}
