namespace Vadu.Engine.UI;

// A parent measures each child and hands it a slot; the child then places itself in that slot. Both passes skip
// whatever has not changed.
public partial class Widget
{
    private const float Unlimited = float.PositiveInfinity;

    private (float Room, Vector2 Size)? _measured;
    private (float Room, Vector2 Size)? _measuredBefore;
    private bool _needsLayout = true;
    private Rect _slot;
    private Vector2 _origin;
    private CardTexts? _cardTexts;

    /// <summary>Unset, the content or the slot decides.</summary>
    public float? Width { get; set => Relayout(ref field, value); }

    /// <inheritdoc cref="Width"/>
    public float? Height { get; set => Relayout(ref field, value); }

    public Vector2 MinSize { get; set => Relayout(ref field, value); }

    public Vector2 MaxSize { get; set => Relayout(ref field, value); } = new(Unlimited);

    public Insets Padding { get; set => Relayout(ref field, value); }

    public Insets Margin { get; set => Relayout(ref field, value); }

    /// <summary>In a row short of room, it keeps the width of its content while the others give way.</summary>
    public bool KeepsWidth { get; set => Relayout(ref field, value); }

    /// <summary>Its share of the room that is left over in a row or a column.</summary>
    public float Weight { get; set => Relayout(ref field, value); }

    /// <summary>Where it sits in its slot, from 0 (left) to 1. Unset, it stretches or else is centred.</summary>
    public float? AnchorX { get; set => Relayout(ref field, value); }

    /// <summary>As <see cref="AnchorX"/>, from 0 (bottom) to 1.</summary>
    public float? AnchorY { get; set => Relayout(ref field, value); }

    /// <summary>The widget's own point that lies on the anchor. Unset, it is the anchor's counterpart.</summary>
    public Vector2? Hinge { get; set => Relayout(ref field, value); }

    public Vector2 Offset { get; set => Relayout(ref field, value); }

    /// <summary>Takes no room in its parent, and has the parent's whole rectangle for a slot.</summary>
    public bool Floats { get; set => Relayout(ref field, value); }

    /// <summary>The point that it scales and turns about, and the origin of its local space.</summary>
    public Vector2 Pivot { get; set => Relayout(ref field, value); } = Anchor.Center;

    /// <summary>As of the last layout pass.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>
    /// Its children are cards of one kind side by side, as a grid's cells are: the texts that stand in the same place
    /// on each, as their names, are drawn at one size, the largest at which each of them fits.
    /// </summary>
    public bool CardsReadAsOne { get; set => Relayout(ref field, value); }

    /// <summary>The widget's rectangle in its local space.</summary>
    public Rect Bounds => new(-Pivot * Size, Size);

    private protected override Vector3 LayoutOrigin => new(_origin, 0);

    /// <summary>Whether something in it has changed since its latest layout.</summary>
    private protected bool NeedsLayout => _needsLayout;

    /// <summary>Lays the whole canvas out now, for code that needs sizes or positions before the frame ends.</summary>
    public void LayOutNow() => Canvas?.LayOut();

    /// <summary>The size that it would like, margin included, given room of some width.</summary>
    protected internal Vector2 Measure(float room)
    {
        if (_measured?.Room == room)
            return _measured.Value.Size;

        // Rows ask at two widths in every pass, so two answers are kept.
        (_measured, _measuredBefore) = (_measuredBefore, _measured);
        if (_measured?.Room == room)
            return _measured.Value.Size;

        var inner = (Width ?? Math.Min(room - Margin.Total.X, MaxSize.X)) - Padding.Total.X;
        var content = Width is null || Height is null ? MeasureContent(Math.Max(0, inner)) + Padding.Total : default;
        var size = Limit(new Vector2(Width ?? content.X, Height ?? content.Y)) + Margin.Total;
        _measured = (room, size);
        return size;
    }

    /// <summary>Places the widget in a rectangle of its parent's local space.</summary>
    protected internal void Arrange(Rect slot)
    {
        if (!_needsLayout && slot == _slot)
            return;

        (_slot, _needsLayout) = (slot, false);
        var area = Margin.Shrink(slot);
        var size = SizeIn(area);
        var anchor = new Vector2(AnchorX ?? 0.5f, AnchorY ?? 0.5f);
        var origin = area.Min + area.Size * anchor + size * (Pivot - (Hinge ?? anchor)) + Offset;
        if (origin != _origin)
            InvalidateTransform();
        (Size, _origin) = (size, origin);

        ArrangeContent(Padding.Shrink(Bounds));
        if (CardsReadAsOne)
            (_cardTexts ??= new CardTexts()).Fit(Flow);
        foreach (var child in Children)
        {
            if (child is Widget { Active: true, Floats: true } floating)
                floating.Arrange(Bounds);
        }
    }

    /// <summary>Whether it draws its own texts at sizes that read together, which cards around it keep.</summary>
    protected internal virtual bool FitsItsTexts => CardsReadAsOne;

    protected virtual Vector2 MeasureContent(float room)
    {
        var size = Vector2.Zero;
        foreach (var child in Flow)
            size = Vector2.Max(size, child.Measure(room));
        return size;
    }

    protected virtual void ArrangeContent(Rect area)
    {
        foreach (var child in Flow)
            child.Arrange(area);
    }

    protected void InvalidateLayout()
    {
        for (var widget = this; widget is not null; widget = widget.Parent as Widget)
            (widget._measured, widget._measuredBefore, widget._needsLayout) = (null, null, true);
    }

    /// <summary>Sets a property that layout depends on.</summary>
    protected void Relayout<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;

        property = value;
        InvalidateLayout();
    }

    /// <summary>The children that take room: switched on, and not floating.</summary>
    private protected FlowChildren Flow => new(Children);

    private protected override void OnChildrenChanged() => InvalidateLayout();

    private Vector2 SizeIn(Rect area)
    {
        var room = Floats && AnchorX is not null ? Unlimited : area.Width;
        var width = Width ?? (AnchorX is null ? room : Math.Min(room, Wanted(room).X));
        var height = Height ?? (AnchorY is null ? area.Height : Wanted(AnchorX is null ? width : room).Y);
        if (Height is null && !Floats)
            height = Math.Min(height, area.Height);
        return Limit(new Vector2(width, height));
    }

    private Vector2 Wanted(float width) => Measure(width + Margin.Total.X) - Margin.Total;

    private Vector2 Limit(Vector2 size) => Vector2.Max(MinSize, Vector2.Min(size, MaxSize));
}
