using System.Runtime.InteropServices;
using SkiaSharp;
using Vadu.Engine.Input;
using Vadu.Engine.Localisation;
using Vadu.Engine.Scenes;

namespace Vadu.Engine.UI;

/// <summary>Lays out, draws and hit-tests every live canvas and lifted widget, layer by layer.</summary>
public static partial class UiSystem
{
    /// <summary>
    /// The room left between two markers in the world where one makes way for the other, above, below or beside, at
    /// their natural size. It holds what a marker does in place, past the rectangle it is laid out in: a bubble that
    /// bobs, hops or swells to beckon. A marker magnified with the world does all that larger, so the room grows with
    /// it.
    /// </summary>
    public const float MarkerSpacing = 32;

    private static readonly ProcessLocal<State> Local = new(() => new State());

    /// <summary>The widget under the pointer in this frame, on the screen or in the world.</summary>
    public static Widget? UnderPointer => Local.Value.Router.Hit;

    /// <summary>The widget that the current or latest press began on.</summary>
    public static Widget? UnderPress => Local.Value.Router.HitAtPress;

    /// <summary>
    /// Whether the current or latest press went down on the world while its view glided by itself, as back after a
    /// menu closed or to what a tutorial shows: the player takes the view over where it stands, and the press clicks
    /// nothing in the world, a marker or what lies under it, which the glide carried under the pointer.
    /// </summary>
    public static bool PressTookOverTheView => Local.Value.Router.TookOverTheView;

    /// <summary>
    /// Whether the current or latest press went down while the world's view glided by itself, on the world or on the
    /// screen: a cover that passes its click on to the world beside it passes none of such a press.
    /// </summary>
    public static bool PressCameDuringGlide => Local.Value.Router.CameDuringGlide;

    /// <summary>
    /// Whether a press where the pointer is now falls on nothing: a button or a note that the player was about to
    /// click has just gone by itself from there, so the click meant for it must not act on what lay behind it; or
    /// the press goes on a quick run of presses at one place whose first closed the screen of the button it clicked,
    /// or fell on such a held place, as the second press of a double click. Where that screen hid the whole window
    /// (<see cref="IHidesWindow"/>), the run lasts until the player pauses.
    /// </summary>
    public static bool IsShielded => Local.Value.Router.IsShielded;

    /// <summary>
    /// Tells the pointer that a screen goes by itself: if what the pointer rests on is a part of it that answers
    /// clicks, short of the whole window unless it is an <see cref="IWindowTarget"/>, and the player was not just then
    /// pressing, a press there in the next moment falls on nothing. A screen that hid the whole window
    /// (<see cref="IHidesWindow"/>) holds the presses at its button, even of a player pressing as it goes, until the
    /// player pauses.
    /// </summary>
    public static void GoesByItself(Widget screen) => Local.Value.Router.GoesByItself(screen);

    /// <summary>Whether the player is pressing or typing now, or pressed or let go within so many seconds.</summary>
    public static bool WasInputWithin(double seconds) => Local.Value.Router.WasUsedWithin(seconds);

    /// <summary>The topmost widget that blocks a point. Its canvas tells screen UI from world UI.</summary>
    public static Widget? HitTest(Vector2 screenPoint) => HitTest(screenPoint, Local.Value.Layers.Count - 1);

    /// <summary>
    /// Gives a click that a widget took on to what lies under the widget, as if the widget were not there: for a
    /// cover that only closes what it belongs to. What lies under it may be in its own layer, as another panel
    /// beside a dock is, or a marker in the world.
    /// </summary>
    /// <param name="accepts">Whether the widget hit under it may have the click. Unset, any may.</param>
    public static void PassClickUnder(Widget widget, Vector2 screenPoint, Func<Widget, bool>? accepts = null)
    {
        if (HitUnder(widget, screenPoint) is { } hit && accepts?.Invoke(hit) != false)
            PointerRouter.Click(hit);
    }

    /// <summary>
    /// Offers a drag that set out on a widget to what lies under it where the press began, as a click is passed on:
    /// for a clear cover, beside which the player sees a list and drags it. Gives the handler that took it, if any.
    /// </summary>
    public static IDragHandler? PassDragUnder(Widget widget, Vector2 direction) =>
        PointerRouter.OfferDrag(HitUnder(widget, Pointer.PressPosition), direction);

