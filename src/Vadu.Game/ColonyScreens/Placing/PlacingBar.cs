using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Placing;

/// <summary>The strip at the foot of the screen while a building is in hand. The world around it stays live.</summary>
public sealed class PlacingBar : Box, IViewTransition
{
    private const float BarWidth = 2000;
    private const float PictureSize = 192;

    private readonly Image _picture = new();
    private readonly Box _tile;
    private readonly Label _hint = Ui.Body();

    public PlacingBar(string confirmTerm, Action onConfirm, Action onCancel)
        : base(Theme.Paper, Theme.PanelRadius)
    {
        ConfirmButton = Ui.Button(confirmTerm, onConfirm, icon: "check").Wide(Theme.ButtonWidth);
        // Escape leaves as Cancel does, with nothing built or saved; it never confirms.
        CancelButton = Ui.Button("PLACING_CANCEL", onCancel, Theme.Red).AsCloseControl();
        _tile = Ui.Tile(_picture, PictureSize);
        var words = Ui.Lines(Title, _hint).Centered();
        Add(Ui.Row(_tile, words.Grow(), CancelButton, ConfirmButton).Spaced(Theme.WideGap));
        this.Wide(BarWidth).Pad(new Insets(Theme.WideGap, Theme.Pad, Theme.WideGap, Theme.WideGap));
        this.Align(Anchor.Bottom, y: Theme.Pad);
        (Shadow, BlocksPointer) = ((Theme.Shadow, 16), true);
    }

    public Label Title { get; } = Ui.Title();

    public ButtonView ConfirmButton { get; }

    public ButtonView CancelButton { get; }

    /// <summary>Says what to do next, and lets the player confirm unless something is wrong.</summary>
    public void Advise(string picture, bool isWrong, string term, params (string Name, object Value)[] parameters)
    {
        _picture.Show(picture);
        _tile.Color = isWrong ? Theme.Red.Lighten(0.7f) : Theme.Sky;
        _hint.Tinted(isWrong ? Theme.Bad : Theme.Muted).SetTerm(term, parameters);
        ConfirmButton.Enabled = !isWrong;
    }

    public void Enter(float seconds) =>
        this.MoveTo(Vector3.Zero, seconds, Ease.OutBack).From(-Vector3.UnitY * PictureSize);

    public void Leave(float seconds) => this.MoveTo(-Vector3.UnitY * PictureSize, seconds, Ease.InQuad);
}
