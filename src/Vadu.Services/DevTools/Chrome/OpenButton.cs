using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.DevTools.Chrome;

/// <summary>Opens the staff tools. It is small, so as to fit in the margin that the HUD leaves.</summary>
public sealed class OpenButton : ButtonView
{
    private const float Side = 64;

    public OpenButton(Action open)
        : base(Theme.Slate, Ui.Icon("dev_tools", 44))
    {
        OnClick += open;
        Corners = DevTheme.Field.Radius;
        this.Sized(Side).Pin(Anchor.Top);
    }

    public void Setup(OpenEditorButtonVariables variables)
    {
        (Active, Opacity) = (variables.enabled, variables.isInvisible ? 0 : 1);
        if (!Enum.IsDefined(variables.position))
            return;

        var (row, column) = Math.DivRem((int)variables.position, 3);
        this.Wide(column == 1 ? 3 * Side : Side).Pin(new Vector2(column / 2f, 1 - row));
    }
}
