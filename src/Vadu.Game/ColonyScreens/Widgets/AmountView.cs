using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Widgets;

/// <summary>An amount, or the range in which it will lie.</summary>
public sealed class AmountView(TextStyle? style = null) : Label(style ?? Theme.Heading)
{
    public void SetText(int min, int max, Color color) =>
        (Text, Color) = (min == max ? $"{min}" : $"{min}-{max}", color);
}