    /// <summary>The topmost widget that blocks a point under a widget, as if the widget were not there.</summary>
    public static Widget? HitUnder(Widget widget, Vector2 screenPoint)
    {
        var layers = Local.Value.Layers;
        var own = layers.Count - 1;
        for (Widget? at = widget; at is not null; at = at.Parent as Widget)
        {
            if (at.SortOrder is not null)
            {
                own = layers.IndexOf(at);
                break;
            }
        }

        var wasHitTestable = widget.HitTestable;
        widget.HitTestable = false;
        var hit = HitTest(screenPoint, own);
        widget.HitTestable = wasHitTestable;
        return hit;
    }

    // A marker in the world that is wholly clear, or whose button is, takes no room among the others and shows the
    // player nothing, so a press there is for what the player sees under it, as the building.
    private static Widget? HitTest(Vector2 screenPoint, int topLayer)
    {
        var layers = Local.Value.Layers;
        for (var i = topLayer; i >= 0; i--)
        {
            if (layers[i] is { Canvas: { IsOnScreen: true, Visibility: >= 0.5f }, IsHitTestableInTree: true } layer &&
                layer.HitTest(screenPoint) is { } hit && (hit.IsVisible || layer.Canvas is not { IsInWorld: true }))
            {
                return hit;
            }
        }

        return GapTakerAt(screenPoint, topLayer);
    }

    // A bar whose gaps are its own takes a press there that fell through every layer, its own included, down to the
    // world, once nothing in the world that shows there has taken it first.
    private static Widget? GapTakerAt(Vector2 screenPoint, int topLayer)
    {
        var (takers, layers) = (Local.Value.GapTakers, Local.Value.Layers);
        takers.RemoveAll(static taker => taker.IsDestroyed);
        foreach (var taker in takers)
        {
            if (taker is { IsVisible: true, IsHitTestableInTree: true, Canvas: { IsOnScreen: true, IsInWorld: false } }
                && taker.Canvas.Visibility >= 0.5f && LayerOf(taker) is { } layer &&
                layers.IndexOf(layer) is >= 0 and var index && index <= topLayer && taker.Covers(screenPoint))
            {
                return taker;
            }
        }

        return null;
    }

    private static Widget? LayerOf(Widget widget)
    {
        for (Widget? at = widget; at is not null; at = at.Parent as Widget)
        {
            if (at.SortOrder is not null)
                return at;
        }

        return null;
    }

    internal static void SyncGapTaker(Widget widget)
    {
        var takers = Local.Value.GapTakers;
        takers.Remove(widget);
        if (widget.TakesGaps)
            takers.Add(widget);
    }

    /// <summary>Draws onto a canvas of <see cref="Screen"/>'s size in pixels.</summary>
    public static void Draw(SKCanvas canvas)
    {
        var painter = Local.Value.Painter ??= new Painter();
        foreach (var layer in Local.Value.Layers)
        {
            if (layer.Canvas is not { IsOnScreen: true } root)
                continue;

            var saved = canvas.Save();
            try
            {
                painter.BeginLayer(canvas, root.Magnification);
                layer.Paint(painter, ((layer.Parent as Widget)?.EffectiveOpacity ?? 1) * root.Visibility);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }

            canvas.RestoreToCount(saved);
        }
    }

    /// <summary>
    /// Adds what the screen UI in the layers below this one covers of the world, as laid out in the last frame: the
    /// rectangles that markers in the world make way for.
    /// </summary>
    public static void CollectCovers(int belowLayer, List<Rect> covers)
    {
        var layers = Local.Value.Layers;
        for (var i = 0; i < layers.Count; i++)
        {
            if (layers[i] is { Canvas: { IsOnScreen: true, IsInWorld: false }, IsLive: true } layer &&
                layer.SortOrder < belowLayer && layer.IsHitTestableInTree && layer.EffectiveOpacity > 0)
            {
                CollectCovers(layer, covers);
            }
        }
    }

    /// <summary>Adds where each marker in the world that is shown stands on the screen, as of the last frame.</summary>
    public static void CollectMarkers(List<Rect> areas)
    {
        foreach (var marker in Local.Value.Markers)
        {
            if (marker is { Spreads: true, IsBody: false, Canvas.Visibility: > 0 })
                areas.Add(marker.Area);
        }
    }

    internal static void Start()
    {
        Sprite.RegisterIcons();
        Texts.Changed += () => SceneLoader.FindAll<Label>(includeInactive: true).ForEach(label => label.Retranslate());
    }

    internal static void RoutePointer() => Log.Guard(static router => router.Route(), Local.Value.Router);

