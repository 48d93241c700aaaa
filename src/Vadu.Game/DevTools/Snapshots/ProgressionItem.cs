/*
 * Shows one snapshot as a card with buttons to load and delete it, which hand the name of the
 * snapshot on display to the callbacks given at construction.
 */
using Vadu.Engine.UI;
using Vadu.Services.DevTools;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.DevTools.Snapshots;

/// <summary>A snapshot in the window's list.</summary>
public sealed class ProgressionItem : Widget
{
    private readonly Label _name = DevUi.Plain(style: Theme.Heading);
    private readonly Label _origin = DevUi.Plain(style: Theme.Caption);

    public ProgressionItem(Action<string> onLoad, Action<string> onDelete)
    {
        // The name is read when the button is pressed, not when the row is built, so a row that is
        // given another snapshot through Show acts on the new one.
        LoadButton = DevUi.Tool("DEV_SNAPSHOT_LOAD", () => onLoad(ProgressionName), Theme.Blue);
        DeleteButton = DevUi.Tool("DEV_SNAPSHOT_DELETE", () => onDelete(ProgressionName), Theme.Red);
        Add(Ui.Card(Ui.Row(Ui.Icon("colony"), Ui.Lines(_name, _origin).Grow(), LoadButton, DeleteButton)));
    }

    public string ProgressionName => _name.Text;

    public ButtonView LoadButton { get; }

    public ButtonView DeleteButton { get; }

    public void Show(ProgressionInfo snapshot) =>
        (_name.Text, _origin.Text) = (snapshot.Name, $"{snapshot.Owner}   {snapshot.Version}".Trim());
}
