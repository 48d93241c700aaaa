using Vadu.Engine.Scenes;

namespace Vadu.Engine.UI;

/// <summary>
/// Draws the texts of cards side by side at one size where they are of one kind: on each card, its first text in a
/// style reads with the first in that style on the others, its second with their second, and so on. Each such set is
/// drawn at the largest size at which all its texts fit, so a set whose texts all had room keeps its size. Kept by
/// the parent, so that its cards lay out again without allocating.
/// </summary>
internal sealed class CardTexts
{
    private readonly List<(Label Text, int Place, bool Fitted)> _texts = [];
    private readonly List<Label> _set = [];

    public void Fit(FlowChildren cards)
    {
        _texts.Clear();
        foreach (var card in cards)
            Collect(card, _texts.Count);

        for (var i = 0; i < _texts.Count; i++)
        {
            if (_texts[i].Fitted)
                continue;

            _set.Clear();
            var (text, place, _) = _texts[i];
            for (var j = i; j < _texts.Count; j++)
            {
                if (_texts[j].Place == place && _texts[j].Text.Style == text.Style)
                {
                    _set.Add(_texts[j].Text);
                    _texts[j] = _texts[j] with { Fitted = true };
                }
            }

            if (_set.Count > 1)
                Label.FitAsOne(_set);
            else
                text.LargestSize = null;
        }
    }

    // A widget that fits its own texts as one, as a price button's row, keeps them to itself.
    private void Collect(Node node, int first)
    {
        if (node is Widget { FitsItsTexts: true })
            return;
        if (node is Label { Text.Length: > 0, Size.X: > 0 } label)
            _texts.Add((label, PlaceOf(label, first), false));
        foreach (var child in node.Children)
        {
            if (child.Active)
                Collect(child, first);
        }
    }

    // How many texts of its card came before it in its style.
    private int PlaceOf(Label label, int first)
    {
        var place = 0;
        for (var i = first; i < _texts.Count; i++)
        {
            if (_texts[i].Text.Style == label.Style)
                place++;
        }

        return place;
    }
}
