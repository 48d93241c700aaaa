/*
 * Shows an environment's name and owner with a check mark. A click only reports the cell to
 * onChosen; the owner of the list decides which cells are selected and calls SetSelected on them.
 */
using Vadu.Engine.UI;
using Vadu.Services.DevTools;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.DevTools.Environments;

/// <summary>An environment in the selector's list.</summary>
public sealed class DevelopmentEnvironmentCell : Widget
{
    private readonly Label _name = DevUi.Plain(style: Theme.Heading);
    private readonly Label _owner = DevUi.Plain(style: Theme.Caption);
    private readonly Box _mark = Ui.Tile(Ui.Icon("check", Theme.SmallIcon), Theme.Icon);

    public DevelopmentEnvironmentCell(Action<DevelopmentEnvironmentCell> onChosen) =>
        Add(Ui.Clickable(Ui.Card(Ui.Row(_mark, _name.Grow(), _owner).Spaced(Theme.WideGap)), () => onChosen(this)));

    /// <summary>
    /// Read back from the label, so the text shown must remain the exact environment name.
    /// </summary>
    public string Environment => _name.Text;

    public bool Selected { get; private set; }

    public void SetData(string environment, string owner) => (_name.Text, _owner.Text) = (environment, owner);

    /// <summary>
    /// Updates flag, icon and colour together; the icon is reached as the tile's first child.
    /// </summary>
    public void SetSelected(bool selected) =>
        (Selected, _mark.Children[0].Active, _mark.Color) = (selected, selected, selected ? Theme.Green : Theme.Track);
}
