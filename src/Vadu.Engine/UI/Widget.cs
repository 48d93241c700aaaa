using Vadu.Engine.Scenes;

namespace Vadu.Engine.UI;

/// <summary>
/// A rectangle of the UI. A plain widget draws nothing and stacks its children on top of one another. Below a screen
/// <see cref="Canvas"/> or a world canvas alike, its world position is a screen position.
/// </summary>
public partial class Widget : Node
{
    public Widget(params ReadOnlySpan<Widget> children)
    {
        BlocksPointer = this is IPointerHandler;
        foreach (var child in children)
            Add(child);
    }

    /// <summary>Of this widget and all below it. At 0 nothing is drawn, though the pointer is still blocked.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Off, the pointer passes through this widget and all below it.</summary>
    public bool HitTestable { get; set; } = true;

    /// <summary>Off, this widget and all below it still block the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the pointer stops at this widget's own rectangle. It does at boxes and controls.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>
    /// Whether its whole rectangle covers the world for the markers in it while anything shows there: the place of a
    /// note that slides out of the HUD from time to time, so that no marker stands under any of it while the note
    /// shows. Between its showings it covers nothing. While the note shows, the place takes the pointer too, though
    /// the note lets it through: what is drawn over the world is not clicked through.
    /// </summary>
    public bool HoldsPlace { get; set; }

    /// <summary>
    /// Whether its whole rectangle is the screen's, gaps and all: a bar of parts set apart that the player reads as
    /// one. A press in a gap that nothing else on the screen takes, nor a marker in the world shown there, falls on
    /// the bar, so the world under it takes no click, hold or drag. It covers nothing for the markers.
    /// </summary>
    public bool TakesGaps
    {
        get;
        set
        {
            field = value;
            UiSystem.SyncGapTaker(this);
        }
    }

    /// <summary>Cuts the children off at the widget's edge.</summary>
    public bool Clips { get; set; }

    /// <summary>
    /// Set, it takes the widget out of its parent's order of drawing and hit-testing and makes it a layer of its own,
    /// above the layers with a lower number.
    /// </summary>
    public int? SortOrder
    {
        get;
        set
        {
            field = value;
            UiSystem.SyncLayer(this);
        }
    }

    /// <summary>The position of the pivot.</summary>
    public Vector2 ScreenPosition
    {
        get => WorldPosition.AsVector2();
        set => WorldPosition = new Vector3(value, 0);
    }

    public Rect ScreenRect => Rect.Between(ToScreen(Bounds.Min), ToScreen(Bounds.Max));

    public Canvas? Canvas => GetAbove<Canvas>();

    /// <summary>The opacity that it is drawn with, after that of the widgets above it.</summary>
    public float EffectiveOpacity => Opacity * ((Parent as Widget)?.EffectiveOpacity ?? 1);

    public bool IsVisible => IsLive && EffectiveOpacity > 0;

    public bool AcceptsPointer => Interactable && ((Parent as Widget)?.AcceptsPointer ?? true);

    internal bool IsHitTestableInTree => HitTestable && ((Parent as Widget)?.IsHitTestableInTree ?? true);

    public Vector2 ToScreen(Vector2 localPoint) => ToWorld(new Vector3(localPoint, 0)).AsVector2();

    public Vector2 FromScreen(Vector2 screenPoint) => ToLocal(new Vector3(screenPoint, 0)).AsVector2();

    /// <summary>Draws the widget within <see cref="Bounds"/>, beneath its children.</summary>
    protected virtual void Draw(Painter painter) { }

    /// <summary>Draws on top of the children.</summary>
    protected virtual void DrawOver(Painter painter) { }

    internal void Paint(Painter painter, float opacity)
    {
        opacity *= Maths.Clamp01(Opacity);
        if (opacity <= 0 || !painter.Enter(this, opacity))
            return;

        Draw(painter);
        if (Clips)
            PushClip(painter);
        foreach (var child in Children)
        {
            if (child is Widget { Active: true, SortOrder: null } widget)
                widget.Paint(painter, opacity);
        }

        if (Clips)
            painter.PopClip();
        painter.Enter(this, opacity);
        DrawOver(painter);
    }

    internal Widget? HitTest(Vector2 point)
    {
        if (!HitTestable || (Clips && !Covers(point)))
            return null;

        for (var i = Children.Length - 1; i >= 0; i--)
        {
            if (Children[i] is Widget { Active: true, SortOrder: null } child && child.HitTest(point) is { } hit)
                return hit;
        }

        return (BlocksPointer || HoldsPlace && ShowsAnything()) && Covers(point) ? this : null;
    }

    internal bool ShowsAnything()
    {
        foreach (var child in Children)
        {
            if (child is Widget { Active: true, SortOrder: null, Opacity: > 0 })
                return true;
        }

        return false;
    }

    private protected override void OnLifeChanged()
    {
        if (SortOrder is not null)
            UiSystem.SyncLayer(this);
    }

    internal bool Covers(Vector2 point) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) && Bounds.Contains(Vector2.Transform(point, inverse));

    private protected virtual void PushClip(Painter painter) => painter.PushClip(Bounds);
}
