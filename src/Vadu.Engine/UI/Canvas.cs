namespace Vadu.Engine.UI;

/// <summary>The root of a tree of widgets, as large as the screen. Higher sort orders lie on top.</summary>
public class Canvas : Widget
{
    private static long _made;

    public Canvas(int sortOrder = 0, params ReadOnlySpan<Widget> children)
        : base(children) => SortOrder = sortOrder;

    public virtual bool IsInWorld => false;

    /// <summary>The order in which canvases were made, which never changes: it settles ties in a fixed way.</summary>
    internal long Serial { get; } = Interlocked.Increment(ref _made);

    /// <summary>How large one of its units is on the screen.</summary>
    internal virtual float Magnification => 1;

    internal virtual bool IsOnScreen => true;

    /// <summary>
    /// For a canvas in the world, how high on the screen the ground under its point lies, as of its latest layout:
    /// what stands lower there is nearer.
    /// </summary>
    internal virtual float GroundDepth => Position.Y;

    /// <summary>
    /// For a canvas in the world, whether it moves with something that walks about, as a colonist does: it gives way
    /// to those that stand still, which the player reads by what they stand on.
    /// </summary>
    internal virtual bool Moves => false;

    /// <summary>
    /// For a canvas in the world, whether it holds its place: the others make way for it, however near.
    /// </summary>
    internal virtual bool Stays => false;

    /// <summary>
    /// For a canvas in the world, the body under its point that it stands on, on the screen, as of its latest layout;
    /// empty where there is none.
    /// </summary>
    internal virtual Rect Body => default;

    /// <summary>
    /// For a canvas in the world, how far up the screen over its point the top of what it stands on lies, as of its
    /// latest layout: its point rises no higher making way. Endless where it stands on nothing.
    /// </summary>
    internal virtual float Headroom => float.PositiveInfinity;

    /// <summary>
    /// For a canvas in the world, what it stands on, as a building: canvases that share it stand on one. Null where it
    /// stands on nothing that it keeps to.
    /// </summary>
    internal virtual object? Ground => null;

    /// <summary>
    /// For a canvas in the world, the outline on the screen of what it stands on, as of its latest layout: as far
    /// across the screen as that is seen either side of its point, from its point up to its top. Empty where there is
    /// none. It is worked out only when asked for.
    /// </summary>
    internal virtual Rect Outline => default;

    /// <summary>From 0 to 1: how much of it is drawn, and at above a half it takes the pointer.</summary>
    internal virtual float Visibility => 1;

    /// <summary>The part of the screen that it shows something in, as of its latest layout.</summary>
    internal virtual Rect ShownArea => ScreenRect;

    internal virtual void LayOut() => Arrange(Screen.Bounds);

    /// <summary>
    /// Shows itself, when it lies in the world, where it stands clear of the screen UI and the window's edge, and gives
    /// way where it does not.
    /// </summary>
    internal virtual void MakeWay(bool isClear) { }

    // Wherever a canvas hangs in a scene, its space is the screen's.
    private protected override Matrix4x4 ComputeWorldMatrix() =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateTranslation(LayoutOrigin + Position);
}
