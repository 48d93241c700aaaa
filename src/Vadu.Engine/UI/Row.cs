using Vadu.Engine.Scenes;

namespace Vadu.Engine.UI;

/// <summary>
/// Lines its children up from left to right. When they do not fit, those without a fixed width give way, unless they
/// keep their width.
/// </summary>
public class Row(params ReadOnlySpan<Widget> children) : Widget(children)
{
    private const float Unlimited = float.PositiveInfinity;

    private List<Label>? _texts;

    public float Gap { get; set => Relayout(ref field, value); }

    /// <summary>Where the children gather when none grows: from 0 (left) to 1.</summary>
    public float Justify { get; set => Relayout(ref field, value); }

    /// <summary>Gives every child the row's full height. Otherwise one without an anchor is centred.</summary>
    public bool Stretches { get; set => Relayout(ref field, value); }

    /// <summary>
    /// For words and figures that read together, as a button's word and its price, or the captions of buttons side
    /// by side: short of room, only the text in the children that give way shrinks, all of it by one factor, while
    /// icons, padding and gaps keep their size; and every text in the row is drawn at one share of its style's size.
    /// </summary>
    public bool ShrinksTextsAsOne { get; set => Relayout(ref field, value); }

    protected internal override bool FitsItsTexts => ShrinksTextsAsOne || base.FitsItsTexts;

    protected override Vector2 MeasureContent(float room)
    {
        var needs = Survey();
        var wanted = needs.Rigid + needs.Yielding + needs.Weight * needs.WidthPerWeight;
        var width = Math.Min(wanted, room);
        var height = 0f;
        foreach (var child in Flow)
            height = Math.Max(height, child.Measure(needs.WidthOf(child, room < Unlimited ? room : width)).Y);
        return new Vector2(width, height);
    }

    protected override void ArrangeContent(Rect area)
    {
        var needs = Survey();
        var spare = needs.Weight > 0 ? 0 : Math.Max(0, area.Width - needs.Rigid - needs.Yielding);
        var x = area.X + spare * Justify;
        foreach (var child in Flow)
        {
            var width = needs.WidthOf(child, area.Width);
            var height = Stretches || child.AnchorY is not null
                ? area.Height
                : Math.Min(area.Height, child.Measure(width).Y);
            child.Arrange(new Rect(x, area.Center.Y - height / 2, width, height));
            x += width + Gap;
        }

        if (ShrinksTextsAsOne)
            Label.FitAsOne(TextsBelow(this));
    }

    /// <summary>How much of a child's width is text that may shrink, as laid out side by side within it.</summary>
    private static float GiveOf(Widget widget)
    {
        if (widget.Width is not null || widget.KeepsWidth)
            return 0;
        if (widget is Label label)
            return Math.Max(0, label.Measure(Unlimited).X - label.Padding.Total.X - label.Margin.Total.X);

        var give = 0f;
        foreach (var child in new FlowChildren(widget.Children))
            give = widget is Row ? give + GiveOf(child) : Math.Max(give, GiveOf(child));
        return give;
    }

    // Kept, so that a row whose figure changes as it counts lays out again without allocating.
    private List<Label> TextsBelow(Widget widget)
    {
        (_texts ??= []).Clear();
        Collect(widget, _texts);
        return _texts;

        static void Collect(Node node, List<Label> texts)
        {
            if (node is Label { Text.Length: > 0, Size.X: > 0 } label)
                texts.Add(label);
            foreach (var child in node.Children)
            {
                if (child.Active)
                    Collect(child, texts);
            }
        }
    }

    private Needs Survey()
    {
        var needs = new Needs { Rigid = Gap * Math.Max(0, Flow.Count - 1), TextsAsOne = ShrinksTextsAsOne };
        foreach (var child in Flow)
        {
            var width = child.Measure(Unlimited).X;
            if (child.Weight > 0)
            {
                needs.Weight += child.Weight;
                needs.WidthPerWeight = Math.Max(needs.WidthPerWeight, width / child.Weight);
            }
            else if (child.Width is null && !child.KeepsWidth)
            {
                needs.Yielding += width;
                needs.Give += ShrinksTextsAsOne ? Math.Min(width, GiveOf(child)) : width;
            }
            else
            {
                needs.Rigid += width;
            }
        }

        return needs;
    }

    private struct Needs
    {
        public float Rigid;
        public float Yielding;
        public float Weight;
        public float WidthPerWeight;

        /// <summary>The part of <see cref="Yielding"/> that may shrink: all of it, or only its text.</summary>
        public float Give;

        public bool TextsAsOne;

        public readonly float WidthOf(Widget child, float room)
        {
            if (child.Weight > 0)
                return Math.Max(0, room - Rigid - Yielding) * child.Weight / Weight;

            var width = child.Measure(Unlimited).X;
            if (child.Width is not null || child.KeepsWidth || Give <= 0)
                return width;

            // Each child that gives way keeps what does not shrink and gives up one share of what does.
            var squeeze = Maths.Clamp01((room - Rigid - (Yielding - Give)) / Give);
            var give = TextsAsOne ? Math.Min(width, GiveOf(child)) : width;
            return width - give * (1 - squeeze);
        }
    }
}
