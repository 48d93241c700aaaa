using Vadu.Engine.Scenes;
using Vadu.Engine.World;

namespace Vadu.Engine.UI;

/// <summary>
/// Shows a widget at a point of the world: upright, facing the player, above the world and below all screen UI.
/// </summary>
public class WorldCanvas : Node
{
    private const int SortOrder = -100;

    // A shadow or a rounding past the window's edge does not yet cut a marker.
    private const float EdgeTolerance = 2;

    private static readonly ProcessLocal<Setting> GiveWay = new(() => new Setting());

    public WorldCanvas(params ReadOnlySpan<Widget> children) => Root = Add(new Surface(this, children));

    /// <summary>
    /// Markers make way for the screen UI in the layers below this one, and stay over what lies higher: effects, a
    /// tutorial's veil.
    /// </summary>
    public static int GivesWayBelowLayer
    {
        get => GiveWay.Value.Layer;
        set => GiveWay.Value.Layer = value;
    }

    /// <summary>The parent of the widgets. It takes the size of its content.</summary>
    public Canvas Root { get; }

    /// <summary>The zoom (the camera's orthographic size) at which widgets are as large as on the screen.</summary>
    public float NaturalZoom { get; set; } = 200;

    /// <summary>From 0, always the same size on the screen, to 1, growing and shrinking with the world.</summary>
    public float ZoomInfluence { get; set; } = 0.5f;

    /// <summary>
    /// Whether it moves with something that walks about, as a colonist does. Where it meets a marker that stands still
    /// on a building, it is the one that makes way, nearer or not: the player reads that one by its building.
    /// </summary>
    public bool Moves { get; set; }

    /// <summary>
    /// Whether it holds its place, as what marks a thing in the world itself rather than standing over it (an arrow at
    /// a part of a building): it never moves, and every other marker makes way for it as for a nearer one, since one
    /// over it would hide what it points at.
    /// </summary>
    public bool Stays { get; set; }

    /// <summary>
    /// The round upright body under its point that it stands on, in world units: how wide it is, and how far down it
    /// reaches, as a rocket under the bubble on its nose, from its legs' feet up. A marker that moves keeps clear of
    /// it, with the room between markers, since standing on it, it would read as this one's; the markers on buildings
    /// make no way for it. None while either is zero.
    /// </summary>
    public (float Width, float Depth) Body { get; set; }

    /// <summary>
    /// How high over its parent, in world units, the top of what it stands on lies: a building's roof as the camera
    /// sees it. Making way for nearer markers, its point rises on the screen no higher than that top and a little room
    /// over it, since past it the marker would stand over what lies behind and read as that one's; where rising would
    /// take it higher, it steps aside. Coming out from under the screen UI, even with its point under it, it rides
    /// what it stands on rather than leave it: down until its tip meets the ground under its point, up no higher
    /// than that top, and aside no farther than its point. None while null.
    /// </summary>
    public float? Top { get; set; }

    /// <summary>
    /// How far across the screen, left and right of its point, what it stands on is seen at its point's height, in
    /// world units: a building as the camera sees it. Two markers on one building stand side by side over it, so that
    /// both tips are seen against it, and one that steps aside from a nearer marker keeps its tip within it. None
    /// while both are zero, or while <see cref="Top"/> is null. It is read only where a marker on it makes way aside,
    /// so it may take some work to find.
    /// </summary>
    public virtual (float Left, float Right) Across { get; set; }

    /// <summary>The point of the content that lies on the world point.</summary>
    public Vector2 Hinge { get; set; } = Anchor.Bottom;

    /// <summary>
    /// Where the content stood on the screen in the last frame, with what is pinned over its edges; null while it was
    /// off the screen or showed nothing.
    /// </summary>
    public Rect? ShownArea =>
        Root is { IsOnScreen: true, IsVisible: true, ShownArea: { Width: > 0, Height: > 0 } shown } ? shown : null;

    /// <summary>
    /// Whether a marker standing at an area would be shown: all of it in the window and none of it under the screen UI
    /// that covers these rectangles.
    /// </summary>
    internal static bool IsClear(List<Rect> covers, Rect area)
    {
        var window = Screen.Bounds.Inflate(EdgeTolerance);
        if (area.X < window.X || area.Right > window.Right || area.Y < window.Y || area.Top > window.Top)
            return false;

        foreach (var cover in covers)
        {
            if (cover.Overlaps(area))
                return false;
        }

        return true;
    }

