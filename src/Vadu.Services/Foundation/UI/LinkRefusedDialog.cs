/*
 * Builds a dialog for a refused link and adds it to the persistent scene. The link's allowed flag
 * picks the message, and the close control, the button and a click on the dim all end in the same
 * destroy call.
 */
using Vadu.Engine.Scenes;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.Foundation.UI;

/// <summary>Tells the player that a link did not open, why, and where it leads.</summary>
public sealed class LinkRefusedDialog : SystemDialog
{
    private LinkRefusedDialog(RefusedLink link)
    {
        var panel = Add(Ui.Dialog("LINK_REFUSED_TITLE", onClose: Destroy,
            Ui.Body(link.IsAllowed ? "LINK_REFUSED_MESSAGE" : "LINK_NOT_ALLOWED_MESSAGE"),
            Ui.Well(new Label(Theme.Note with { Color = Theme.Ink }, link.Address)),
            Ui.Button("LINK_REFUSED_OK", Destroy, Theme.Green)));
        panel.WithIcon("warning");
        Present(panel);
    }

    public static void Show(RefusedLink link) => SceneLoader.Persistent.Add(new LinkRefusedDialog(link));
}
