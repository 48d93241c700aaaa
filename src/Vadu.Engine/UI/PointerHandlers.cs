namespace Vadu.Engine.UI;

/// <summary>
/// Something that answers the pointer. An event goes to the nearest widget at or above the one hit that handles it,
/// itself or through a behaviour, and there to every handler.
/// </summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPress();

    /// <summary>The button came up, wherever that was, or the press turned into a drag.</summary>
    void OnRelease();
}

public interface IClickHandler : IPointerHandler
{
    void OnClick();
}

/// <summary>
/// A click handler that fills the window and is itself what the player aims at, as a stage that a press ends. Going
/// by itself, it holds the press of a hand already on its way to it, wherever that lands, as a button holds its place;
/// what only dims the window, as a dialog's backdrop, is no such target.
/// </summary>
public interface IWindowTarget : IClickHandler;

/// <summary>
/// A screen that hides the whole window while it stands, as an ad does: the player aims at nothing else, and a hand
/// at work on its close button goes on pressing there after it has gone, by a press or by itself, however slowly a
/// loaded display delivers the presses, until it pauses. Those presses fall on nothing that it uncovered.
/// </summary>
public interface IHidesWindow;

public interface IHoverHandler : IPointerHandler
{
    void OnHover(bool isOver);
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>Whether it takes a drag that set out this way. If not, the next handler above is asked.</summary>
    bool BeginDrag(Vector2 direction);

    /// <summary>Called every frame of the drag, with the pointer's movement on the screen.</summary>
    void OnDrag(Vector2 delta);

    void EndDrag();
}

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Whether it used the turn. If not, the next handler above is asked.</summary>
    bool OnWheel(float notches);
}