    private sealed class Surface(WorldCanvas owner, ReadOnlySpan<Widget> children)
        : Canvas(WorldCanvas.SortOrder, children)
    {
        private const float OffScreenMargin = 600;

        // How quickly a marker fades as it comes under the HUD or a panel, and back.
        private const float FadesPerSecond = 8;

        // What floats over the content and may reach past its edges: a caption on the top edge, a badge on a corner.
        // Showing or hiding a widget, or adding one, lays the marker out again, and that finds them again.
        private readonly List<Widget> _pinned = [];

        private bool _isOnScreen;
        private float _groundDepth;
        private Rect _body;
        private float _headroom = float.PositiveInfinity;
        private Vector2 _point;
        private float _unitsPerWorldUnit;
        private float _visibility = 1;

        // The frame in which it was last on the screen, to tell a marker that has just come into sight.
        private long _shownInFrame = -2;

        public override bool IsInWorld => true;

        internal override float Magnification => Scale.X;

        internal override bool IsOnScreen => _isOnScreen;

        internal override float GroundDepth => _groundDepth;

        internal override bool Moves => owner.Moves;

        internal override bool Stays => owner.Stays;

        internal override Rect Body => _isOnScreen ? _body : default;

        internal override float Headroom => _headroom;

        internal override object? Ground => _isOnScreen && owner.Top is not null ? owner.Parent : null;

        internal override Rect Outline
        {
            get
            {
                if (!_isOnScreen || !float.IsFinite(_headroom))
                    return default;

                var (left, right) = (owner.Across.Left * _unitsPerWorldUnit, owner.Across.Right * _unitsPerWorldUnit);
                return left + right > 0 ? new Rect(_point.X - left, _point.Y, left + right, _headroom) : default;
            }
        }

        internal override Rect ShownArea
        {
            get
            {
                // Empty, it stands at a point, which would stretch what is pinned to it. What is wholly clear, as a
                // bubble faded out in a view of the whole colony, shows nothing either.
                var area = Size is { X: > 0, Y: > 0 } && Shows(this) ? Drawn() : (Rect?)null;
                foreach (var pinned in _pinned)
                {
                    if (pinned is { IsVisible: true, Size: { X: > 0, Y: > 0 } })
                        area = area?.Union(pinned.ScreenRect) ?? pinned.ScreenRect;
                }

                return area ?? default;
            }
        }

        internal override float Visibility => _visibility;

        internal override void LayOut()
        {
            _isOnScreen = false;
            if (Camera.Main is not { ShowsWorldCanvases: true } camera)
                return;

            var point = camera.WorldToScreen(owner.WorldPosition);
            Position = new Vector3(point, 0);
            _groundDepth = camera.WorldToScreen(owner.WorldPosition with { Y = 0 }).Y;
            Scale = owner.Scale * MathF.Pow(owner.NaturalZoom / camera.OrthographicSize, owner.ZoomInfluence);
            Pivot = owner.Hinge;
            _isOnScreen = camera.CullingMask != Layers.None && Screen.Bounds.Inflate(OffScreenMargin).Contains(point);
            _body = owner.Body is { Width: > 0, Depth: > 0 } body ? Under(camera, point, body) : default;
            _headroom = owner.Top is { } top
                ? MathF.Max(0, camera.WorldToScreen(owner.WorldPosition + Vector3.UnitY * (top - owner.Position.Y)).Y
                    - point.Y)
                : float.PositiveInfinity;
            (_point, _unitsPerWorldUnit) = (point, camera.CanvasUnitsPerWorldUnit);

            var hasChanged = NeedsLayout;
            var size = Measure(float.PositiveInfinity);
            Arrange(new Rect(-Pivot * size, size));
            if (hasChanged)
            {
                _pinned.Clear();
                FindPinned(this);
            }
        }

        // An upright body stands straight up on the screen, since the view never tips sideways: from the near edge of
        // its foot, which the view from above shows lower than its middle, up to the point.
        private Rect Under(Camera camera, Vector2 point, (float Width, float Depth) body)
        {
            var toward = -Vector3.Normalize(camera.View.Forward with { Y = 0 }) * body.Width / 2;
            var foot = camera.WorldToScreen(owner.WorldPosition - Vector3.UnitY * body.Depth + toward);
            var width = body.Width * camera.CanvasUnitsPerWorldUnit;
            return new Rect(point.X - width / 2, foot.Y, width, point.Y - foot.Y);
        }

        // Its rectangle, or as much of it as is drawn while what it holds grows in or shrinks away: an arrow that
        // springs up from nothing takes no room until it shows. What swells or hops to beckon keeps the room of its
        // place, and what it does past it is what the room between markers is for.
        private Rect? Drawn()
        {
            var (drawn, shrunk) = ((Rect?)null, false);
            foreach (var child in Children)
            {
                if (child is not Widget { Active: true, SortOrder: null, Floats: false, Opacity: > 0 } shown)
                    continue;

                drawn = drawn?.Union(shown.ScreenRect) ?? shown.ScreenRect;
                shrunk |= shown.Scale.X < 1 || shown.Scale.Y < 1;
            }

            if (!shrunk || drawn is not { } part)
                return ScreenRect;

            return part.Within(ScreenRect) is { Width: > 0, Height: > 0 } seen ? seen : null;
        }

        // Whether anything below a widget is drawn: a widget with nothing under it that is not wholly clear.
        private static bool Shows(Widget widget)
        {
            var isLeaf = true;
            foreach (var child in widget.Children)
            {
                if (child is not Widget { Active: true, SortOrder: null, Floats: false } shown)
                    continue;

                if (shown.Opacity > 0 && Shows(shown))
                    return true;
                isLeaf = false;
            }

            return isLeaf;
        }

        private void FindPinned(Widget widget)
        {
            foreach (var child in widget.Children)
            {
                if (child is not Widget { Active: true, SortOrder: null } shown)
                    continue;

                if (shown.Floats)
                    _pinned.Add(shown);
                FindPinned(shown);
            }
        }

        // A marker in the world never covers the HUD or a panel: it makes way where any part of it would. Nor is it
        // ever shown cut by the window's edge, as a button half of which cannot be pressed.
        internal override void MakeWay(bool isClear)
        {
            if (!_isOnScreen)
                return;

            var target = isClear ? 1 : 0;

            // One that has just come into sight starts as it should stand: under the HUD it never shows at all.
            var step = _shownInFrame >= Time.Frame - 1 ? FadesPerSecond * Time.RealDelta : 1;
            _visibility = Math.Clamp(target, _visibility - step, _visibility + step);
            _shownInFrame = Time.Frame;
        }
    }

    private sealed class Setting
    {
        public int Layer = int.MaxValue;
    }
}
