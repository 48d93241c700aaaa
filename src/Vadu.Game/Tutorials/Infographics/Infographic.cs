/*
 * Builds a panel wholly in its constructor: a title over a row of picture cards with an arrow
 * between neighbours, which rise into place one after another. The caller's term keys the title
 * and the cards' words, and its pictures become children of the cards.
 */
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Tutorials.Infographics;

/// <summary>An idea told in three pictures that lead from one to the next.</summary>
public sealed class Infographic : Box
{
    private const float BeatSeconds = 0.45f;

    /// <param name="term">Of its title. A picture's words are under this, its number, and that with "_TEXT".</param>
    public Infographic(string term, params (Color Tint, Widget Picture)[] pictures)
        : base(Theme.Paper, Theme.PanelRadius)
    {
        var story = Ui.Row();
        foreach (var (index, (tint, picture)) in pictures.Index())
        {
            // The first card has no arrow before it. At index 1 the arrow starts at 0.45 s and its
            // card at 0.6 s, so each arrow leads the card it points to.
            if (index > 0)
                story.Add(Onward()).RiseIn(0, 0.3f, index * BeatSeconds);
            story.Add(Card($"{term}_{index + 1}", tint, picture).Grow()).RiseIn(64, 0.35f, 0.15f + index * BeatSeconds);
        }

        Shadow = (Theme.Shadow, 16);
        this.Wide(2320).Pad(Theme.Pad).Add(
            Ui.Column(Ui.Text(Theme.Title with { Size = 80 }, term).Centered(), story.Grow()).Spaced(Theme.WideGap));
        this.ScaleTo(1, 0.25f, Ease.OutBack).From(new Vector3(0.85f));
    }

    private static Box Onward() =>
        new Box(Theme.Orange, Corners.Pill, Ui.Icon("next", Theme.SmallIcon).Align(Anchor.Center)).Sized(96);

    private static Box Card(string term, Color tint, Widget picture)
    {
        var stage = new Box(tint.Lighten(0.5f), Corners.Top(Theme.CardRadius), picture.Align(Anchor.Center).Bobbing(10))
        {
            GradientEnd = tint.Lighten(0.85f),
        };
        var words = Ui.Column(
            Ui.Title(term).Centered(),
            Ui.Text(Theme.Note with { Size = 44 }, $"{term}_TEXT").Centered());
        // The stage takes 500 of the card's 800 units of height, which leaves 300 for the words
        // and their padding.
        return new Box(Theme.Card, Theme.CardRadius, Ui.Lines(stage.Tall(500), words.Pad(Theme.WideGap)))
        {
            Shadow = (Theme.Well, 6),
        }.Sized(624, 800);
    }
}
