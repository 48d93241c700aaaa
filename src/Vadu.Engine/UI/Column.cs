namespace Vadu.Engine.UI;

/// <summary>Stacks its children from top to bottom, each with the column's whole width for a slot.</summary>
public class Column(params ReadOnlySpan<Widget> children) : Widget(children)
{
    public float Gap { get; set => Relayout(ref field, value); }

    /// <summary>Where the children gather when none grows: from 0 (top) to 1.</summary>
    public float Justify { get; set => Relayout(ref field, value); }

    private float Gaps => Gap * Math.Max(0, Flow.Count - 1);

    protected override Vector2 MeasureContent(float room)
    {
        var size = new Vector2(0, Gaps);
        foreach (var child in Flow)
        {
            var wanted = child.Measure(room);
            size = new Vector2(Math.Max(size.X, wanted.X), size.Y + wanted.Y);
        }

        return size;
    }

    protected override void ArrangeContent(Rect area)
    {
        var (spare, weight) = (area.Height - Gaps, 0f);
        foreach (var child in Flow)
        {
            weight += child.Weight;
            spare -= child.Weight > 0 ? 0 : child.Measure(area.Width).Y;
        }

        spare = Math.Max(0, spare);
        var top = area.Top - (weight > 0 ? 0 : spare * Justify);
        foreach (var child in Flow)
        {
            var height = child.Weight > 0 ? spare * child.Weight / weight : child.Measure(area.Width).Y;
            child.Arrange(new Rect(area.X, top - height, area.Width, height));
            top -= height + Gap;
        }
    }
}
