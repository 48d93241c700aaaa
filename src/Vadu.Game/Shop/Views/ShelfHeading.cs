using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.Views;

/// <summary>The title of a block of the shop, with a rule that runs to the right.</summary>
public sealed class ShelfHeading : Row
{
    public ShelfHeading(string term, Color color)
    {
        Gap = 24;
        AddRange(new Box(color, Corners.Pill).Sized(20, 56), Ui.Title(term), Ui.Divider().Grow());
    }
}
