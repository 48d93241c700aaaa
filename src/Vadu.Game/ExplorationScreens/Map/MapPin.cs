using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Map;

/// <summary>A round sign that points down at something on the map. Its rim can show progress.</summary>
public sealed class MapPin : ButtonView
{
    private const float CaptionSize = 40;

    private Widget? _caption;

    public MapPin(string icon, Color color, Action onClick, float size = 132)
        : this(new Sign(color, size, Ui.Icon(icon, size * 0.62f).Align(Anchor.Center))) => OnClick += onClick;

    private MapPin(Sign sign) : base(Color.Clear, sign) => Rim = sign.Rim;

    public Ring Rim { get; }

    /// <summary>Holds signs over a point of the map. They shrink a little as the camera draws back.</summary>
    public static WorldCanvas Holder(params ReadOnlySpan<Widget> signs) =>
        new(signs) { NaturalZoom = 185, ZoomInfluence = 0.55f };

    /// <summary>A holder that moves with a vehicle, and so passes in front of the signs that stand still.</summary>
    public static WorldCanvas MovingHolder(Widget sign)
    {
        var holder = Holder(sign);
        holder.Root.SortOrder++;
        return holder;
    }

    /// <summary>Says over the sign what it does. A later caption replaces an earlier one.</summary>
    public MapPin Captioned(string term)
    {
        _caption?.Destroy();
        var pill = Ui.Pill(Theme.Ink, Ui.Text(Theme.Tag with { Size = CaptionSize }, term));
        _caption = Add(new Legible(pill, CaptionSize).PinCenter(Anchor.Top, y: 20));
        return this;
    }

    private sealed class Sign : Widget
    {
        private const float TipHeight = 22;

        private static readonly Vector2[] Tip = [Anchor.TopLeft, Anchor.TopRight, Anchor.Bottom];

        public Sign(Color color, float size, Widget picture)
        {
            Rim = new Ring(color, size / 11, picture) { TrackColor = Theme.Track };
            this.Sized(size, size + TipHeight).Pad(new Insets(6, 6, 6, TipHeight + 6)).Add(Rim);
        }

        public Ring Rim { get; }

        protected override void Draw(Painter painter)
        {
            var centre = new Vector2(Bounds.Center.X, Bounds.Top - Size.X / 2);
            painter.Circle(centre - new Vector2(0, 7), Size.X / 2, Theme.Shadow);
            painter.Polygon(new Rect(centre.X - 28, Bounds.Y, 56, TipHeight * 2), Tip, Theme.Card);
            painter.Circle(centre, Size.X / 2, Theme.Card);
        }
    }
}
