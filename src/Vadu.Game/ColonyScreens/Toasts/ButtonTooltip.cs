using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Toasts;

/// <summary>A tooltip with a sentence and a button that leads to the remedy.</summary>
public sealed class ButtonTooltip : BaseTooltip
{
    public ButtonTooltip(string textTerm, string buttonTerm, Action action) => Content.AddRange(
        Ui.Body(textTerm).Centered(),
        Ui.Button(buttonTerm, action + Close, Theme.Blue));
}