    internal static void LayOut()
    {
        var state = Local.Value;
        var layers = state.Layers;
        for (var i = 0; i < layers.Count; i++)
        {
            if (layers[i] is Canvas canvas)
                Log.Guard(static root => root.LayOut(), canvas);
        }

        var markers = state.Markers;
        GatherMarkers(layers, markers);

        // Markers in the world make way for the screen UI that is laid out by now, and for each other within what it
        // leaves free.
        var covers = state.Covers;
        covers.Clear();
        if (markers.Count > 0)
            CollectCovers(WorldCanvas.GivesWayBelowLayer, covers);

        Spread(CollectionsMarshal.AsSpan(markers), covers);
        foreach (var marker in markers)
        {
            if (!marker.IsBody)
                marker.Canvas.MakeWay(marker.IsClear);
        }

        // An insertion sort is stable, and the order seldom changes.
        for (var i = 1; i < layers.Count; i++)
        {
            for (var j = i; j > 0 && LiesAbove(layers[j - 1], layers[j]); j--)
                (layers[j - 1], layers[j]) = (layers[j], layers[j - 1]);
        }
    }

    /// <summary>Adds every screen that could take a press now, on every layer: each part just under a layer root.
    /// </summary>
    internal static void CollectScreens(List<Widget> screens)
    {
        foreach (var layer in Local.Value.Layers)
        {
            if (layer is not { Canvas: { IsOnScreen: true, IsInWorld: false }, IsLive: true } ||
                !layer.IsHitTestableInTree)
            {
                continue;
            }

            screens.Add(layer);
            foreach (var child in layer.Children)
            {
                if (child is Widget { SortOrder: null, IsLive: true, HitTestable: true } screen)
                    screens.Add(screen);
            }
        }
    }

    internal static void SyncLayer(Widget widget)
    {
        var layers = Local.Value.Layers;
        layers.Remove(widget);
        if (widget is { IsLive: true, SortOrder: { } order })
            layers.Insert(layers.FindLastIndex(layer => layer.SortOrder <= order) + 1, widget);
    }

    // What draws and stops the pointer covers the world; a clear backdrop that only catches clicks does not. A place
    // held for what shows there now and then covers it while that shows, even where what shows lets the pointer
    // through; between its showings it covers nothing, as nothing is drawn there to hide a marker.
    // What a clipping widget holds covers only as much of the screen as shows through it: the cards of a list
    // scrolled out of its window cover nothing.
    private static void CollectCovers(Widget widget, List<Rect> covers, Rect? clip = null)
    {
        if (widget.Clips)
            clip = clip is { } outer ? widget.ScreenRect.Within(outer) : widget.ScreenRect;

        if ((widget.HoldsPlace && widget.ShowsAnything()) ||
            (widget.BlocksPointer && widget is not Box { Color.A: <= 0, GradientEnd: null }))
        {
            AddCover(covers, widget.ScreenRect, clip);
            CollectPinned(widget, covers, clip);
            return;
        }

        foreach (var child in widget.Children)
        {
            if (child is Widget { Active: true, SortOrder: null, Opacity: > 0 } below &&
                (below.HitTestable || below.HoldsPlace))
            {
                CollectCovers(below, covers, clip);
            }
        }
    }

    // A cover's pictures and badges pinned over its edges draw past its rectangle: an icon half out of a pill, the
    // count on a button's corner.
    private static void CollectPinned(Widget widget, List<Rect> covers, Rect? clip)
    {
        foreach (var child in widget.Children)
        {
            if (child is not Widget { Active: true, SortOrder: null, Opacity: > 0 } shown)
                continue;

            if (shown is { Floats: true, Size: { X: > 0, Y: > 0 } })
                AddCover(covers, shown.ScreenRect, clip);
            CollectPinned(shown, covers, clip);
        }
    }

    private static void AddCover(List<Rect> covers, Rect cover, Rect? clip)
    {
        var shown = clip is { } window ? cover.Within(window) : cover;
        if (shown is { Width: > 0, Height: > 0 })
            covers.Add(shown);
    }

    // In the world, what is lower on the screen is nearer.
    // Of two markers in the world, the nearer lies above, and of two as near, as two over one building that overlap
    // there, the one that the spread counts as nearer: the other made way for it, so it is the one behind.
    private static bool LiesAbove(Widget a, Widget b) => a.SortOrder == b.SortOrder &&
        a is Canvas { IsInWorld: true } near && b is Canvas { IsInWorld: true } far &&
        Nearness(near, far) is var nearness && (nearness < 0 || (nearness == 0 && near.Serial < far.Serial));

    private sealed class State
    {
        public readonly List<Widget> Layers = [];
        public readonly PointerRouter Router = new();
        public readonly List<Rect> Covers = [];
        public readonly List<Marker> Markers = [];
        public readonly List<Widget> GapTakers = [];
        public Painter? Painter;
    }
}
