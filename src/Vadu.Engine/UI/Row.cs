namespace Vadu.Engine.UI;

/// <summary>
/// Lines its children up from left to right. When they do not fit, those without a fixed width give way, unless they
/// keep their width.
/// </summary>
public class Row(params ReadOnlySpan<Widget> children) : Widget(children)
{
    private const float Unlimited = float.PositiveInfinity;

    public float Gap { get; set => Relayout(ref field, value); }

    /// <summary>Where the children gather when none grows: from 0 (left) to 1.</summary>
    public float Justify { get; set => Relayout(ref field, value); }

    /// <summary>Gives every child the row's full height. Otherwise one without an anchor is centred.</summary>
    public bool Stretches { get; set => Relayout(ref field, value); }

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
    }

    private Needs Survey()
    {
        var needs = new Needs { Rigid = Gap * Math.Max(0, Flow.Count - 1) };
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

        public readonly float WidthOf(Widget child, float room)
        {
            if (child.Weight > 0)
                return Math.Max(0, room - Rigid - Yielding) * child.Weight / Weight;

            var yields = child.Width is null && !child.KeepsWidth && Yielding > 0;
            var squeeze = yields ? Maths.Clamp01((room - Rigid) / Yielding) : 1;
            return child.Measure(Unlimited).X * squeeze;
        }
    }
}
