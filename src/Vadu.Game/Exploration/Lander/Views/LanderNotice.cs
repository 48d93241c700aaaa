using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Exploration.Lander.Views;

/// <summary>A picture beside a headline and a sentence, for where the lander stands.</summary>
public sealed class LanderNotice : Box
{
    public LanderNotice(string icon, Color tint, string titleTerm, string textTerm)
        : base(tint.Lighten(0.8f), Theme.CardRadius)
    {
        Title = Ui.Heading(titleTerm);
        this.Pad(Theme.WideGap).Add(
            Ui.Row(Ui.Icon(icon, Theme.LargeIcon), Ui.Lines(Title, Ui.Note(textTerm)).Grow()).Spaced(Theme.WideGap));
    }

    public Label Title { get; }
}
