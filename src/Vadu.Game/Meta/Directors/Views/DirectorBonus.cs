using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Meta.Directors.Views;

/// <summary>A director's bonus: the icon of what it improves, and by how much.</summary>
public sealed class DirectorBonus : Box
{
    public DirectorBonus(DirectorConfig director, DirectorInfo info)
        : base(info.barColor.Lighten(0.82f), Theme.CardRadius)
    {
        var value = new Label(Theme.Title with { Size = 64 }, director.GetImprovementValueFormatted());
        this.Pad(Theme.Gap).Add(
            Ui.Row(Ui.Icon(info.improvementIconAddress, 104), value.Tinted(info.roleColor)).Centered());
    }
}
