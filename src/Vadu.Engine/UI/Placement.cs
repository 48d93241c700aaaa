namespace Vadu.Engine.UI;

/// <summary>Sets a widget's layout in the expression that builds it: <c>slider.Grow().Pad(16)</c>.</summary>
public static class Placement
{
    extension<T>(T widget)
        where T : Widget
    {
        public T With(Action<T> configure)
        {
            configure(widget);
            return widget;
        }

        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width) => widget.With(w => w.Width = width);

        public T Tall(float height) => widget.With(w => w.Height = height);

        public T AtLeast(float width = 0, float height = 0) => widget.With(w => w.MinSize = new(width, height));

        public T AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity) =>
            widget.With(w => w.MaxSize = new(width, height));

        /// <summary>Takes a share of the room left over in its row or column.</summary>
        public T Grow(float weight = 1) => widget.With(w => w.Weight = weight);

        public T Pad(float all) => widget.Pad(all, all);

        public T Pad(float x, float y) => widget.Pad(new Insets(x, x, y, y));

        public T Pad(Insets padding) => widget.With(w => w.Padding = padding);

        /// <summary>Keeps space around itself.</summary>
        public T Inset(float all) => widget.Inset(all, all, all, all);

        public T Inset(float left = 0, float right = 0, float top = 0, float bottom = 0) =>
            widget.With(w => w.Margin = new Insets(left, right, top, bottom));

        /// <summary>Keeps its own size and sits at a point of its slot, instead of stretching over it.</summary>
        public T Align(Vector2 anchor, float x = 0, float y = 0) =>
            widget.With(w => (w.AnchorX, w.AnchorY, w.Offset) = (anchor.X, anchor.Y, new Vector2(x, y)));

        public T AlignX(float anchor) => widget.With(w => w.AnchorX = anchor);

        public T AlignY(float anchor) => widget.With(w => w.AnchorY = anchor);

        /// <summary>Floats inside a corner or an edge of its parent.</summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0) => widget.Align(anchor, x, y).Float();

        /// <summary>Floats with its centre on a point of its parent, as a badge does.</summary>
        public T PinCenter(Vector2 anchor, float x = 0, float y = 0) =>
            widget.Pin(anchor, x, y).With(w => w.Hinge = Anchor.Center);

        /// <summary>Covers its parent without counting towards its size, as a background does.</summary>
        public T Float() => widget.With(w => w.Floats = true);

        public T PivotAt(Vector2 pivot) => widget.With(w => w.Pivot = pivot);

        public T Hidden() => widget.With(w => w.Active = false);

        /// <summary>Lets the pointer through to whatever lies behind.</summary>
        public T PassThrough() => widget.With(w => w.HitTestable = false);
    }
}
